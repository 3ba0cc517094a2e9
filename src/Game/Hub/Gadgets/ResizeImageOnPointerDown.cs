namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>A button's picture that has another size while it is pressed.</summary>
public sealed class ResizeImageOnPointerDown : Component
{
    public required Image image;
    public Vector2 newSize = new(150, 150);

    protected override void OnStart()
    {
        var (initialSize, button) = (image.Size, Node.Require<Widget>());
        button.Pressed += () => image.Size = newSize;
        button.Released += () => image.Size = initialSize;
    }
}
