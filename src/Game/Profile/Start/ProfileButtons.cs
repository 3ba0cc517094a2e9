/*
 * Runs the card of one profile slot. A press makes the slot current, then either loads its save
 * and heads for the park, or saves a new profile and asks for name and gender. The card is filled
 * from storage at the start, and again after a login, a creation or a completed deletion.
 * DataManager is shared by the slots and is told which one to work on, so MakeCurrent has to come
 * before loading, saving or deleting.
 */
using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Profile.Start;

/// <summary>One slot's card: logs its child in, creates one, or deletes it.</summary>
public sealed class ProfileButtons : Component
{
    public required int profileIndex;
    public required Label loginButton;
    public string path = "";
    public required LoadPlayerProfileImage playerImageLoader;
    public required Animator mainTransition;
    public required Node infoPanel;

    /// <summary>Its parent is the name plate.</summary>
    public required Label nameSpace;

    public required LanguageManager LM;
    public required Node deleteButton;

    public void SetButonStatus()
    {
        path = Storage.PathOf(ProfileSlots.SaveFile(profileIndex));
        var isCreated = ProfileSlots.IsCreated(profileIndex);
        deleteButton.Active = isCreated;
        LM.SetLoginOrCreateButtonLanguage(isCreated ? "Login" : "Create", loginButton);
        // Comes after the delete button is set, because a found portrait switches that button on.
        playerImageLoader.LoadProfileImage();
    }

    public void CheckNames()
    {
        // After a loss of the settings the file still knows its child.
        var key = ProfileSlots.NameKey(profileIndex);
        nameSpace.Text = Settings.Has(key) ? Settings.GetString(key) : SaveSystem.ReadSlot(profileIndex)?.playerName ?? "";
        // A slot with neither a stored name nor a save gets an empty text, which hides the whole
        // plate.
        nameSpace.Parent!.Active = nameSpace.Text != "";
    }

    public void CreateOrLoad_Button()
    {
        MakeCurrent();
        if (ProfileSlots.IsCreated(profileIndex))
        {
            LogIn();
        }
        else
        {
            DataManager.instance.SaveLocal();
            AskWhoItIs();
        }

        // Both reread storage, so they must follow the branch above, which may just have saved the
        // slot.
        SetButonStatus();
        CheckNames();
        Settings.SetInt(ProfileSlots.LastChosenKey, profileIndex);
        FirebaseManagerMain.instance?.CreateChildData();
    }

    public void DeleteProfile_Button()
    {
        MakeCurrent();
        DataManager.instance.DeleteProfile();
        // A slot that still counts as created keeps its portrait and name.
        if (ProfileSlots.IsCreated(profileIndex))
            return;

        playerImageLoader.DeletePlayerScreenshot(ProfileSlots.PortraitFile(profileIndex));
        Settings.SetString(ProfileSlots.NameKey(profileIndex), "");
        SetButonStatus();
        CheckNames();
    }

    public void LoadScene() => CreateProfileGenderSelection.instance.LoadParkScene();

    protected override void OnStart()
    {
        SetButonStatus();
        CheckNames();
    }

    private void MakeCurrent()
    {
        DataManager.instance.ChooseSlot(profileIndex);
        Log.Info($"Current user: User{profileIndex + 1}");
    }

    private void LogIn()
    {
        Log.Info($"<color=green>FILE FOUND: </color>{path}");
        DataManager.instance.LoadLocal();
        // A save without a gender belongs to a child who never finished the steps, so they are
        // asked again.
        if (DataManager.currentUser.gender == Genders.NotChosen)
        {
            Log.Info("<color=green>NO GENDER</color>");
            AskWhoItIs();
            return;
        }

        Log.Info("<color=green>GENDER - PROFILE EXIST</color>");
        CreateProfileGenderSelection.instance.ChangeScene();
        mainTransition.Node.Active = true;
        mainTransition.SetTrigger("In");
    }

    private void AskWhoItIs()
    {
        CreateProfileGenderSelection.instance.GenderSelectionScreen();
        infoPanel.Active = true;
    }
}
