/*
 * Builds a modal yes-or-no question on Dimmer, which supplies the veil, the fades and the blocking
 * of input behind it. The owner sets Yes and No, then shows the dialog. Either button runs Answer,
 * which closes first and calls back second; Escape counts as No.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A question with a picture, a green yes and a red no. It starts hidden, and closes itself on either answer.</summary>
public class Dialog : Dimmer
{
    public Dialog(Picture picture, Phrase question, string name = "Dialog") : base(name)
    {
        Active = false;
        Question = new Caption(question, 34) { Anchor = Anchor.Top, Margin = 84, Size = new(540, 120) };
        NoButton = new PillButton(Phrases.No, Icons.Cross, Palette.Coral) { Name = "No", Width = 240, Keys = [Key.Escape] };
        YesButton = new PillButton(Phrases.Yes, Icons.Tick) { Name = "Yes", Width = 240 };
        // Both lambdas read their property at the click, so No and Yes may be set or replaced
        // after construction.
        NoButton.Clicked = () => Answer(No);
        YesButton.Clicked = () => Answer(Yes);

        Add(new Panel
        {
            Size = new(620, 340),
            Offset = new(0, -30),
            Children =
            [
                new Plate(Palette.Sky)
                {
                    Anchor = Anchor.At(0.5f, 1),
                    Size = new(150),
                    Radius = Plate.Round,
                    Children = [new Pictogram(picture, 96) { Offset = new(0, 4) }],
                },
                Question,
                new Row { Anchor = Anchor.Bottom, Margin = 36, Gap = 32, Children = [NoButton, YesButton] },
            ],
        });
    }

    public Action? Yes { get; set; }

    public Action? No { get; set; }

    public Label Question { get; }

    public PillButton YesButton { get; }

    public PillButton NoButton { get; }

    private void Answer(Action? answer)
    {
        // Closing comes first so that an answer may call Open again: Open then finds isClosing set
        // and fades back in.
        Close();
        answer?.Invoke();
    }
}
