using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A picture of the book: parts that do not overlap, and details such as eyes that are always in ink.</summary>
public sealed record Shape(string Name, IReadOnlyList<ShapePart> Parts, SKPath Details);
