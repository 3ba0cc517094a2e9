using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

public sealed partial class Texture
{
    /// <summary>
    /// Pixels beyond the last painted one that still count as painted: filtering, and the smaller copies of a picture drawn at
    /// a quarter of its size or more, read that far.
    /// </summary>
    public const int ContentMargin = 8;

    private readonly Dictionary<(int, int, int, int), Rect> contents = [];
    private int contentsVersion;

    /// <summary>
    /// Of a part of the picture, in texture coordinates, the part outside which every pixel is clear, widened by
    /// <see cref="ContentMargin"/>; empty when the whole part is clear. Drawing only that part looks the same and blends fewer
    /// pixels. A texture whose pixels were never touched, as one that a camera draws into, counts as wholly painted, and so does
    /// one that repeats.
    /// </summary>
    public Rect ContentWithin(Rect uv)
    {
        const float Slack = 1e-4f;
        if (HeldBytes == 0 || Repeats || IsCoverage || uv.IsEmpty
            || uv.Min.X < -Slack || uv.Min.Y < -Slack || uv.Max.X > 1 + Slack || uv.Max.Y > 1 + Slack)
            return uv;

        // Pixel columns left to right, rows from the bottom, as texture coordinates count them.
        var from = (X: Math.Max((int)MathF.Floor(uv.Min.X * Width), 0), Y: Math.Max((int)MathF.Floor(uv.Min.Y * Height), 0));
        var to = (X: Math.Min((int)MathF.Ceiling(uv.Max.X * Width), Width),
            Y: Math.Min((int)MathF.Ceiling(uv.Max.Y * Height), Height));
        if (contentsVersion != Version)
        {
            contents.Clear();
            contentsVersion = Version;
        }

        if (!contents.TryGetValue((from.X, from.Y, to.X, to.Y), out var painted))
            contents[(from.X, from.Y, to.X, to.Y)] = painted = Painted(from, to);

        return painted.IsEmpty ? default : uv.Intersection(painted);
    }

    // In texture coordinates, widened by the margin; empty when nothing in the pixels from..to is painted.
    private Rect Painted((int X, int Y) from, (int X, int Y) to)
    {
        var (low, high) = ((X: int.MaxValue, Y: int.MaxValue), (X: int.MinValue, Y: int.MinValue));
        var words = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (var y = from.Y; y < to.Y; y++)
        {
            var row = words.Slice((Height - 1 - y) * Width + from.X, to.X - from.X);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;

            var last = row.LastIndexOfAnyExcept(0u);
            low = (Math.Min(low.X, from.X + first), Math.Min(low.Y, y));
            high = (Math.Max(high.X, from.X + last), Math.Max(high.Y, y));
        }

        if (high.X < low.X)
            return default;

        return new Rect(
            new Vector2(low.X - ContentMargin, low.Y - ContentMargin) / Size,
            new Vector2(high.X + 1 + ContentMargin, high.Y + 1 + ContentMargin) / Size);
    }
}
