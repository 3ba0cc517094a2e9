namespace ZelboPark.Engine;

/// <summary>A widget that takes presses whether or not anyone listens yet. It has no look but that of its children.</summary>
public class Button(string name = "Button") : Widget(name)
{
    protected internal override bool Listens => true;
}
