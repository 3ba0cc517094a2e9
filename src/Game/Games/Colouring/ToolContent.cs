using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>A colour, a stamp or a pattern, with the button that chooses it.</summary>
public sealed record ToolContent(Widget Button, Color Color, Sprite? Sprite = null, SKShader? Pattern = null);
