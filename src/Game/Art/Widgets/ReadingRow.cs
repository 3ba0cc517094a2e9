using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A row that starts where the language's reading starts, on the right in Arabic, also when the language changes.</summary>
public class ReadingRow(string name = "Row") : Row(name)
{
    protected override void OnFrame()
    {
        base.OnFrame();
        var fromRight = Languages.Current == Languages.Arabic;
        if (fromRight != FromRight)
        {
            FromRight = fromRight;
            Turned();
        }
    }

    /// <summary>Called when the row has turned its order.</summary>
    protected virtual void Turned()
    {
    }
}
