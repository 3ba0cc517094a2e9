namespace ZelboPark.Game.Profile.Start;

/// <summary>A multiplication that keeps small children from what lies behind it. It sits on its own panel.</summary>
public sealed class ParentalGate : Component
{
    private const int Spread = 15;

    public required Label questionText;

    /// <summary>Keep them few: the smallest product leaves only 16 wrong answers to draw from.</summary>
    public required IReadOnlyList<Label> answerTexts;

    public int correctAnswer;
    public int correctAnswerIndex;

    /// <summary>The link of <see cref="mediaButton"/> waits for a right answer.</summary>
    public bool socialMediabool;

    public WebsiteButtons? mediaButton;

    public void ParentalGateButtonClick(int i) => CheckAnswer(answerTexts[i]);

    public void ExitButtonForMedia() => socialMediabool = false;

    protected override void OnEnable() => AskAnew();

    private void CheckAnswer(Label answer)
    {
        if (answer.Number == correctAnswer)
        {
            if (socialMediabool)
                mediaButton?.OpenWebsite();
            socialMediabool = false;
            Node.Active = false;
        }

        AskAnew();
    }

    private void AskAnew()
    {
        var (a, b) = (Rng.Shared.Range(1, 10), Rng.Shared.Range(2, 10));
        correctAnswer = a * b;
        questionText.Text = $"{a} x {b} = ?";
        correctAnswerIndex = Rng.Shared.Range(0, answerTexts.Count);
        answerTexts[correctAnswerIndex].Number = correctAnswer;
        for (var i = 0; i < answerTexts.Count; i++)
        {
            if (i != correctAnswerIndex)
                answerTexts[i].Number = WrongAnswer();
        }
    }

    // The right answer is on show already, so one test keeps it out as well.
    private int WrongAnswer()
    {
        while (true)
        {
            var answer = Math.Abs(Rng.Shared.Range(correctAnswer - Spread, correctAnswer + Spread));
            if (answerTexts.All(shown => shown.Number != answer))
                return answer;
        }
    }
}
