/*
 * Takes the player from the finish line back to the park in one coroutine. ActivateUICamera lets
 * the kart roll out, covers the change of scenery with a transition, has Pay book the coins,
 * reveals the prizes and then gives the experience. After that control lies with PassManager: its
 * closed event calls Leave, which ends the mini game.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Levels;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Kart.Race;

// From the player's finish to the park: the medal, the coins and the experience.
public sealed partial class RaceManager_sc
{
    private const float LongestRollOut = 7;
    private const float RevealGap = 0.8f;

    /// <summary>The first is the screen; the others appear on it one by one.</summary>
    public required Node[] prizeObjects;
    public required Node raceScreen, cameraUi;
    public required Image medalImage;
    public required Sprite[] medalSprites;
    public required int[] prizeCoin;
    public required CoinManager coinSpawner;
    public required Label coinAmountText;

    public void EndGame()
    {
        foreach (var car in CarsList)
            car.Node.Active = false;
        mainCamera.Node.Active = raceScreen.Active = false;
    }

    public void Leave()
    {
        PassManager.closed -= Leave;
        Scene_Controller.instance.EndMiniGame();
    }

    /// <summary>
    /// The event is static and outlives this component, so a handler left on it would keep calling
    /// a destroyed manager.
    /// </summary>
    protected override void OnDestroy() => PassManager.closed -= Leave;

    private IEnumerable<Wait> ActivateUICamera(Body body, int place)
    {
        // Caps the wait for a kart that keeps being nudged and does not come to rest.
        var freezeAt = Time.Now + LongestRollOut;
        yield return Wait.Until(() => body.Velocity.LengthSquared() < 1e-10f || Time.Now > freezeAt);
        body.Frozen = Axes.All;
        TransitionManager.instance.MainTransitionTrigger("In");
        yield return Wait.Seconds(2);
        prizeObjects[0].Active = cameraUi.Active = true;
        EndGame();
        // Places beyond the prize list share its last entry: with three prizes, place 5 gives
        // min(5, 3) - 1 = 2.
        Pay(Math.Min(place, prizeCoin.Length) - 1);
        // Read after Pay, so this is the new balance, while the label still starts from the old
        // one. The wait below ends when the label shows exactly this text.
        var balance = DataManager.currentUser.inventory.money.ToString();
        TransitionManager.instance.MainTransitionTrigger("Out");
        foreach (var prize in prizeObjects.Skip(1))
        {
            yield return Wait.Seconds(RevealGap);
            prize.Active = true;
        }

        yield return Wait.Until(() => coinAmountText.Text == balance);
        yield return Wait.Seconds(1);
        TransitionManager.instance.MainTransitionTrigger("In");
        yield return Wait.Seconds(1.5f);
        KartUIPauseExit.GetRaceDuration();
        // Subscribed before the experience is given, so that a close that follows at once is still
        // heard.
        PassManager.closed += Leave;
        // First place earns 300, second 250, third 200 and the rest 100.
        PassManager.instance.GiveXP(PassTracks.Race, place <= 3 ? 350 - 50 * place : 100);
    }

    private void Pay(int medal)
    {
        var user = DataManager.currentUser;
        var prize = prizeCoin[medal] * (user.raceBonus ? 2 : 1);
        medalImage.Sprite = medalSprites[medal];
        coinAmountText.Text = user.inventory.money.ToString();
        coinSpawner.coinCount = prize;
        // The bonus doubles one prize only; it is cleared after the sum is worked out and saved
        // together with the money.
        user.raceBonus = false;
        user.inventory.money += prize;
        DataManager.instance.SaveLocal();
    }
}
