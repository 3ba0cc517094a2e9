using ZelboPark.Game.Art;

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

    private Color ContentColor => currentToolContent?.Color ?? Color.White;

    public void SelectTool(Tool tool)
    {
        ShowSelected(currentTool.Button, false);
        ShowSelected(tool.Button, true);
        foreach (var content in tools.SelectMany(other => other.Contents))
            content.Button.Active = tool.Contents.Contains(content);

        currentTool = tool;
        SelectToolContent(tool.Contents.ElementAtOrDefault(Math.Min(selectedContentIndex, tool.Contents.Count - 1)));
    }

    public void SelectToolContent(ToolContent? content)
    {
        currentToolContent?.Button.StopTweens();
        currentToolContent?.Button.LocalScale = Vector3.One;
        currentToolContent = content;
        if (content is not null)
        {
            selectedContentIndex = currentTool.Contents.ToList().IndexOf(content);
            ShowSelected(content.Button, true);
        }

        cursor.Sprite = currentTool.Feature == ToolFeature.Stamp ? content?.Sprite : currentTool.Cursor;
        ChangeThicknessSizeColor();
    }

    public void SelectThickness(ThicknessSize thickness)
    {
        if (currentTool.Feature != ToolFeature.Line)
            return;

        currentThickness = thickness;
        ChangeThicknessSizeColor();
    }

    private static void ShowSelected(Widget button, bool isSelected) =>
        button.ScaleTo(isSelected ? SelectedScale : 1, SelectSeconds, Ease.OutBack);

    private void ChangeThicknessSizeColor()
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
