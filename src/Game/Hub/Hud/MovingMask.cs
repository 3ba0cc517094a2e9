namespace ZelboPark.Game.Hub.Hud;

/// <summary>Makes its widget a window whose children stay put on the screen while it moves.</summary>
public sealed class MovingMask : Component
{
    public Vector2 Position
    {
        get => ((Widget)Node).Offset;
        set
        {
            var shift = (value - Position).AtDepth(0);
            ((Widget)Node).Offset = value;
            for (var i = 0; i < Node.Children.Count; i++)
                Node.Children[i].LocalPosition -= shift;
        }
    }
}
