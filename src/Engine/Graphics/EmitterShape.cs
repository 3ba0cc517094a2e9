namespace ZelboPark.Engine;

/// <summary>Where in its <see cref="Particles.Area"/> a particle is born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the ball that fills the area; a disc, if the area has no height.</summary>
    Ball,

    Box,

    /// <summary>On the rim of a level circle.</summary>
    Ring,
}
