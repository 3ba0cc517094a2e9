/*
 * Stores a position and a heading as three floats each, and puts them back on request.
 * `PositionRoutine` saves at intervals for as long as it is run, waiting first, so a pose can be
 * loaded before the first save overwrites it.
 */
using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub;

/// <summary>Keeps the avatar's pose in the device's settings, whichever child is playing.</summary>
public sealed class SavedPosition : Component
{
    private const string PositionKey = "PlayerPosition";
    private const string RotationKey = "PlayerRotation";

    public float period = 10;
    public Joystick? joystick;

    public void SavePlayerTransform()
    {
        Store(PositionKey, Node.Position);

        // Walking turns only the model, so that is where the heading is.
        Store(RotationKey, (Node.Get<PlayerController>()?.model ?? Node).Euler);
        Log.Info("SavedPosition");
    }

    public void LoadPlayerTransform()
    {
        // `Store` writes X, Y and Z together, so one key answers for all. With nothing saved, the
        // avatar stays where the scene put it.
        if (!Settings.Has($"{PositionKey}X"))
            return;

        Node.Position = Stored(PositionKey);
        Node.Euler = Stored(RotationKey);
        // The node now carries the whole heading; a turn left on the model would be added to it.
        Node.Get<PlayerController>()?.model.LocalRotation = Quaternion.Identity;
        joystick?.Recenter();
    }

    public IEnumerable<Wait> PositionRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(period);
            SavePlayerTransform();
        }
    }

    private static void Store(string key, Vector3 value)
    {
        Settings.SetFloat($"{key}X", value.X);
        Settings.SetFloat($"{key}Y", value.Y);
        Settings.SetFloat($"{key}Z", value.Z);
    }

    private static Vector3 Stored(string key) =>
        new(Settings.GetFloat($"{key}X"), Settings.GetFloat($"{key}Y"), Settings.GetFloat($"{key}Z"));
}
