namespace ZelboPark.Game.Hub.Cameras;

/// <summary>
/// Lifts a follow camera's gaze while a tall landmark stands ahead, so that its top stays in the picture, and lets it
/// down again once the landmark is behind, beside or very near.
/// </summary>
public sealed class LandmarkGaze : Component
{
    /// <summary>Degrees: more would push the child down among the buttons.</summary>
    private const float MostLift = 7;

    private const float Seconds = 0.7f;

    /// <summary>The share of the upper half of the view below which a top is kept.</summary>
    private const float TopRoom = 0.96f;

    /// <summary>Metres: nearer than this only the foot matters; further off the whole landmark fits anyway.</summary>
    private const float Nearest = 9, Furthest = 70;

    private float baseTilt = float.NaN;
    private float lift;

    public LandmarkGaze() => Order = 11;

    public required FollowCamera Follow { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>The highest points of the landmarks, in the world.</summary>
    public List<Vector3> Tops { get; } = [];

    protected override void OnLateUpdate()
    {
        if (float.IsNaN(baseTilt))
            baseTilt = Follow.Tilt;

        var wanted = 0f;
        var half = Camera.HalfViewAt(1);
        var ahead = Camera.Forward;
        var pitch = MathF.Asin(Math.Clamp(ahead.Y, -1, 1)) * Maths.ToDegrees - lift;
        var topOfView = pitch + MathF.Atan(half.Y * TopRoom) * Maths.ToDegrees;
        var widest = MathF.Atan(half.X) * Maths.ToDegrees;
        foreach (var top in Tops)
        {
            var to = top - Camera.Position;
            var flat = to.XZ.Length();
            if (flat is < Nearest or > Furthest || MathF.Abs(Maths.DeltaAngle(ahead.Yaw, to.Yaw)) > widest)
                continue;
            wanted = MathF.Max(wanted, MathF.Atan2(to.Y, flat) * Maths.ToDegrees - topOfView);
        }

        var share = 1 - MathF.Exp(-Time.Delta / Seconds);
        lift = Maths.Lerp(lift, Math.Clamp(wanted, 0, MostLift), share);
        Follow.Tilt = baseTilt + lift;
    }
}
