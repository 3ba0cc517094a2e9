namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Plays another of its animator's states each time it appears.</summary>
public sealed class SpaceIdentity : Component
{
    public required string[] animationNames;

    protected override void OnEnable() => Node.Require<Animator>().Play(Rng.Shared.Pick(animationNames));
}
