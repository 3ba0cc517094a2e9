namespace ZelboPark.Game.Online.Avatars;

/// <summary>Passes the joystick's press and release on to the own avatar.</summary>
public sealed class NetworkJoystickController : Component
{
    public NetworkInput? networkInput;

    public void SetTrue() => networkInput?.setBool_True();

    public void SetFalse() => networkInput?.setBool_false();
}
