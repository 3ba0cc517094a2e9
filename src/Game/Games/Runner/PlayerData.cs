/*
 * Holds what the player owns and has chosen in the runner, as one shared instance made on first
 * use. Create starts loading the catalogues if needed and then fills the instance from the save
 * file, or with a new save when there is none. Add and Consume write the file at once, whereas
 * AddCharacter, AddTheme and AddAccessory change their lists in memory and leave the call to Save
 * to the caller.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The runner's own record, one for all profiles.</summary>
public sealed partial class PlayerData
{
    public const string saveFile = "/save.bin";
    public const string DefaultCharacter = "Zelbo";
    public const string DefaultTheme = "Day";

    private static PlayerData? m_Instance;

    public int coins;
    public int premium;
    public Dictionary<Consumable.ConsumableType, int> consumables = [];
    public List<string> characters = [];
    public int usedCharacter;
    public int usedAccessory = -1;
    public List<string> characterAccessories = [];
    public List<string> themes = [];
    public int usedTheme;
    public string previousName = DefaultCharacter;
    public bool licenceAccepted;
    public bool tutorialDone;

    // In decibels; the lowest float means never set.
    public float masterVolume = float.MinValue;
    public float musicVolume = float.MinValue;
    public float masterSFXVolume = float.MinValue;

    public int ftueLevel;
    public int rank;

    public static PlayerData instance => m_Instance ??= new PlayerData();

    public static void Create()
    {
        // The character catalogue stands for both here: once it is loaded, neither is requested
        // again.
        if (!CharacterDatabase.loaded)
        {
            RoutineHandler.StartStaticRoutine(CharacterDatabase.LoadDatabase());
            RoutineHandler.StartStaticRoutine(ThemeDatabase.LoadDatabase());
        }

        if (Storage.Exists(saveFile))
            instance.Read();
        else
            NewSave();
    }

    public static void NewSave() => instance.StartOver();

    public void Add(Consumable.ConsumableType type)
    {
        consumables[type] = consumables.GetValueOrDefault(type) + 1;
        Save();
    }

    public void Consume(Consumable.ConsumableType type)
    {
        // A type that is not held changes nothing and causes no save.
        if (!consumables.ContainsKey(type))
            return;
        // The last one takes its entry with it: a count of 2 becomes 1, and a count of 1 removes
        // the key, so ContainsKey means that at least one is left.
        if (--consumables[type] <= 0)
            consumables.Remove(type);
        Save();
    }

    public void AddCharacter(string name) => characters.Add(name);

    public void AddTheme(string name) => themes.Add(name);

    public void AddAccessory(string name) => characterAccessories.Add(name);

    private void StartOver()
    {
        characters = [DefaultCharacter];
        themes = [DefaultTheme];
        characterAccessories.Clear();
        consumables.Clear();
        // Index 0 is the one entry each list has just been given, which meets the check in Take.
        // Values not named in this method, such as the volumes and the licence, stay as they are.
        usedTheme = usedCharacter = 0;
        usedAccessory = -1;
        coins = premium = ftueLevel = rank = 0;
        Save();
    }
}
