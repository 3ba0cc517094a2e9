namespace ZelboPark.Game.Cloud;

/// <summary>Each activity's index in the usage statistics. Slots 15 to 17 belong to none.</summary>
public static class UsageSlot
{
    public const int PetFood = 0;
    public const int Piano = 1;
    public const int GarbagePickUp = 2;
    public const int GarbageSorting = 3;
    public const int Painting = 4;
    public const int Stickers = 5;
    public const int Basketball = 6;
    public const int KartRace = 7;

    /// <summary>The endless runner's entries count here too.</summary>
    public const int PlatformJumper = 8;

    public const int Sandwich = 9;
    public const int Pasta = 10;
    public const int Hamburger = 11;
    public const int Greenhouse = 12;
    public const int House = 13;
    public const int Playground = 14;
    public const int OnlineMap = 18;
    public const int Parkour = 19;
    public const int SidePlatforms = 20;
    public const int SecondParkour = 21;
    public const int SecondSidePlatforms = 22;
    public const int Train = 23;
    public const int Zipline = 24;
    public const int Trampoline = 25;
    public const int Collectable = 26;
    public const int CarRamp = 27;
    public const int ParkourPrize = 28;

    /// <summary>The slots below this one also have counters on the device.</summary>
    public const int CountedSlots = 9;
}
