namespace Vestrel.Chromadraw.Logic;

/// <summary>A stroke width in page units, with the dot that shows it.</summary>
public sealed record ThicknessSize(float Value, Image Dot);
