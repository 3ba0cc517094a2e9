/*
 * Puts together one checkpoint from a flag, a star, a trigger box and the PlatformCheckPoint that
 * holds its state. The nested Signal reads that state on every update and makes the flag and star
 * match it, so nothing has to tell the looks of a change. The three meshes are shared by all
 * checkpoints.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Online.Courses;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>A checkpoint, with a star that waits over it and a flag that turns green once the child has been there.</summary>
public sealed class CheckpointFlag : Node
{
    /// <summary>
    /// Built at first use and then shared, so altering this mesh for one flag would alter it for
    /// the others.
    /// </summary>
    private static readonly Lazy<Mesh> Waiting = new(() => MeshBuilder.Build(Fairground.Flag(Palette.Coral, 3.4f)));
    private static readonly Lazy<Mesh> Passed = new(() => MeshBuilder.Build(Fairground.Flag(Palette.Mint, 3.4f)));
    private static readonly Lazy<Mesh> Star = new(
        () => MeshBuilder.Build(b => b.Extrude(Vector3.Zero, Outline.Star(0.7f), 0.3f, Palette.Sun, bevel: 0.12f)));

    /// <param name="height">Of the trigger.</param>
    public CheckpointFlag(int index, float radius, float height) : base($"Checkpoint {index}")
    {
        var flag = Add(new Model(Waiting.Value, "Flag") { LocalPosition = Vector3.Right * (radius - 0.5f) });
        var star = Add(new Model(Star.Value, "Star")
        {
            LocalPosition = Vector3.Up * 1.6f,
            Components = [new Spin(yaw: 110), new Bob(0.15f)],
        });
        // Raised by half its height, the box stands on the node's origin. A radius of 2 and a
        // height of 12 give a box 4.4 wide that spans 0 to 12, a little past the stone's rim.
        Attach(new BoxCollider
        {
            IsTrigger = true,
            Size = new(2.2f * radius, height, 2.2f * radius),
            Center = Vector3.Up * height / 2,
        });
        Checkpoint = Attach(new PlatformCheckPoint
        {
            checkpointIndex = index,
            particle = Add(Bursts.Confetti().At(Vector3.Up * 1.6f)),
            checkpointAudio = Attach(new AudioSource { Clip = Sounds.Star }),
        });
        Attach(new Signal(Checkpoint, flag, star));
    }

    public PlatformCheckPoint Checkpoint { get; }

    private sealed class Signal(PlatformCheckPoint checkpoint, Model flag, Node star) : Component
    {
        /// <summary>
        /// Both values are set each time, so clearing isTriggered brings back the coral flag and
        /// the star. Signal sits on the checkpoint and not on the star, so hiding the star does not
        /// stop it.
        /// </summary>
        protected override void OnUpdate() =>
            (flag.Mesh, star.Active) = checkpoint.isTriggered ? (Passed.Value, false) : (Waiting.Value, true);
    }
}
