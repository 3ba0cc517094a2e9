using ZelboPark.Game.Hub.Levels;

namespace ZelboPark.Game.Games.Restaurant;

public sealed partial class CustomerManager
{
    private const float BlurAlpha = 0.7f;
    private const float BlurSeconds = 0.3f;
    private const float PlateDelay = 0.5f;
    private const float CountDelay = 0.4f;
    private const float CountSeconds = 1.2f;
    private const float RestSeconds = 1.5f;
    private const int LeastExperience = 50;
    private const int MostExtraExperience = 150;

    public required Node confetti;
    public required Node confettiL;
    public required Image blackBlur;
    public required Node moneyPlate;
    public required Label moneyEarnedText;
    public required PauseMenuManager pauseMenu;

    public void GameEnded()
    {
        confetti.Active = confettiL.Active = true;
        TutorialVisualisation.instance.ModifyOpacity(BlurSeconds, 0, BlurAlpha, blackBlur, delay: BlurSeconds);
        blackBlur.IsModal = true;
        Run(ShowEarnings());
    }

    public void ExitGame()
    {
        PassManager.closed -= ExitGame;
        pauseMenu.ChangeScene();
    }

    private IEnumerable<Wait> ShowEarnings()
    {
        yield return Wait.Seconds(PlateDelay);
        moneyPlate.Active = true;
        yield return Wait.Seconds(CountDelay);
        for (var elapsed = 0f; elapsed < CountSeconds; elapsed += Time.Delta)
        {
            moneyEarnedText.Number = (int)(elapsed / CountSeconds * _moneyEarned);
            yield return Wait.Frame;
        }

        moneyEarnedText.Number = _moneyEarned;
        yield return Wait.Seconds(RestSeconds);

        PassManager.closed += ExitGame;
        var judged = success + fail;
        if (judged > 0)
            PassManager.instance.GiveXP(PassTracks.Restaurant, LeastExperience + MostExtraExperience * success / judged);
        else
            ExitGame();
    }
}
