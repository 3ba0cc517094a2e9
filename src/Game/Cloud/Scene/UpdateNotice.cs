using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>Says that there is a newer version of the game. It starts hidden; the backend's version check shows it.</summary>
public sealed class UpdateNotice : Dimmer
{
    public UpdateNotice() : base("UpdateNotice")
    {
        Active = false;
        OkButton = new PillButton(Phrases.Ok, Icons.Tick) { Anchor = Anchor.Bottom, Margin = 34, Keys = [Key.Escape, Key.Enter] };
        OkButton.Clicked = () => Close();

        Add(new Panel
        {
            Size = new(660, 440),
            Offset = new(0, -16),
            Title = CloudTexts.NewVersion,
            Children =
            [
                new Row
                {
                    Anchor = Anchor.Top,
                    Margin = 72,
                    Gap = 28,
                    Children =
                    [
                        new Pictogram("🧑", 104),
                        new Pictogram(Icons.Right, 60) { Tint = Palette.Sky },
                        new Pictogram("🎁", 136) { Components = [new Bobbing()] },
                        new Pictogram("✨", 72),
                    ],
                },
                new Caption(CloudTexts.AskForUpdate) { Offset = new(0, -42), Size = new(580, 90) },
                OkButton,
            ],
        });
    }

    public PillButton OkButton { get; }
}
