namespace ZelboPark.Game.Art.Characters;

/// <summary>The avatar's emotes. The animator's "EmoteType" picks one by its <see cref="Emotes.Blend"/>.</summary>
public enum Emote
{
    curious,
    dance,
    sit,
    cheer,
    laugh,
    clap,
}

public static class Emotes
{
    private const int Last = (int)Emote.clap;

    /// <summary>The emotes lie evenly from 0 to 1.</summary>
    public static float Blend(this Emote emote) => (float)emote / Last;

    public static Emote Nearest(float blend) => (Emote)Math.Clamp((int)MathF.Round(blend * Last), 0, Last);
}
