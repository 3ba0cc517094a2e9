namespace ZelboPark.Game.Hub.Hud;

/// <summary>Moves the windows through which the full hearts show. They lie on their sides, so their X is the level.</summary>
public sealed class HealthMask : Component
{
    public required MovingMask[] movers;

    /// <summary>For each heart, the X of its window when empty and when full.</summary>
    public required Vector2[] verticalLimits;

    /// <summary>For each heart, the range of Y through which its window slides.</summary>
    public required Vector2[] horizontalLimits;

    public float slideSpeed = 12;

    public void SetProgress(int id, float progress) =>
        movers[id].Position = movers[id].Position with { X = Maths.Lerp(verticalLimits[id].X, verticalLimits[id].Y, progress) };

    protected override void OnUpdate()
    {
        for (var i = 0; i < movers.Length; i++)
        {
            var slid = movers[i].Position.Y + slideSpeed * Time.Delta;
            movers[i].Position = movers[i].Position with { Y = slid > horizontalLimits[i].Y ? horizontalLimits[i].X : slid };
        }
    }
}
