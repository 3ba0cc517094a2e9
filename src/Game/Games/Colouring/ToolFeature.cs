namespace Vestrel.Chromadraw.Logic;

/// <summary>What a tool does to the page.</summary>
public enum ToolFeature
{
    Line,
    Fill,
    Stamp,
    Hand,
}
