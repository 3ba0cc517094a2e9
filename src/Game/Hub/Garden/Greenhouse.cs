/*
 * Runs the greenhouse's camera and the lesson of the first visit. StartTutorial locks the way out
 * and all planters but one, OpenTutorialShop and TutorialPhaseTwo show the hints in turn, and
 * EndTutorial unlocks everything and saves that the lesson is done. The arrow, hints, planters and
 * exit must be filled in before the lesson starts.
 */
using ZelboPark.Game.Hub.Walking;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Garden;

/// <summary>The greenhouse as a game inside the park: its following camera, and the first visit's lesson.</summary>
public sealed class Greenhouse : Minigame
{
    public const int TutorialPlanter = 2;

    private const float ZoomSeconds = 4;
    private const float CameraBehind = 10;

    // The shares of the child's steps that the camera follows, sideways and in depth.
    private const float FollowAcross = 0.75f;
    private const float FollowAlong = 0.125f;

    public static Greenhouse instance = null!;

    public required Vector3 camOrigin;
    public required Animator camAnim;
    public required Node controls;

    // The inside is built on the first visit, and these with it.
    public Node arrow = null!;
    public Node tutorialUi = null!;
    public Node tutorialUi2 = null!;
    public Planter[] planters = [];
    public MapInteractable exit = null!;

    public bool inTutorial;

    public override void StartTutorial()
    {
        (inTutorial, arrow.Active, controls.Active) = (true, true, false);
        camAnim.SetTrigger("Zoom");
        // The controls stay away while the camera zooms, so that the child cannot walk off
        // meanwhile.
        After(ZoomSeconds, () => controls.Active = true);
        exit.LockInteraction = true;
        foreach (var planter in planters)
            planter.LockInteraction = planter.planterId != TutorialPlanter;
    }

    public void OpenTutorialShop() => (arrow.Active, tutorialUi.Active) = (false, true);

    public void TutorialPhaseTwo() => tutorialUi2.Active = true;

    public void EndTutorial()
    {
        inTutorial = tutorialUi.Active = tutorialUi2.Active = false;
        foreach (var planter in planters)
        {
            if (planter.planterId != TutorialPlanter)
                planter.HideInteraction();
            planter.LockInteraction = false;
        }

        exit.LockInteraction = false;
        // Set before the save, which would otherwise store the lesson as not yet done.
        DataManager.currentUser.tutorialStates[MinigameIds.Greenhouse] = true;
        DataManager.instance.SaveLocal();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnLateUpdate()
    {
        if (!player.IsActive)
            return;

        var offset = PlayerController.instance.GetPosition() + Vector3.Back * CameraBehind - camOrigin;
        // Four steps to the side move the camera 3, and eight in depth move it 1. The zero keeps
        // it at the height of camOrigin.
        cam.Position = camOrigin + offset * new Vector3(FollowAcross, 0, FollowAlong);
    }
}
