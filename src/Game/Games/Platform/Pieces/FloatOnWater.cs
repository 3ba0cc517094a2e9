/*
 * Draws a pace and a strength once, then adds a sine-shaped velocity to the node's height each
 * frame.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Rocks its node up and down at a pace drawn by lot.</summary>
public sealed class FloatOnWater : Component
{
    public readonly float[] speed = [2, 1.5f, 1.35f, 1.2f, 1.1f, 1, 0];
    public readonly float[] volume = [0.15f, 0.1f, 0.08f, 0.05f];
    public int randomSpeed;
    public int randomVolume;

    protected override void OnStart() =>
        (randomSpeed, randomVolume) = (Rng.Shared.Range(0, speed.Length), Rng.Shared.Range(0, volume.Length));

    /// <summary>
    /// Speed 2 with volume 0.15 swings the height through about 0.6 in all, while speed 0 leaves
    /// the node still.
    /// </summary>
    protected override void OnUpdate() =>
        Node.LocalPosition += Vector3.Up * (MathF.Sin(Time.Now * speed[randomSpeed]) * volume[randomVolume] * Time.Delta * 4);
}
