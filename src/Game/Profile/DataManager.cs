namespace ZelboPark.Game.Profile;

/// <summary>The profile store: the device's three children, and which of them is playing. It outlives every scene.</summary>
public sealed class DataManager : Component
{
    internal const int BeforeEverything = -1000;

    public static DataManager instance = null!;
    public static UserData currentUser = null!;

    /// <summary>The slot that keys the usage counters and picks the child's cloud id.</summary>
    public static int userIndex { get; private set; }

    public readonly UserData[] users = [new(), new(), new()];

    /// <summary>The blank profile that a reset copies.</summary>
    public readonly UserData tempData = new();

    public bool isRace;

    /// <summary>The gender was chosen just now, so the park opens the shop for a first dressing.</summary>
    public bool genderSelected;

    // The child's switches last for this run only.
    public bool soundOff;
    public bool musicOff;

    private bool hasChosenSlot;

    public DataManager() => Order = BeforeEverything;

    /// <summary>The slot of <see cref="currentUser"/>, or -1 when it is none of the three.</summary>
    public int CurrentSlot => Array.IndexOf(users, currentUser);

    /// <summary>The store's object, with the save bridge that belongs to it.</summary>
    public static Node CreateStore() => new("DataManager") { Components = [new DataManager(), new SystemTrigger()] };

    public void SetUserIndex(int index) => userIndex = index;

    /// <summary>Makes a slot's child the one who plays. It reads and writes no file.</summary>
    public void ChooseSlot(int slot)
    {
        currentUser = users[slot];
        hasChosenSlot = true;
        SetUserIndex(slot);
    }

    public void SaveLocal() => SystemTrigger.instance.SaveUserData();

    public void LoadLocal() => SystemTrigger.instance.LoadUserData();

    public void ResetLocal() => SystemTrigger.instance.ResetUserData();

    /// <summary>Removes the current child's file and forgets the child, so that the slot's next one starts afresh.</summary>
    public void DeleteProfile()
    {
        var slot = CurrentSlot;
        SaveSystem.DeleteUserData();
        if (slot < 0 || ProfileSlots.IsCreated(slot))
            return;

        currentUser = users[slot] = new UserData();
        hasChosenSlot = false;
    }

    public void LoadAllUserData()
    {
        foreach (var user in users)
        {
            currentUser = user;
            LoadLocal();
        }

        currentUser = users[0];
    }

    protected override void OnCreate()
    {
        if (!KeepAcrossScenes(instance))
            return;

        (instance, currentUser, userIndex) = (this, users[0], 0);
        SaveSystem.IsBehind = false;
    }

    protected override void OnUpdate()
    {
        if (hasChosenSlot && Input.Pressed(Key.K) && !Ui.Takes(Key.K))
            SaveLocal();
    }

    // Whatever a full disk kept from the file gets one more try, since nothing else will save it.
    protected override void OnQuit()
    {
        if (hasChosenSlot && SaveSystem.IsBehind)
            SaveLocal();
    }
}
