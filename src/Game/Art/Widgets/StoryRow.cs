using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>Pictures that tell what leads to what, read in the language's direction: in Arabic from the right, arrows turned.</summary>
public class StoryRow : Row
{
    public StoryRow(string name = "Story") : base(name)
    {
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var fromRight = Languages.Current == Languages.Arabic;
        if (fromRight == FromRight)
            return;

        FromRight = fromRight;
        foreach (var picture in AllBelow<Image>())
        {
            if (picture.Sprite == Icons.Right || picture.Sprite == Icons.Left)
                picture.Sprite = picture.Sprite == Icons.Right ? Icons.Left : Icons.Right;
        }
    }
}
