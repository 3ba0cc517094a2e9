/*
 * Shows two round buttons whose look follows the stored sound and music flags. A click works out
 * the opposite of the current flag and hands it to each AudioSourceMute that Scenes.All finds,
 * inactive ones included; the flag itself is not written here. The click does not change the look
 * either: OnFrame reads the flags from DataManager every frame, so the buttons also follow a
 * change made elsewhere.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Sound.Scene;

/// <summary>The child's two switches, for sounds and for music, side by side. They reach every mute list of the scene.</summary>
public sealed class SoundSwitches : Widget
{
    private const float Gap = 12;

    private static readonly Color OffColor = Palette.Stone.Darker(0.15f);

    private static readonly Sprite Speaker =
        Icons.Sign("Speaker", "M15 44 H27 L43 29 V71 L27 56 H15 Z M72 29 Q90 50 72 71", "M15 44 H27 L43 29 V71 L27 56 H15 Z");

    private static readonly Sprite Notes = Icons.Sign(
        "Notes", "M36 72 V26 L78 18 V64 M36 72 A7 6 0 1 0 22 76 A7 6 0 0 0 36 72 M78 64 A7 6 0 1 0 64 68 A7 6 0 0 0 78 64");

    private static readonly Sprite Slash = Icons.Sign("Slash", "M17 83 L83 17");

    private readonly Image soundSlash;
    private readonly Image musicSlash;

    public SoundSwitches(float buttonSize = 76) : base("Sound switches")
    {
        // With the default of 76 this is 164 by 76: two buttons hung at opposite ends, with the
        // gap of 12 between them.
        Size = new Vector2(2 * buttonSize + Gap, buttonSize);
        // An empty list of its own, so that a click has one to reach even in a scene with no
        // other.
        Attach(new AudioSourceMute());
        SoundButton = Add(new RoundButton(Speaker, size: buttonSize) { Name = "Sound switch", Anchor = Anchor.Left });
        // The button's own sound is taken away, as SwitchSound plays one itself once the lists
        // have the new value.
        SoundButton.Sound = null;
        MusicButton = Add(new RoundButton(Notes, size: buttonSize) { Name = "Music switch", Anchor = Anchor.Right });
        (soundSlash, musicSlash) = (AddSlash(SoundButton), AddSlash(MusicButton));
        SoundButton.Clicked += SwitchSound;
        MusicButton.Clicked += SwitchMusic;
    }

    public RoundButton SoundButton { get; }

    public RoundButton MusicButton { get; }

    private static List<AudioSourceMute> MuteLists => Scenes.All<AudioSourceMute>(includeInactive: true);

    protected override void OnFrame()
    {
        // Without a living data manager the buttons keep the look they had, which at first is
        // without slashes.
        if (!DataManager.instance.IsAlive())
            return;

        Show(SoundButton, soundSlash, Palette.Mint, DataManager.instance.soundOff);
        Show(MusicButton, musicSlash, Palette.Violet, DataManager.instance.musicOff);
    }

    private static Image AddSlash(RoundButton button) => button.Face.Add(new Image(Slash, "Slash")
    {
        Anchor = Anchor.Between(0.14f, 0.17f, 0.86f, 0.89f),
        Tint = Palette.Coral,
        Active = false,
    });

    private static void Show(RoundButton button, Image slash, Color onColor, bool isOff) =>
        (button.Color, slash.Active) = (isOff ? OffColor : onColor, isOff);

    private static void SwitchSound()
    {
        // Read once, before the loop, so that each list gets the same answer even if one of them
        // changes the flag.
        var isOff = !DataManager.instance.soundOff;
        MuteLists.ForEach(list => list.SoundMute(isOff));
        Audio.Play(Sounds.SwitchOn);
    }

    private static void SwitchMusic()
    {
        var isOff = !DataManager.instance.musicOff;
        MuteLists.ForEach(list => list.MusicMute(isOff));
    }
}
