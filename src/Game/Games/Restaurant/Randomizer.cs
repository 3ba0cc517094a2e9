namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Shows one of several looks.</summary>
public sealed class Randomizer : Component
{
    public required Node[] pool;

    protected override void OnStart() => Rng.Shared.Pick(pool).Active = true;
}
