/*
 * Photographs the current child's avatar and stores the picture as the portrait of the current
 * slot. CapturePlayer starts a routine that shows and dresses the display avatar, hangs a
 * temporary camera on it, waits for the end of the frame, saves the PNG and clears up again.
 * OnStart has to run before others can reach it through the instance.
 */
using ZelboPark.Game.Hub.Shop;

namespace ZelboPark.Game.Profile;

/// <summary>Takes the portrait that the start screen shows on a child's slot.</summary>
public sealed class PlayerSSCapturer : Component
{
    public const int Width = 370;
    public const int Height = 680;

    public static PlayerSSCapturer instance = null!;

    /// <summary>A display avatar far from everything, hidden between captures.</summary>
    public required Node playerCharacter;

    public required Color backdrop;

    public void CapturePlayer() => Run(Capture());

    protected override void OnStart() => instance = this;

    private IEnumerable<Wait> Capture()
    {
        playerCharacter.Active = true;
        var dresser = playerCharacter.GetBelow<PlayerDresser>()!;
        dresser.DressUpPlayer(dresser.GetClothData());
        // A child of the avatar, so its position and angles are relative to it.
        var captureCamera = playerCharacter.Add(new Camera("CaptureCamera")
        {
            Enabled = false,
            LocalPosition = new Vector3(0, 2, 2.5f),
            LocalEuler = new Vector3(15, 180, 0),
            FieldOfView = 60,
            Far = 6,
            Backdrop = Backdrop.Color,
            BackdropColor = backdrop,
            Atmosphere = new Atmosphere { SunDirection = new Vector3(-0.35f, -0.5f, -0.8f) },
        });
        yield return Wait.EndOfFrame;

        var portrait = captureCamera.Capture(Width, Height).ToPng(withAlpha: false);
        // The slot is read after the wait, so the slot current at that moment gets the portrait.
        Storage.Write(ProfileSlots.PortraitFile(DataManager.instance.CurrentSlot), portrait);
        captureCamera.DestroyNow();
        playerCharacter.Active = false;
    }
}
