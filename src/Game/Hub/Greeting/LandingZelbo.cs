using ZelboPark.Game.Hub.Guidance;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Greeting;

/// <summary>
/// Zelbo's greeting: the tutorial for a new child, otherwise the stamp card and then an activity with a raised reward.
/// </summary>
public sealed class LandingZelbo : Component
{
    public const string PlaylistKey = "CartoonPlaylistUrl";

    private const string CartoonSeenKey = "CartoonSeen";
    private const string ColouringScene = "Painting Minigame";
    private const float GreetingDelay = 2;
    private const int MinutesBetweenSuggestions = 30;
    private const int MinutesToFirstSuggestion = 5;
    private const int NoActivity = -1;

    public static LandingZelbo instance = null!;

    public required Animator zelboAnim;
    public required Animator tutorialAnim;
    public Animator? cartoonAnim;
    public required IReadOnlyList<Widget> minimapIcons;
    public int activityId = NoActivity;
    public required Image activityImg;
    public required Widget minimapShine;
    public required MapView scroll;

    /// <summary>Each activity's pictogram.</summary>
    public required string[] activitySprites;

    public required int[] lifeReqs;
    public required int[] moneyReqs;

    /// <summary>By <see cref="Activities"/>: the next reward is raised. The activity clears its flag when it pays.</summary>
    public readonly bool[] extraReward = new bool[Activities.Count];

    /// <summary>Whether an activity's reward is raised. Asking uses the raise up.</summary>
    public bool TakeBonus(int activity)
    {
        var isRaised = extraReward[activity];
        extraReward[activity] = false;
        return isRaised;
    }

    private bool hadPaintingRaise;

    private static UserData User => DataManager.currentUser;

    private static bool IsParkInView => !UiManager.instance.IsAlive() || UiManager.instance.mainUI.Active;

    /// <summary>Draws among the activities that the child can afford; with none, <see cref="activityId"/> is -1.</summary>
    public void PickActivity()
    {
        (User.raceBonus, User.platformBonus, User.lastBonus) = (false, false, Clock.Now);
        DataManager.instance.SaveLocal();

        var affordable = Enumerable.Range(0, activitySprites.Length)
            .Where(i => lifeReqs[i] <= User.inventory.health && moneyReqs[i] <= User.inventory.money)
            .ToList();
        activityId = affordable.Count > 0 ? Rng.Shared.Pick(affordable) : NoActivity;
    }

    public void SetActivity(int id) => activityImg.Sprite = Pictograms.Get(activitySprites[id]);

    public void StartActivity() => zelboAnim.SetTrigger("In");

    public void AcceptActivity()
    {
        var icon = minimapIcons[activityId];
        (minimapShine.Active, minimapShine.Anchor) = (true, icon.Anchor);
        scroll.ScrollTo(icon.Anchor.Min);
        extraReward[activityId] = true;
        if (activityId is not (Activities.Jumper or Activities.Race))
            return;

        // These two games have scenes of their own.
        User.platformBonus |= activityId == Activities.Jumper;
        User.raceBonus |= activityId == Activities.Race;
        DataManager.instance.SaveLocal();
    }

    public void SendToVideo()
    {
        if (Settings.GetString(PlaylistKey) is { Length: > 0 } address)
            Browser.Open(address);
        cartoonAnim?.SetTrigger("Exit");
    }

    protected override void OnCreate()
    {
        // The greeter of the last visit is destroyed, but its flags can still be read.
        hadPaintingRaise = instance is not null && instance.extraReward[Activities.Painting];
        Scenes.ActiveChanged += KeepPaintingRaise;
    }

    protected override void OnEnable()
    {
        instance = this;
        Run(Delay());
    }

    protected override void OnDestroy() => Scenes.ActiveChanged -= KeepPaintingRaise;

    /// <summary>A painting is rewarded back in the park, so its raise has to last through the colouring book.</summary>
    private void KeepPaintingRaise(Engine.Scene left, Engine.Scene entered) =>
        extraReward[Activities.Painting] |= hadPaintingRaise && left.Name == ColouringScene;

    private IEnumerable<Wait> Delay()
    {
        if (!Settings.Has(CartoonSeenKey))
            Settings.SetInt(CartoonSeenKey, 0);
        yield return Wait.Seconds(GreetingDelay);

        // A new child is in the shop by now, and a quick one may be in a game.
        yield return Wait.Until(() => IsParkInView);

        if (!User.resourceTutorialDone)
        {
            tutorialAnim.SetTrigger("TutorialIn");
            User.resourceTutorialDone = true;
            User.lastBonus = Clock.Now.AddMinutes(MinutesToFirstSuggestion - MinutesBetweenSuggestions);
            DataManager.instance.SaveLocal();
            yield break;
        }

        if (StampManager.instance.CheckStamps())
            yield return Wait.Until(() => StampManager.instance.done);
        if (Clock.Now - User.lastBonus <= TimeSpan.FromMinutes(MinutesBetweenSuggestions))
            yield break;

        PickActivity();
        if (activityId == NoActivity)
            yield break;

        SetActivity(activityId);
        StartActivity();
    }
}
