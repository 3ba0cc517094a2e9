/*
 * Lays out the parental gate and wires its buttons to the rules. The rules write the question and
 * the numbers into labels made here, and the same labels are the faces of the answer buttons, so a
 * new question shows without further wiring.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The parental gate's question and its four answers. It is large enough to hide the page that it guards.</summary>
public sealed class GatePanel : Dimmer
{
    private const int AnswerCount = 4;

    public GatePanel(Action gaveUp) : base("Gate")
    {
        // The rules ask a new question whenever they are enabled, so the gate starts hidden and is
        // activated when needed.
        Active = false;
        Label[] answers = [.. Enumerable.Range(0, AnswerCount).Select(_ => new Headline("", 44) { Offset = new(0, 3) })];
        var question = new Label { FontSize = 64, Size = new(460, 100) };
        Rules = Attach(new ParentalGate { questionText = question, answerTexts = answers });

        Add(new Panel
        {
            Size = new(780, 470),
            Title = StartTexts.AskAGrownUp,
            Children =
            [
                new Caption(StartTexts.GateExplanation, 26) { Offset = new(0, 146), Size = new(680, 56) },
                new Pictogram("🧑", 104) { Offset = new(-266, 42) },
                new Well { Offset = new(62, 40), Size = new(510, 124), Children = [question] },
                new Row { Anchor = Anchor.Bottom, Margin = 52, Gap = 24, Children = [.. answers.Select(AnswerButton)] },
            ],
        });
        Add(new BackButton(GiveUp));

        void GiveUp()
        {
            // Drops the waiting link first; otherwise a right answer at a later opening would
            // still open it.
            Rules.ExitButtonForMedia();
            Close();
            gaveUp();
        }
    }

    public ParentalGate Rules { get; }

    /// <summary>
    /// The index must match the label's place in the rules' list, because the rules look the answer
    /// up by it.
    /// </summary>
    private PlateButton AnswerButton(Label answer, int index) => new(Palette.Sky, $"Answer {index + 1}")
    {
        Size = new(140, 110),
        Content = [answer],
        Clicked = () => Rules.ParentalGateButtonClick(index),
    };
}
