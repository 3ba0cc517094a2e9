namespace ZelboPark.Game.Profile;

/// <summary>
/// Everything that is remembered about one child, with the values that a new child starts on. Change a field, then call
/// <see cref="DataManager.SaveLocal"/>. A load replaces most arrays, so keep no reference to one across it.
/// </summary>
public class UserData
{
    public const int StartingCoins = 1000;
    public const int StartingHearts = 3;
    public const int EarlierShopItems = 287;

    /// <summary>In <see cref="itemOn"/>: nothing is worn.</summary>
    public const int NoItem = -1;

    /// <summary>In <see cref="itemOn"/>: the standard item of the child's gender.</summary>
    public const int StandardItem = -2;

    public int age;
    public string playerName = "";

    /// <summary>One of <see cref="Genders"/>.</summary>
    public string gender = Genders.NotChosen;

    public float limitTime;

    public readonly Inventory inventory = new()
    {
        money = StartingCoins,
        health = StartingHearts,
        happiness = StartingHearts * Inventory.HappinessPerHeart,
    };

    public Vector3 lastPosition;

    // Dates are local, and the smallest date means never.
    public readonly DateTime[] lastParkInteraction = new DateTime[4];
    public bool[] parkObjectIntracted = new bool[4];
    public DateTime saveTime;

    /// <summary>The best score by mini-game id. The jumper's is element 2.</summary>
    public int[] scores = new int[4];

    public float totalPlayTime;

    /// <summary>Whether the tutorial is done, by mini-game id.</summary>
    public bool[] tutorialStates = new bool[5];

    public bool[] garbageEmpty = new bool[18];
    public readonly DateTime[] garbageLastPicked = new DateTime[18];
    public bool[] foodBowlEmpty = new bool[6];
    public readonly DateTime[] petfoodLastGiven = new DateTime[6];
    public readonly DateTime[] seedPlantedTimes = new DateTime[12];
    public int[] seedIds = new int[12];
    public bool[] seedPlanted = new bool[12];
    public int[] racePlacements = new int[3];
    public bool[] carSeen = new bool[15];
    public readonly DateTime[] lastPainted = new DateTime[3];
    public bool[] hasPng = new bool[3];
    public int[] paintingTemplateIndexes = new int[4];
    public byte[]? paintingImageBytes;

    public bool[] houseDoorUnlocked = new bool[28];
    public bool[] houseKeyCollected = new bool[14];

    /// <summary>How many keys of each kind are held.</summary>
    public int[] hasDoorKey = new int[5];

    public DateTime nextStamp;
    public DateTime stampExpire;

    /// <summary>Stamps on the card; -1 before the first card.</summary>
    public int prevStamps = -1;

    public int currentSet;
    public bool[] hasSet = new bool[6];

    // Stickers: owned, and stuck on the album's board.
    public DateTime lastStickerEarned;
    public bool[] isUnlocked = new bool[32];
    public bool[] isPlaced = new bool[32];

    /// <summary>The earlier shop's flat list of owned items.</summary>
    public bool[] isUnlockedItem = new bool[EarlierShopItems];

    public bool[] HeadUnlocked = new bool[21];
    public bool[] HairUnlocked = new bool[50];
    public bool[] TopUnlocked = new bool[40];
    public bool[] BottomUnlocked = new bool[55];
    public bool[] ShoesUnlocked = new bool[55];
    public bool[] AccesoriesUnlocked = new bool[31];
    public bool[] VehicleUnlocked = new bool[2];
    public bool[] SkinUnlocked = new bool[9];
    public bool[] MouthUnlocked = new bool[6];
    public bool[] EyesUnlocked = new bool[12];
    public bool[] EyebrawsUnlocked = new bool[6];
    public bool[] NoseUnlocked = new bool[6];

    /// <summary>The twelve arrays above, not copies, by item type. Every load renews the list.</summary>
    public readonly List<bool[]> ItemUnlockedSets = [];

    /// <summary>The worn item id by item type: at first no hat, accessory or vehicle, and the standard rest.</summary>
    public int[] itemOn =
    [
        0, StandardItem, StandardItem, StandardItem, StandardItem, NoItem,
        0, StandardItem, StandardItem, StandardItem, StandardItem, StandardItem,
    ];

    public bool isHatOn;
    public int vehicleId;
    public int medalPoints;
    public int runnerHighScore;

    /// <summary>Bags collected since the park was last refilled.</summary>
    public int activeGarabge;

    public bool resourceTutorialDone;
    public bool raceBonus;
    public bool platformBonus;
    public DateTime lastBonus;

    /// <summary>Experience by reward track.</summary>
    public int[] miniGameExperience = new int[7];

    public int cumulativeExperience;
    public int wornSet = NoItem;
    public bool[,,] houseUnlocked = new bool[4, 3, 30];
    public int[,,] houseEquipped = new int[4, 2, 30];

    public UserData() => SetShopUnlockedData();

    public void SetShopUnlockedData()
    {
        ItemUnlockedSets.Clear();
        ItemUnlockedSets.AddRange(
        [
            HeadUnlocked, HairUnlocked, TopUnlocked, BottomUnlocked, ShoesUnlocked, AccesoriesUnlocked,
            VehicleUnlocked, SkinUnlocked, MouthUnlocked, EyesUnlocked, EyebrawsUnlocked, NoseUnlocked,
        ]);
    }
}
