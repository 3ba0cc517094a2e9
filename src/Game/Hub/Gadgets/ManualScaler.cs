namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Scales its node by the screen's aspect, taken as a whole number, while some nodes keep their size.</summary>
public sealed class ManualScaler : Component
{
    /// <summary>The aspect at which nothing changes.</summary>
    public required float refResolution;

    /// <summary>The aspect at which the scale is <see cref="targetScale"/>.</summary>
    public required float targetResolution;

    public required float targetScale;
    public Node[] exclude = [];

    protected override void OnCreate()
    {
        var baseScale = Node.LocalScale;
        var aspect = Screen.Width / Screen.Height;
        var scale = Maths.LerpUnclamped(1, targetScale, (refResolution - aspect) / (refResolution - targetResolution));
        Node.LocalScale = baseScale * scale;
        foreach (var node in exclude)
            node.LocalScale /= scale;
    }
}
