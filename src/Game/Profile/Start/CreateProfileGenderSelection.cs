using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Profile.Start;

/// <summary>Leads from the slots to the boy-or-girl step, and from either into the park.</summary>
public sealed class CreateProfileGenderSelection : Component
{
    public static CreateProfileGenderSelection instance = null!;

    // The "overlay" camera and canvas show the slots; the other two show the gender step.
    public required Camera ortographicCam;
    public required Camera overlayCam;
    public required Animator mainTsProfile;
    public required Animator mainTsGender;
    public required Node ortographicCanvas;
    public required Node overlayCanvas;
    public string SceneName = Scene_Controller.HubScene;

    public void GenderSelectionScreen()
    {
        Trigger(mainTsProfile, "In");
        After(TransitionManager.SwapDelay, ShowGenderStep);
    }

    /// <param name="gender">One of <see cref="Genders"/>.</param>
    public void ChooseGender(string gender)
    {
        DataManager.currentUser.gender = gender;
        DataManager.instance.genderSelected = true;
        DataManager.instance.SaveLocal();
        LoadParkScene();
    }

    public void ChangeScene()
    {
        if (DataManager.currentUser.gender == Genders.NotChosen)
            GenderSelectionScreen();
        else
            LoadParkScene();
    }

    /// <summary>The gender step's transition lasts the 1.5 s of a swap, and its last event loads the park.</summary>
    public void LoadParkScene() => Trigger(mainTsGender, "In");

    public void LoadNextScene() => Scenes.Load(SceneName);

    protected override void OnStart() => instance = this;

    private void ShowGenderStep()
    {
        overlayCam.Active = false;
        ortographicCam.Active = true;
        overlayCanvas.Active = false;
        ortographicCanvas.Active = true;
        Trigger(mainTsGender, "Out");
    }

    private static void Trigger(Animator transition, string trigger)
    {
        transition.Node.Active = true;
        transition.SetTrigger(trigger);
    }
}
