/*
 * Links the owner's avatar to the joystick, the gimbal and the network scene manager when it
 * spawns. NetworkJoystickController then reports press and release through the setBool methods,
 * and GetJoystickRelative turns the stick into a direction on the ground. The press and lock flags
 * are only stored here, for others to read.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkTestProject;

namespace ZelboPark.Game.Online.Avatars;

/// <summary>The older wiring of an own avatar, for one that a gimbal follows.</summary>
public sealed class NetworkInput : NetworkBehaviour
{
    public required Body rb;
    public Joystick? joystick;
    public bool joystick_Activated;
    public bool movementLock;

    public override void OnNetworkSpawn() => SetPlayer();

    public void SetPlayer()
    {
        if (!IsOwner)
        {
            // A copy is made kinematic so that local forces do not move it, and it needs no
            // controls, so this component goes.
            rb.IsKinematic = true;
            Destroy();
            return;
        }

        joystick = Scenes.All<Joystick>().FirstOrDefault();
        // Each link is skipped when the scene has no such component.
        Scenes.All<NetworkJoystickController>().FirstOrDefault()?.networkInput = this;
        Scenes.All<GimbalFollowPlayer>().FirstOrDefault()?.player = Node;
        if (NetworkSceneManager.instance.IsAlive())
            NetworkSceneManager.instance.playerObject = Node.Get<NetworkObject>();
    }

    public void setBool_True() => joystick_Activated = true;

    public void setBool_false() => joystick_Activated = false;

    public void LockPlayerMovement() => movementLock = true;

    public void UnlockPlayerMovement() => movementLock = false;

    /// <summary>The joystick's direction on the ground, as the main camera sees it.</summary>
    public Vector3 GetJoystickRelative() => Camera.Main is { } camera && joystick is { Direction: var stick }
        ? camera.Forward.WithY(0).Normalized * stick.Y + camera.Right.WithY(0).Normalized * stick.X
        : Vector3.Zero;
}
