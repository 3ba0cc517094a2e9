/*
 * Holds a snapshot of one child's saved profile in the form that the web interface takes. The
 * constructor from LocalData fills it in one pass, copies the arrays and replaces null texts and
 * arrays with empty ones. ServerConnection writes the JSON on a worker thread, so the snapshot has
 * to be complete before it is posted.
 */
using System.Globalization;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Cloud.Web;

/// <summary>One child's profile for the web interface, which expects these names in this order.</summary>
public sealed class ApiData
{
    public int age;
    public string playerName = "";
    public string gender = "";
    public float limitTime;
    public int money;
    public int happiness;
    public int health;
    /// <summary>
    /// Arrays and texts start empty, so a record that was never filled holds no nulls in them.
    /// </summary>
    public bool[] heads = [];
    public bool[] tShirts = [];
    public bool[] shorts = [];
    public bool[] shoes = [];
    public bool[] accessories = [];
    public bool[] vehicles = [];
    public bool[] isUnlockedItem = [];
    public int[] itemOn = [];
    public int garbageCount;
    public float[] lastPosition = [];
    public string[] lastParkInteraction = [];
    public bool[] parkObjectIntracted = [];

    /// <summary>The time of the upload, not of the last save.</summary>
    public string saveTime = "";

    public int[] scores = [];
    /// <summary>
    /// A float here, while User_Data has an int of the same name beside this record.
    /// </summary>
    public float totalPlayTime;
    public bool[] tutorialStates = [];
    public bool[] garbageEmpty = [];
    public string[] garbageLastPicked = [];
    public bool[] foodBowlEmpty = [];
    public string[] petfoodLastGiven = [];
    public string[] seedPlantedTimes = [];
    public bool[] seedPlanted = [];
    public int[] seedIds = [];
    public int[] racePlacements = [];
    public bool[] carSeen = [];
    public string[] lastPainted = [];
    public bool[] hasPng = [];
    public int[] paintingTemplateIndexes = [];
    public string lastStickerEarned = "";
    public bool[] isUnlocked = [];
    public bool[] isPlaced = [];
    public bool isHatOn;
    public int vehicleId;
    public int medalPoints;
    public int activateGarabge;
    /// <summary>
    /// Nine counters, for the slots from PetFood at 0 to PlatformJumper at 8. The constructor below
    /// does not fill them, so they stay zero until other code sets them.
    /// </summary>
    public int[] interactionCounts = new int[UsageSlot.CountedSlots];

    /// <summary>
    /// Must be declared, because the other constructor removes the implicit one. It lets a JSON
    /// reader create the record and then fill it, as for User_Data.data.
    /// </summary>
    public ApiData()
    {
    }

    /// <summary>Takes copies of the arrays, since play goes on while the record is sent.</summary>
    public ApiData(LocalData saved)
    {
        // The fields are matched by hand. A new one needs a line here too, or it is sent with its
        // default.
        age = saved.age;
        playerName = saved.playerName ?? "";
        gender = saved.gender ?? "";
        limitTime = saved.limitTime;
        money = saved.money;
        happiness = saved.happiness;
        health = saved.health;
        heads = Copy(saved.heads);
        tShirts = Copy(saved.tShirts);
        shorts = Copy(saved.shorts);
        shoes = Copy(saved.shoes);
        accessories = Copy(saved.accessories);
        vehicles = Copy(saved.vehicles);
        isUnlockedItem = Copy(saved.isUnlockedItem);
        itemOn = Copy(saved.itemOn);
        garbageCount = saved.garbageCount;
        lastPosition = Copy(saved.lastPosition);
        lastParkInteraction = Copy(saved.lastParkInteraction);
        // The names differ in spelling between the two classes. The web interface knows the one on
        // the left, so do not align them.
        parkObjectIntracted = Copy(saved.parkObjectInteracted);
        // Follows the device's culture, so the order of day and month and the separators vary, and
        // a reader needs that culture to parse the text.
        saveTime = Clock.Now.ToString(CultureInfo.CurrentCulture);
        scores = Copy(saved.scores);
        totalPlayTime = saved.totalPlayTime;
        tutorialStates = Copy(saved.tutorialStates);
        garbageEmpty = Copy(saved.garbageEmpty);
        garbageLastPicked = Copy(saved.garbageLastPicked);
        foodBowlEmpty = Copy(saved.foodBowlEmpty);
        petfoodLastGiven = Copy(saved.petfoodLastGiven);
        seedPlantedTimes = Copy(saved.seedPlantedTimes);
        seedPlanted = Copy(saved.seedPlanted);
        seedIds = Copy(saved.seedIds);
        racePlacements = Copy(saved.racePlacements);
        carSeen = Copy(saved.carSeen);
        lastPainted = Copy(saved.lastPainted);
        hasPng = Copy(saved.hasPng);
        paintingTemplateIndexes = Copy(saved.paintingTemplateIndexes);
        lastStickerEarned = saved.lastStickerEarned ?? "";
        isUnlocked = Copy(saved.isUnlocked);
        isPlaced = Copy(saved.isPlaced);
        isHatOn = saved.isHatOn;
        vehicleId = saved.vehicleId;
        medalPoints = saved.medalPoints;
        // Another pair whose names differ: activateGarabge here, activeGarabge in the save.
        activateGarabge = saved.activeGarabge;
    }

    /// <summary>
    /// The spread builds a new array even when the source is not null. Copying the elements is
    /// enough, because they are numbers, booleans or immutable strings.
    /// </summary>
    private static T[] Copy<T>(T[]? items) => [.. items ?? []];
}
