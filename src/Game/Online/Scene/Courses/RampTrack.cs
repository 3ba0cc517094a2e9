using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The lie of the kart course: a ring round the paddock, driven to the left from where karts start.</summary>
public static class RampTrack
{
    public const float Width = 18;
    public const float FinishAngle = 290;

    public static readonly float Radius = NetworkManagerSubscriber.KartStart.XZ.Length();

    /// <summary>Degrees along the ring at which ramps end. Nobody can drive the wrong way over the last.</summary>
    public static readonly IReadOnlyList<float> RampAngles = [50, 120, 190, 250, 335];

    public static Vector3 CupPlace => At(FinishAngle + 16).Position;

    public static IEnumerable<Vector3> PresentPlaces => RampAngles.SkipLast(1).SelectMany(
        _ => (int[])[-1, 0, 1], (ramp, lane) => At(ramp + 26 + 6 * lane).At(4 * lane, 0).Position);

    /// <summary>The middle of the road so many degrees after the start, facing the way of driving.</summary>
    public static Spot At(float angle)
    {
        var bearing = NetworkManagerSubscriber.KartStart.Yaw - angle;
        return new Spot(Vector3.FromYaw(bearing) * Radius, bearing - 90);
    }
}
