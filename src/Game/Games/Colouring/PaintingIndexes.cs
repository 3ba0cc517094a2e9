namespace ZelboPark.Game.Games.Colouring;

/// <summary>Carries the easel's slot from the park into the colouring book.</summary>
public static class PaintingIndexes
{
    public static int paintingIndex;

    public static string FileOf(int slot) => $"painting_{slot}.png";
}
