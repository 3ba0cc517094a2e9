namespace ZelboPark.Game.Art.Widgets;

/// <summary>Pictures that tell what leads to what, read in the language's direction: in Arabic from the right, arrows turned.</summary>
public class StoryRow(string name = "Story") : ReadingRow(name)
{
    protected override void Turned()
    {
        foreach (var picture in AllBelow<Image>())
        {
            if (picture.Sprite == Icons.Right || picture.Sprite == Icons.Left)
                picture.Sprite = picture.Sprite == Icons.Right ? Icons.Left : Icons.Right;
        }
    }
}
