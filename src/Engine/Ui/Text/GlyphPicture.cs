namespace ZelboPark.Engine;

/// <summary>
/// Where a rasterised glyph is kept, and the pixels that it covers around its origin. White unless it is coloured.
/// </summary>
public readonly record struct GlyphPicture(Texture? Texture, Rect Uv, Rect Area, bool IsColored);
