/*
 * Tests the start screen's parts one at a time in a small world: the parental gate and the web
 * links behind it, the time limit slider, the name field and the scenery camera. The browser's
 * opener is static, so the constructor points it at a list and Dispose clears it again before the
 * world goes.
 */
using ZelboPark.Game.Profile.Start;

namespace ZelboPark.Game.Tests.Profile;

public sealed class StartScreenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<Uri> opened = [];

    public StartScreenTests() => Browser.Opener = opened.Add;

    public void Dispose()
    {
        Browser.Opener = null;
        world.Dispose();
    }

    [Fact]
    public void EveryQuestionHasOneRightAnswerAmongDifferentOnes()
    {
        var gate = Gate();
        for (var round = 0; round < 500; round++)
        {
            // The question starts with a number, a sign and a number, parted by spaces: "6 x 7"
            // gives words 0 and 2, and 42 must stand at the correct index.
            var words = gate.questionText.Text.Split(' ');
            var answers = gate.answerTexts.Select(answer => answer.Number).ToList();
            Assert.Equal(int.Parse(words[0]) * int.Parse(words[2]), answers[gate.correctAnswerIndex]);
            Assert.Distinct(answers);

            // The next index, wrapping from 3 to 0, is surely wrong because the answers were just
            // found to differ. The gate must stay open for the next round.
            gate.ParentalGateButtonClick((gate.correctAnswerIndex + 1) % answers.Count);
            Assert.True(gate.Node.Active);
        }
    }

    [Theory]
    [InlineData("https://example.org/", false, 1)]
    [InlineData("https://example.org/", true, 0)]
    [InlineData("file:///bin/sh", false, 0)]
    public void OnlyAWaitingWebAddressOpensAfterARightAnswer(string address, bool givesUp, int openings)
    {
        var gate = Gate();
        // The click only hands the address to the gate; the wrong answer that follows must open
        // nothing.
        world.Attach(new WebsiteButtons { websiteUrl = address, pg = gate }).OnClick();
        gate.ParentalGateButtonClick((gate.correctAnswerIndex + 1) % gate.answerTexts.Count);
        Assert.Empty(opened);

        if (givesUp)
            gate.ExitButtonForMedia();
        gate.ParentalGateButtonClick(gate.correctAnswerIndex);

        Assert.Equal((openings, false), (opened.Count, gate.Node.Active));
    }

    /// <summary>
    /// Both halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, so plain rounding up would fail
    /// the first case.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void TheTimeLimitSnapsAndIsShownAgain(float value, int minutes)
    {
        SliderPoints Limit() => world.Attach(new SliderPoints { slider = new Slider { Max = 10 }, text = new Label() });
        var first = Limit();
        first.HandleChange(value);
        first.SetTime_Button();

        // A fresh slider is given no value, so what it shows must come from what the first one
        // stored.
        var second = Limit();
        Assert.Equal(($"{minutes}", minutes), (second.text.Text, (int)second.slider.Value));
    }

    /// <summary>
    /// The limit is 20 UTF-16 units. The second name has 19 letters and an emoji of two units, 21
    /// in all; cutting at 20 would leave half the emoji, so it goes whole.
    /// </summary>
    [Theory]
    [InlineData("Abcdefghijklmnopqrstuvwxy", "Abcdefghijklmnopqrst")]
    [InlineData("Abcdefghijklmnopqrs😀", "Abcdefghijklmnopqrs")]
    public void ALongNameIsCutBetweenCharacters(string typed, string kept)
    {
        var field = world.Add(new Canvas()).Add(new TextField { Size = new(400, 80) });
        field.Attach(new TextInputLimiter { inputField = field });
        world.Step();
        field.Focus();

        InputDevice.Type(typed);
        world.Step(2);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void TheSceneryCameraTurnsEachWayInTurnAndJumpsUnseen()
    {
        Node[] stops = [new() { LocalPosition = Vector3.Left }, new() { LocalPosition = Vector3.Right }];
        var host = world.Add(new Node());
        var camera = world.Attach(new Camera_Controller { cameraPositions = stops, blackoutCanvas = host }).Node;

        // The camera starts by heading for stop 1. In each pass the cover appears, the jump
        // happens while it is at least 95% opaque, and the cover leaves before the next turn is
        // checked.
        foreach (var (yaw, stop) in new[] { (45, 1), (315, 0), (45, 1) })
        {
            world.PlayUntil(() => host.Children.Count == 1);
            Assert.Equal(yaw, camera.Euler.Y, 0.01f);
            world.PlayUntil(() => camera.Position == stops[stop].Position);
            Assert.InRange(((Widget)host.Children[0]).Opacity, 0.95f, 1);
            world.PlayUntil(() => host.Children.Count == 0);
        }
    }

    private ParentalGate Gate() =>
        world.Attach(new ParentalGate { questionText = new Label(), answerTexts = [new(), new(), new(), new()] });
}
