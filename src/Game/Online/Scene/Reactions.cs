/*
 * Holds the pictures and sounds of the reactions; ReactionTrays sends an emoji's position here as
 * its number, so reordering the list changes what is sent.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Online.Scene;

/// <summary>How the emojis and emotes look and sound, in the order of their enumerations.</summary>
public static class Reactions
{
    public static readonly IReadOnlyList<(string Picture, Clip Sound)> Emojis =
    [
        ("😀", Sounds.Giggle), ("😢", Sounds.Oops), ("🌟", Sounds.Star), ("😠", Sounds.Thud),
        ("👏", Sounds.Applause), ("👋", Sounds.SwitchOn), ("❤️", Sounds.Sparkle), ("👑", Sounds.Fanfare),
        ("🎉", Sounds.Success), ("👍", Sounds.Coin), ("🚂", Sounds.TrainWhistle), ("🏎️", Sounds.Zoom),
    ];

    public static readonly IReadOnlyList<string> EmotePictures = ["🤔", "💃", "🧘", "🙌", "😂", "👏"];

    /// <summary>
    /// Each read builds a new list, in the order of Emojis.
    /// </summary>
    public static IReadOnlyList<Sprite> EmojiSprites => [.. Emojis.Select(emoji => Pictograms.Get(emoji.Picture)!)];
}
