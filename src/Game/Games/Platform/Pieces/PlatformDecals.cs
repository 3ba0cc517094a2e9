namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Shows one of some decorations, drawn by lot.</summary>
public sealed class PlatformDecals : Component
{
    public required List<Node> platformDecals;

    protected override void OnStart()
    {
        var drawn = Rng.Shared.Pick(platformDecals);
        foreach (var decal in platformDecals)
            decal.Active = decal == drawn;
    }
}
