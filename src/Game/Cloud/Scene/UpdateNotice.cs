using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>Says that there is a newer version of the game. It starts hidden; the backend's version check shows it.</summary>
public sealed class UpdateNotice : Notice
{
    public UpdateNotice()
        : base(CloudTexts.NewVersion, new PillButton(Phrases.Ok, Icons.Tick) { Keys = [Key.Escape, Key.Enter] }, "UpdateNotice")
    {
        Button.Clicked = () => Close();
        Story =
        [
            new Pictogram("🧑", 104),
            new Pictogram(Icons.Right, 60) { Tint = Palette.Sky },
            new Pictogram("🎁", 136) { Components = [new Bobbing()] },
            new Pictogram("✨", 72),
        ];
        Text = CloudTexts.AskForUpdate;
    }
}
