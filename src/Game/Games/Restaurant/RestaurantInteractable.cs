/*
 * Notes which kitchen was chosen, plays the transition and, after a wait, loads the restaurant
 * scene.
 */
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The door of one of the three kitchens in the park.</summary>
public sealed class RestaurantInteractable : MapInteractable
{
    private const float EntrySeconds = 1.4f;

    public required int _restaurantIndex;

    public override void TransactionSuccessful() => Run(Enter());

    private IEnumerable<Wait> Enter()
    {
        // Has to be written before the scene loads, because RestaurantSetter reads this key on
        // creation to pick the kitchen.
        Settings.SetInt(RestaurantSetter.TypeKey, _restaurantIndex);
        TransitionManager.instance.MainTransitionTrigger("In");
        FirebaseManagerMain.instance?.TriggerStartMiniGame();
        yield return Wait.Seconds(EntrySeconds);
        Scene_Controller.instance.StartMiniGame("example");
        Scenes.Load(RestaurantSetter.SceneName);
    }
}
