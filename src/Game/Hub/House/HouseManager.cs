/*
 * Fills the furniture in two steps at the start, prices from an embedded list and then ownership
 * and looks from the profile; WriteData copies the latter back and saves. Room number and position
 * in the room are the keys on both sides, so reordering either list gives saved data to other
 * pieces.
 */
using System.Globalization;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>Prices the furniture of the child's house, and carries it to and from the profile.</summary>
public sealed class HouseManager : Component
{
    private const int VariantRow = 0;
    private const int ColorRow = 1;

    public static HouseManager instance = null!;

    public required IReadOnlyList<Room> rooms;

    /// <summary>For each room, how many lines of the price list it has had.</summary>
    public int[] roomReads = [];

    public void ReadReqData()
    {
        using var reader = new StreamReader(typeof(HouseManager).Assembly.GetManifestResourceStream("HouseReqData")!);
        ReadReqData(reader.ReadToEnd());
    }

    /// <summary>After a header, each line is "room, any text, price 1, price 2, level 1, level 2".</summary>
    public void ReadReqData(string text)
    {
        // Starting the counts afresh lets a second reading overwrite the same prices instead of
        // running past them.
        roomReads = new int[rooms.Count];
        foreach (var line in text.Split('\n').Skip(1))
        {
            // "0,Sofa,50,120,1,11" prices variant 1 at 50 and variant 2 at 120, whose level 11
            // exceeds HighestLevel and locks it. Blank lines and lines with a bad number fail the
            // pattern.
            if (line.Split(',').Select(Number).ToArray() is not [int room, _, int cost1, int cost2, int level1, int level2, ..])
                continue;
            if (room < 0 || room >= rooms.Count || roomReads[room] >= rooms[room].objects.Count)
                continue;
            // The list names no object: the third accepted line for room 1 belongs to
            // rooms[1].objects[2].
            var item = rooms[room].objects[roomReads[room]++];
            (item.costs[1], item.costs[2]) = (cost1, cost2);
            (item.levelReqs[1], item.levelReqs[2]) = (level1, level2);
        }
    }

    public void ReadData()
    {
        var user = DataManager.currentUser;
        foreach (var (room, index, item) in Objects())
        {
            // Variant 0 is owned whatever the profile says, so there is always something to show.
            for (var variant = 0; variant < item.unlocks.Length; variant++)
                item.unlocks[variant] = variant == 0 || user.houseUnlocked[room, variant, index];
            item.currentId = user.houseEquipped[room, VariantRow, index];
            item.color = user.houseEquipped[room, ColorRow, index];
            item.ChangeMesh();
        }
    }

    public void WriteData()
    {
        var user = DataManager.currentUser;
        foreach (var (room, index, item) in Objects())
        {
            for (var variant = 0; variant < item.unlocks.Length; variant++)
                user.houseUnlocked[room, variant, index] = item.unlocks[variant];
            user.houseEquipped[room, VariantRow, index] = item.currentId;
            user.houseEquipped[room, ColorRow, index] = item.color;
        }

        DataManager.instance.SaveLocal();
    }

    protected override void OnStart()
    {
        instance = this;
        ReadReqData();
        ReadData();
    }

    // The rooms it holds go with the house.
    protected override void OnDestroy()
    {
        // A manager that has already been replaced must not clear its successor.
        if (instance == this)
            instance = null!;
    }

    private static int? Number(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;

    private IEnumerable<(int Room, int Index, HouseObject Item)> Objects() =>
        rooms.SelectMany((room, number) => room.objects.Select((item, index) => (number, index, item)));
}
