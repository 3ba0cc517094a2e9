/*
 * Keeps the chosen tool, content and thickness in step with the buttons, the cursor and the tool
 * samples. Choosing a tool shows its contents and goes on to choose one of them, by an index that
 * the tools share. Choosing a content stores its index and ends by recolouring the thickness dots.
 * A press on the paper later reads the fields set here.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace Vestrel.Chromadraw.Logic;

// Choosing the tool, its content and the thickness.
public sealed partial class GameManager
{
    private const float SelectedScale = 1.2f;
    private const float SelectSeconds = 0.2f;

    // Shared by all tools, and kept from visit to visit.
    private static int selectedContentIndex;

    public required IReadOnlyList<Tool> tools;
    public required IReadOnlyList<ThicknessSize> thicknesses;
    public required Tool currentTool;
    public required ThicknessSize currentThickness;

    /// <summary>None while the eraser or the hand is chosen.</summary>
    public ToolContent? currentToolContent;

    /// <summary>
    /// White when no content is chosen, so a line drawn then covers marks in the paper's colour.
    /// </summary>
    private Color ContentColor => currentToolContent?.Color ?? Color.White;

    public void SelectTool(Tool tool)
    {
        ShowSelected(currentTool.Button, false);
        ShowSelected(tool.Button, true);
        // Hiding before showing lets the same tool be chosen again, as OnStart does, with its
        // contents left visible.
        HideToolContents(currentTool);
        currentTool = tool;
        LoadCurrentToolContents();
    }

    public void HideToolContents(Tool tool)
    {
        foreach (var content in tool.Contents)
            content.Button.Active = false;
    }

    /// <summary>Shows the current tool's contents, and chooses the one at the shared index.</summary>
    public void LoadCurrentToolContents()
    {
        foreach (var content in currentTool.Contents)
            content.Button.Active = true;
        SelectToolContent(ContentOf(currentTool));
    }

    public void SelectToolContent(ToolContent? content)
    {
        // A tween still running would undo the reset to normal size.
        currentToolContent?.Button.StopTweens();
        currentToolContent?.Button.LocalScale = Vector3.One;
        currentToolContent = content;
        if (content is not null)
        {
            // The content must belong to currentTool, or the index becomes -1 and ContentOf finds
            // nothing for any tool.
            selectedContentIndex = currentTool.Contents.ToList().IndexOf(content);
            ShowSelected(content.Button, true);
            ShowSamples();
        }

        // The cursor takes these when it comes over the paper.
        currentCursorSprite = currentTool.useAsCursor ? currentTool.Cursor : content?.Sprite;
        (cursorInk.Sprite, cursorInk.Tint) = content is { Sprite: { } pattern } ? (pattern, Color.White) : (Icons.Disc, ContentColor);
        ChangeThicknessSizeColor();
    }

    /// <summary>
    /// Index 7 with five contents gives the last, 4; with no contents it gives -1, for which
    /// ElementAtOrDefault returns null.
    /// </summary>
    private static ToolContent? ContentOf(Tool tool) =>
        tool.Contents.ElementAtOrDefault(Math.Min(selectedContentIndex, tool.Contents.Count - 1));

    private static void ShowSelected(Widget button, bool isSelected) =>
        button.ScaleTo(isSelected ? SelectedScale : 1, SelectSeconds, Ease.OutBack);

    private void ShowSamples()
    {
        foreach (var tool in tools)
        {
            var content = ContentOf(tool);
            tool.Sample.Parent!.Active = content is not null;
            tool.Sample.Sprite = content?.Sprite ?? Icons.Disc;
            tool.Sample.Tint = content is { Sprite: null } ? content.Color : Color.White;
        }
    }

    /// <summary>
    /// Reads currentThickness and the content's colour, so both must be set first; white is shown
    /// as ink.
    /// </summary>
    public void ChangeThicknessSizeColor()
    {
        var color = ContentColor == Color.White ? Palette.Ink : ContentColor;
        shapeOrder.Color = color;
        foreach (var thickness in thicknesses)
        {
            thickness.Dot.Tint = color.WithAlpha(thickness == currentThickness ? 0.5f : 1);
            ShowSelected(thickness.Dot.GetAbove<Button>()!, thickness == currentThickness);
        }
    }
}
