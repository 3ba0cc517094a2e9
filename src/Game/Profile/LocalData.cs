/*
 * Flattens a profile and its wallet into public fields that can be written to a file one after
 * another. Constructing a record takes the snapshot: the field initializers read the profile, turn
 * most dates into text and keep the other arrays without cloning them. RecordLayout finds the
 * fields by reflection in the order they are declared, and RecordWriter and RecordReader work from
 * that list. The reader starts from a record built on another profile and overwrites the members
 * its layout names, so the rest keep that profile's values.
 */
using System.Globalization;

namespace ZelboPark.Game.Profile;

/// <summary>
/// A profile as its file holds it. The fields below are the file format: their names, types and order must not change, and
/// only those marked nullable may be null in a file.
/// </summary>
[Serializable]
public sealed partial class LocalData(UserData user)
{
    /// <summary>
    /// Any public field declared in this class joins the file format, because the layout collects
    /// them by reflection.
    /// </summary>
    public int age = user.age;
    public string? playerName = user.playerName;
    public string? gender = user.gender;
    public float limitTime = user.limitTime;
    /// <summary>
    /// The wallet has no object of its own in the file; CopyWalletTo puts its values back together.
    /// </summary>
    public int money = user.inventory.money;
    public int happiness = user.inventory.happiness;
    public int health = user.inventory.health;
    public int vehicleId = user.vehicleId;
    public bool[] heads = user.inventory.heads;
    public bool[] tShirts = user.inventory.tShirts;
    public bool[] shorts = user.inventory.shorts;
    public bool[] shoes = user.inventory.shoes;
    public bool[] accessories = user.inventory.accessories;
    public bool[] vehicles = user.inventory.vehicles;
    public bool[] isUnlockedItem = user.isUnlockedItem;
    /// <summary>
    /// The twelve lists from here to NoseUnlocked are restored by CopyWardrobeTo and not by CopyTo.
    /// </summary>
    public bool[] HeadUnlocked = user.HeadUnlocked;
    public bool[] HairUnlocked = user.HairUnlocked;
    public bool[] TopUnlocked = user.TopUnlocked;
    public bool[] BottomUnlocked = user.BottomUnlocked;
    public bool[] ShoesUnlocked = user.ShoesUnlocked;
    public bool[] AccesoriesUnlocked = user.AccesoriesUnlocked;
    public bool[] VehicleUnlocked = user.VehicleUnlocked;
    public bool[] SkinUnlocked = user.SkinUnlocked;
    public bool[] MouthUnlocked = user.MouthUnlocked;
    public bool[] EyesUnlocked = user.EyesUnlocked;
    public bool[] EyebrawsUnlocked = user.EyebrawsUnlocked;
    public bool[] NoseUnlocked = user.NoseUnlocked;
    public int[] itemOn = user.itemOn;
    public bool isHatOn = user.isHatOn;
    public int garbageCount = user.inventory.garbageCount;
    /// <summary>
    /// X, Y and Z in this order; Verify rejects a record with fewer than three numbers.
    /// </summary>
    public float[] lastPosition = [user.lastPosition.X, user.lastPosition.Y, user.lastPosition.Z];
    /// <summary>
    /// The thirty-second field, and so the last one in the test profile's file. A field inserted
    /// above it would push it out of that layout.
    /// </summary>
    public string[] lastParkInteraction = Array.ConvertAll(user.lastParkInteraction, convertDateToString_Real);
    public bool[] parkObjectInteracted = user.parkObjectIntracted;
    public string saveTime = convertDateToString_Real(user.saveTime);
    public int[] scores = user.scores;
    public float totalPlayTime = user.totalPlayTime;
    public bool[] tutorialStates = user.tutorialStates;
    public bool[] garbageEmpty = user.garbageEmpty;
    public string[] garbageLastPicked = Array.ConvertAll(user.garbageLastPicked, convertDateToString_Real);
    public bool[] foodBowlEmpty = user.foodBowlEmpty;
    public string[] petfoodLastGiven = Array.ConvertAll(user.petfoodLastGiven, convertDateToString_Real);
    public string[] seedPlantedTimes = Array.ConvertAll(user.seedPlantedTimes, convertDateToString_Real);
    public int[] seedIds = user.seedIds;
    public bool[] seedPlanted = user.seedPlanted;
    public int[] racePlacements = user.racePlacements;
    public int medalPoints = user.medalPoints;
    public bool[] carSeen = user.carSeen;
    public string[] lastPainted = Array.ConvertAll(user.lastPainted, convertDateToString_Real);
    public bool[] hasPng = user.hasPng;
    public int[] paintingTemplateIndexes = user.paintingTemplateIndexes;
    /// <summary>
    /// Null is allowed here, and is written as a null record in place of an array reference.
    /// </summary>
    public byte[]? paintingImageBytes = user.paintingImageBytes;
    public string lastStickerEarned = convertDateToString_Real(user.lastStickerEarned);
    public bool[] isUnlocked = user.isUnlocked;
    public bool[] isPlaced = user.isPlaced;
    public int activeGarabge = user.activeGarabge;
    public bool resourceTutorialDone = user.resourceTutorialDone;
    public bool raceBonus = user.raceBonus;
    public bool platformBonus = user.platformBonus;
    /// <summary>
    /// Stored as a date and not as text, so it keeps its full precision and kind and does not
    /// depend on the culture.
    /// </summary>
    public DateTime lastBonus = user.lastBonus;
    /// <summary>
    /// Not filled from the profile, so a new record writes null, and CopyTo does not read it. It
    /// still takes its place in the layout.
    /// </summary>
    public int[,]? densityMap;
    public int[] miniGameExperience = user.miniGameExperience;
    public int cumulativeExperince = user.cumulativeExperience;
    public int wornSet = user.wornSet;
    /// <summary>
    /// Arrays of several dimensions take the writer's general array branch, which also stores the
    /// length of each dimension.
    /// </summary>
    public bool[,,] houseUnlocked = user.houseUnlocked;
    public int[,,] houseEquipped = user.houseEquipped;
    /// <summary>
    /// Being nullable lets a file without this member still load: the reader takes a missing member
    /// as null, and CopyTo pads it to full length. A missing member that is not nullable makes the
    /// read fail.
    /// </summary>
    public bool[]? houseDoorUnlocked = user.houseDoorUnlocked;
    public bool[]? houseKeyCollected = user.houseKeyCollected;
    public int[]? hasDoorKey = user.hasDoorKey;
    public int runnerHighScore = user.runnerHighScore;
    public DateTime nextStamp = user.nextStamp;
    public DateTime stampExpire = user.stampExpire;
    public int prevStamps = user.prevStamps;
    public int currentSet = user.currentSet;
    public bool[]? hasSet = user.hasSet;

    /// <summary>
    /// The culture's general format stops at whole seconds and leaves out the kind, so a date read
    /// back can differ slightly from the one saved. Parse must use the same culture.
    /// </summary>
    public static string convertDateToString_Real(DateTime date) => date.ToString(CultureInfo.CurrentCulture);

    /// <summary>The text of the present moment, whatever date it is given.</summary>
    public static string convertDateToString(DateTime date) => convertDateToString_Real(Clock.Now);
}
