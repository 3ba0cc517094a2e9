namespace ZelboPark.Game.Kart.Race;

/// <summary>A panel of hearts, one of which is spent on each entry. It loads nothing and saves nothing.</summary>
public sealed class RaceEntry_UI : Component
{
    private const float LossShown = 1.5f;

    public required Node[] hearts;
    public int lifeCount;

    public void EnterButton() => EnterGame();

    public void ExitButton() => Node.Active = false;

    private void EnterGame()
    {
        if (lifeCount < 1)
        {
            Log.Info("No hearts left");
            return;
        }

        lifeCount--;
        hearts[lifeCount].Get<Animator>()?.Play("Heart_lost");
        After(LossShown, () => Log.Info("Heart is lost"));
    }
}
