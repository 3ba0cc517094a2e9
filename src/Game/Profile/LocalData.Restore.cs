/*
 * Checks a record that was read from a file and copies it into a profile. RecordReader calls
 * Verify as its last step, so a record it returns has already passed the checks on position and
 * dates. CopyTo then brings over the general state, the wallet and the dates, while CopyWardrobeTo
 * is a separate call for the owned clothes. UsesNewerShop only inspects the record. Arrays other
 * than the dates are assigned without being cloned here.
 */
using System.Globalization;

namespace ZelboPark.Game.Profile;

// The way back from a record into a profile.
public sealed partial class LocalData
{
    /// <summary>Throws <see cref="InvalidDataException"/> for whatever would make a copy fail halfway.</summary>
    internal void Verify()
    {
        // CopyTo builds a vector from this array and needs three numbers for it.
        if (lastPosition.Length < 3)
            throw new InvalidDataException("The position has fewer than three numbers.");
        // A throwaway profile receives the dates, so that a short list or unreadable text throws
        // here, before CopyTo has changed half of a real profile.
        CopyDatesTo(new UserData());
    }

    /// <summary>Everything but the owned clothes, which wait for the slot's migration.</summary>
    internal void CopyTo(UserData user)
    {
        user.age = age;
        // A file may hold null for the name and the gender; the profile gets empty text instead.
        user.playerName = playerName ?? "";
        user.gender = gender ?? "";
        user.limitTime = limitTime;
        user.vehicleId = vehicleId;
        user.isUnlockedItem = isUnlockedItem;
        user.itemOn = itemOn;
        user.isHatOn = isHatOn;
        user.lastPosition = new Vector3(lastPosition);
        // The two spellings differ, and the record's is part of the file format, so renaming must
        // stop at the profile's side.
        user.parkObjectIntracted = parkObjectInteracted;
        user.scores = scores;
        user.totalPlayTime = totalPlayTime;
        user.tutorialStates = tutorialStates;
        user.garbageEmpty = garbageEmpty;
        user.foodBowlEmpty = foodBowlEmpty;
        user.seedIds = seedIds;
        user.seedPlanted = seedPlanted;
        user.racePlacements = racePlacements;
        user.medalPoints = medalPoints;
        user.carSeen = carSeen;
        user.hasPng = hasPng;
        user.paintingTemplateIndexes = paintingTemplateIndexes;
        user.paintingImageBytes = paintingImageBytes;
        user.isUnlocked = isUnlocked;
        user.isPlaced = isPlaced;
        user.activeGarabge = activeGarabge;
        user.resourceTutorialDone = resourceTutorialDone;
        user.raceBonus = raceBonus;
        user.platformBonus = platformBonus;
        user.lastBonus = lastBonus;
        user.miniGameExperience = miniGameExperience;
        user.cumulativeExperience = cumulativeExperince;
        user.wornSet = wornSet;
        user.houseUnlocked = houseUnlocked;
        user.houseEquipped = houseEquipped;
        user.runnerHighScore = runnerHighScore;
        user.nextStamp = nextStamp;
        user.stampExpire = stampExpire;
        user.prevStamps = prevStamps;
        user.currentSet = currentSet;

        // Files from before a door, key or set was added have shorter lists, or none.
        user.houseDoorUnlocked = Padded(houseDoorUnlocked, user.houseDoorUnlocked.Length);
        // The lengths come from the profile being filled, so its own arrays must still be in place
        // when these lines run.
        user.houseKeyCollected = Padded(houseKeyCollected, user.houseKeyCollected.Length);
        user.hasDoorKey = Padded(hasDoorKey, user.hasDoorKey.Length);
        user.hasSet = Padded(hasSet, user.hasSet.Length);

        CopyWalletTo(user.inventory);
        CopyDatesTo(user);
    }

    /// <summary>Whether the record holds anything that the newer shop, the houses or the reward tracks gave.</summary>
    internal bool UsesNewerShop() =>
        wornSet != UserData.NoItem
        || WardrobeSets.Any(set => set.Contains(true))
        || houseUnlocked.Cast<bool>().Contains(true)
        || houseEquipped.Cast<int>().Any(item => item != 0)
        || miniGameExperience.Any(points => points != 0);

    /// <summary>
    /// Assigns the twelve lists that CopyTo leaves out, so a full restore needs both calls.
    /// </summary>
    internal void CopyWardrobeTo(UserData user)
    {
        user.HeadUnlocked = HeadUnlocked;
        user.HairUnlocked = HairUnlocked;
        user.TopUnlocked = TopUnlocked;
        user.BottomUnlocked = BottomUnlocked;
        user.ShoesUnlocked = ShoesUnlocked;
        user.AccesoriesUnlocked = AccesoriesUnlocked;
        user.VehicleUnlocked = VehicleUnlocked;
        user.SkinUnlocked = SkinUnlocked;
        user.MouthUnlocked = MouthUnlocked;
        user.EyesUnlocked = EyesUnlocked;
        user.EyebrawsUnlocked = EyebrawsUnlocked;
        user.NoseUnlocked = NoseUnlocked;
        // Comes after the assignments, so that it runs with the loaded lists in place.
        user.SetShopUnlockedData();
    }

    /// <summary>
    /// The same twelve lists that CopyWardrobeTo assigns; a new one belongs in both places. Their
    /// order does not matter, since UsesNewerShop only asks whether any item is owned.
    /// </summary>
    private bool[][] WardrobeSets =>
    [
        HeadUnlocked, HairUnlocked, TopUnlocked, BottomUnlocked, ShoesUnlocked, AccesoriesUnlocked,
        VehicleUnlocked, SkinUnlocked, MouthUnlocked, EyesUnlocked, EyebrawsUnlocked, NoseUnlocked,
    ];

    /// <summary>
    /// Happiness has to lie between what the hearts account for and one heart more, both ends
    /// included. With 3 hearts, 300 to 400 is kept, while 250 or 450 becomes 300. The correction is
    /// also stored in the record itself.
    /// </summary>
    private void CopyWalletTo(Inventory wallet)
    {
        var earned = health * Inventory.HappinessPerHeart;
        if (happiness < earned || happiness > earned + Inventory.HappinessPerHeart)
            happiness = earned;

        wallet.money = money;
        wallet.happiness = happiness;
        wallet.health = health;
        wallet.heads = heads;
        wallet.tShirts = tShirts;
        wallet.shorts = shorts;
        wallet.shoes = shoes;
        wallet.accessories = accessories;
        wallet.vehicles = vehicles;
        wallet.garbageCount = garbageCount;
    }

    /// <summary>
    /// Serves both Verify, as a trial run, and CopyTo. The date lists are filled in place, so the
    /// profile keeps its own arrays.
    /// </summary>
    private void CopyDatesTo(UserData user)
    {
        ParseInto(user.garbageLastPicked, garbageLastPicked);
        ParseInto(user.lastParkInteraction, lastParkInteraction);
        ParseInto(user.petfoodLastGiven, petfoodLastGiven);
        ParseInto(user.seedPlantedTimes, seedPlantedTimes);
        ParseInto(user.lastPainted, lastPainted);
        user.lastStickerEarned = Parse(lastStickerEarned);
        user.saveTime = Parse(saveTime);
    }

    /// <summary>
    /// The profile's array sets the count. Where 4 dates are expected, a list of 3 throws, and a
    /// list of 5 gives its first 4.
    /// </summary>
    private static void ParseInto(DateTime[] dates, string[] texts)
    {
        if (texts.Length < dates.Length)
            throw new InvalidDataException($"A list has {texts.Length} dates instead of {dates.Length}.");
        for (var i = 0; i < dates.Length; i++)
            dates[i] = Parse(texts[i]);
    }

    /// <summary>
    /// Reads with the current culture because convertDateToString_Real writes with it. Text that
    /// this culture cannot parse makes the whole record invalid.
    /// </summary>
    private static DateTime Parse(string text) => DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date)
        ? date
        : throw new InvalidDataException("A date is not written in this device's language.");

    /// <summary>
    /// Null counts as an empty list. A list of 3 padded to 5 gains two default values, and a longer
    /// one is returned whole. Resizing makes a new array, so the record's own stays as it was.
    /// </summary>
    private static T[] Padded<T>(T[]? read, int length)
    {
        if (read is null || read.Length < length)
            Array.Resize(ref read, length);
        return read;
    }
}
