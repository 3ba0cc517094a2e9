namespace ZelboPark.Game.Games.Runner;

/// <summary>Bends the world down ahead, so that the track comes up over the horizon.</summary>
public sealed class WorldCurver : Component
{
    public float curveStrength = 0.01f;

    protected override void OnUpdate() => Scenes.Active.Atmosphere.Bend = curveStrength;
}
