using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Schedule;

/// <summary>
/// Opens and closes the park's timed places by the clock. Each activity's builder fills its slots; empty ones are passed over.
/// </summary>
public sealed partial class MapManager : Component
{
    public static MapManager instance = null!;

    public TimedPlace? stickerMachine;
    public MapInteractable? platformInteractable;
    public MapInteractable? raceInteractable;
    public required BarManager barManager;
    public readonly BowlSlot?[] petFoods = new BowlSlot[6];
    public readonly EaselSlot?[] painting = new EaselSlot[3];

    /// <summary>Per planter: its child 0 is the empty planter, and its child k + 1 the <see cref="IGrowing"/> plant of seed k.</summary>
    public readonly Node?[] plantParents = new Node[12];

    /// <summary>Per planter: the countdown shown while a seed is planted.</summary>
    public readonly Node?[] planterTimers = new Node[12];

    public readonly Node?[] trashCans = new Node[18];
    public readonly List<MapInteractable> garbageEntry = [];

    /// <summary>Ends each refresh: puts out new garbage bags when few are left.</summary>
    public Action? checkGarbageBags;

    /// <summary>Seconds between refreshes.</summary>
    public float updateFrequency = 2;

    /// <summary>Seconds that each kind of seed takes to grow.</summary>
    public float[] seedReset_time = [60, 120, 180, 300, 450, 600];

    /// <summary>Minutes.</summary>
    public float petFoodResetTime = 30;

    /// <summary>Minutes.</summary>
    public float paintResetTime = 20;

    /// <summary>Hours.</summary>
    public float stickerResetTime = 2;

    /// <summary>Seconds.</summary>
    public float parkResetTime = 300;

    /// <summary>For each garbage can: collected during this visit.</summary>
    public readonly bool[] emptyGarbage = new bool[18];

    public readonly bool[] emptyPetFood = new bool[6];

    private DateTime[]? othersPaintingsDue;

    public MapManager() => Order = HubOrder.Scheduler;

    // These are the profile's own, so a write changes the profile. Whoever writes saves.
    public DateTime[] lastFed => User.petfoodLastGiven;
    public DateTime[] seedPlanted_time => User.seedPlantedTimes;
    public DateTime[] lastPainted => User.lastPainted;
    public DateTime[] lastPickedGarbage => User.garbageLastPicked;
    public DateTime[] lastParkInteraction => User.lastParkInteraction;
    public bool[] parkObjectIntracted => User.parkObjectIntracted;
    public bool[] seedPlanted => User.seedPlanted;
    public int[] seed_ids => User.seedIds;
    public DateTime lastEarnedSticker { get => User.lastStickerEarned; set => User.lastStickerEarned = value; }

    public DateTime NextEgg => lastEarnedSticker.AddHours(stickerResetTime);

    private static UserData User => DataManager.currentUser;

    public DateTime BowlEmptiesAt(int bowl) => lastFed[bowl].AddMinutes(petFoodResetTime);

    /// <summary>When the easel opens: once this child's painting and any other child's on it have hung their time.</summary>
    public DateTime EaselFreeAt(int slot) => Later(OwnPaintingDue(slot), OthersPaintingsDue[slot]);

    public DateTime RipensAt(int planter) => seedPlanted_time[planter].AddSeconds(GrowingTime(planter));

    public void InteractableLoopStart() => Run(RefreshLoop());

    public void UpdateInteractables()
    {
        Log.Info("Interactable update loop initiated");
        UpdatePlants();
        UpdateStickerMachine();
        UpdateFoodBowls();
        UpdateGarbages();
        UpdateParkObjects();
        UpdateEasels();
        platformInteractable?.notAccessable = barManager.health < 1;
        raceInteractable?.notAccessable = barManager.health < 1;
        checkGarbageBags?.Invoke();
    }

    public void UpdatePlants()
    {
        for (var i = 0; i < plantParents.Length; i++)
        {
            if (plantParents[i] is not { } holder)
                continue;

            var plant = seedPlanted[i] ? holder.Children.ElementAtOrDefault(seed_ids[i] + 1) : null;
            planterTimers[i]?.Active = plant is not null;
            if (plant is null)
                continue;

            if (!plant.Active)
                (plant.Active, holder.Children[0].Active) = (true, false);
            plant.Get<IGrowing>()?.SetStage(Maths.Clamp01(1 - (float)(RipensAt(i) - Clock.Now).TotalSeconds / GrowingTime(i)));
        }
    }

    public void UpdateFoodBowls()
    {
        for (var i = 0; i < petFoods.Length; i++)
        {
            emptyPetFood[i] = BowlEmptiesAt(i) < Clock.Now;
            User.foodBowlEmpty[i] |= emptyPetFood[i];
            if (petFoods[i] is not { } bowl)
                continue;

            (emptyPetFood[i] ? bowl.DisableFood : bowl.EnableFood)();
            SetOpen(bowl, emptyPetFood[i]);
        }
    }

    public void UpdateGarbages()
    {
        foreach (var door in garbageEntry)
            SetOpen(door, User.inventory.garbageCount > 0);
    }

    public void UpdateParkObjects()
    {
        for (var i = 0; i < Math.Min(parkObjectIntracted.Length, lastParkInteraction.Length); i++)
            parkObjectIntracted[i] = lastParkInteraction[i].AddSeconds(parkResetTime) >= Clock.Now;
    }

    /// <summary>Refreshes the sticker machine and the easels, and books the reminders of those that wait.</summary>
    public void UpdateStickerAndPaintings()
    {
        UpdateStickerMachine();
        UpdateEasels();
        SetEggNotification();
        SetPaintingNotification();
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
            instance = this;
        DataManager.instance.LoadLocal();
    }

    protected override void OnStart()
    {
        InteractableLoopStart();
        SetReturnNotifications();
        CleanOldNotifications();
    }

    private DateTime OwnPaintingDue(int slot) => lastPainted[slot].AddMinutes(paintResetTime);

    /// <summary>
    /// By easel, when the latest painting that another child has hanging there may come down. The other profiles do not
    /// change while this child plays, so they are read once a visit.
    /// </summary>
    private DateTime[] OthersPaintingsDue => othersPaintingsDue ??= ReadOthersPaintingsDue();

    private DateTime[] ReadOthersPaintingsDue()
    {
        var due = new DateTime[lastPainted.Length];
        foreach (var slot in Enumerable.Range(0, ProfileSlots.Count).Where(slot => slot != DataManager.userIndex))
        {
            var other = new UserData();
            try
            {
                if (SaveSystem.ReadSlot(slot) is not { } saved)
                    continue;
                saved.CopyTo(other);
            }
            catch (InvalidDataException)
            {
                continue;
            }

            for (var i = 0; i < due.Length; i++)
            {
                if (i < other.hasPng.Length && other.hasPng[i])
                    due[i] = Later(due[i], other.lastPainted[i].AddMinutes(paintResetTime));
            }
        }

        return due;
    }

    private static DateTime Later(DateTime one, DateTime other) => one > other ? one : other;

    private static void SetOpen(TimedPlace timed, bool isOpen)
    {
        SetOpen(timed.Place, isOpen);
        timed.Countdown.Active = !isOpen;
    }

    private static void SetOpen(MapInteractable place, bool isOpen)
    {
        place.notAccessable = !isOpen;
        place.interactIcon?.Sprite = isOpen ? place.iconAvailable : place.iconNotAvailable;
    }

    private float GrowingTime(int planter) => seedReset_time[Math.Clamp(seed_ids[planter], 0, seedReset_time.Length - 1)];

    private IEnumerable<Wait> RefreshLoop()
    {
        while (true)
        {
            UpdateInteractables();
            yield return Wait.Seconds(updateFrequency);
        }
    }

    private void UpdateStickerMachine()
    {
        if (stickerMachine is not null)
            SetOpen(stickerMachine, NextEgg < Clock.Now);
    }

    private void UpdateEasels()
    {
        for (var i = 0; i < painting.Length; i++)
        {
            if (painting[i] is not { } easel)
                continue;

            // All children share the painting files, so only the one who has a painting here may delete it, and only once;
            // and not when another child has painted over it since.
            if (OwnPaintingDue(i) < Clock.Now && User.hasPng[i])
            {
                if (OwnPaintingDue(i) >= OthersPaintingsDue[i])
                    easel.DeletePainting();
                User.hasPng[i] = false;
                DataManager.instance.SaveLocal();
            }

            var isFree = EaselFreeAt(i) < Clock.Now;
            SetOpen(easel, isFree);
            if (!isFree)
                easel.puufTimes = 0;
            else if (easel.puufTimes++ <= 0)
                easel.Puff();
        }
    }
}
