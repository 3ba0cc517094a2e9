namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Shows in the log that a component's operation can be replaced by a subclass.</summary>
public class InheritTest : Component
{
    public void testFunc() => doThis();

    public virtual void doThis() => Log.Info("Parent function");

    protected override void OnStart() => Node.Attach(new ChildClass()).doThis();
}

public sealed class ChildClass : InheritTest
{
    public override void doThis() => Log.Info("Child function");

    // Otherwise each child would add another, without end.
    protected override void OnStart()
    {
    }
}
