namespace NetworkDataClasses;

/// <summary>The emojis, which travel as these numbers.</summary>
public enum Emoji
{
    happy,
    sad,
    star,
    angry,
    clap,
    hey,
    heart,
    crown,
    confetti,
    thumbs,
    train,
    kart,
}
