namespace ZelboPark.Engine;

/// <summary>A text that can change under a label, as it does with the language. It is read every frame.</summary>
public interface IPhrase
{
    string Text { get; }
}
