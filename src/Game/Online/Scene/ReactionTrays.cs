/*
 * Lets the player send an emoji or an emote through the scene manager. The constructor fills two
 * hidden trays from the tables in Reactions, then adds the two buttons that open them. A tray's
 * button sends its reaction and hides the tray, and Toggle closes one tray when it switches the
 * other.
 */
using NetworkDataClasses;
using Quillmoor.NakamaNetworkTestProject;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Avatars;

namespace ZelboPark.Game.Online.Scene;

/// <summary>Two buttons at the screen's edge, which open a tray of emojis and a tray of emotes.</summary>
public sealed class ReactionTrays : Widget
{
    private const float ButtonSize = 72;

    public ReactionTrays(NetworkSceneManager sceneManager, EmojiAudio audio) : base("Reactions")
    {
        Anchor = Anchor.Fill;
        // A tray closes once it has sent, so that the child sees what was sent.
        Panel? emojis = null, emotes = null;
        // The index in Reactions.Emojis is both the number that is sent and the Emoji value in the
        // name, so table and enumeration must keep the same order. The lambda reads the variable
        // emojis only when clicked, by which time it has been assigned.
        emojis = AddTray(Reactions.Emojis.Select((emoji, index) => new RoundButton(emoji.Picture, Palette.White, ButtonSize)
        {
            Name = $"Emoji {(Emoji)index}",
            Sound = null,
            Clicked = () =>
            {
                sceneManager.OnSendEmojiIndex(index);
                // The emoji has its own sound, which is why the button's is set to null.
                audio.AttachAndPlay(emoji.Sound);
                emojis!.Active = false;
            },
        }));
        // Each Emote value is used as an index into EmotePictures, so a new value without a
        // picture there would throw while the trays are being built.
        emotes = AddTray(Enum.GetValues<Emote>().Select(emote =>
            new RoundButton(Reactions.EmotePictures[(int)emote], Palette.Accent((int)emote).Lighter(0.4f), ButtonSize)
            {
                Name = $"Emote {emote}",
                Clicked = () =>
                {
                    sceneManager.OnSendEmote(emote.Blend());
                    emotes!.Active = false;
                },
            }));

        Add(new Column
        {
            Anchor = Anchor.Right,
            Margin = 28,
            Offset = new(0, -50),
            Children =
            [
                new RoundButton("😀", Palette.Sky) { Name = "Emojis", Clicked = () => Toggle(emojis, emotes) },
                new RoundButton("💃", Palette.Violet) { Name = "Emotes", Clicked = () => Toggle(emotes, emojis) },
            ],
        });
    }

    /// <summary>
    /// Both right-hand values are worked out before either is assigned. With emojis open, a press
    /// on the emotes button opens emotes and closes emojis; a second press closes both.
    /// </summary>
    private static void Toggle(Node tray, Node other) => (tray.Active, other.Active) = (!tray.Active, false);

    private Panel AddTray(IEnumerable<RoundButton> buttons) => Add(new Panel("Tray")
    {
        Anchor = Anchor.Right,
        Margin = 128,
        Offset = new(0, 10),
        Active = false,
        Children = [new Grid { Columns = 3, Gap = 6, Padding = new(24, 22, 24, 16), Children = [.. buttons] }],
    });
}
