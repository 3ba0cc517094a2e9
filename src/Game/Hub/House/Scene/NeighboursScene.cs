/*
 * Sets four homes side by side from the Homes table and puts one manager in charge of them. Build
 * lets AddHome make each home in door order, then gives NpcHouseManager the entry points and the
 * keys gathered on the way. AddHome lays out and furnishes the rooms and adds gates, keys, exit
 * and neighbour. The keys list that it shares with Build also numbers the gates.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>Builds the four neighbours' homes, each in a garden of its own.</summary>
public static class NeighboursScene
{
    public const string Name = NPCHouseEntryInteractable.SceneName;

    private const float Spacing = 46;

    /// <summary>By door id. The first room has the door and the neighbour; each key lies a room before its gate.</summary>
    private static readonly Chamber[][] Homes =
    [
        [new(Layouts.Parlour), new(Layouts.Study, Playthings.AddKaraoke)],
        [new(Layouts.Study), new(Layouts.Kitchen, Playthings.AddBall, IsTiled: true)],
        [new(Layouts.Parlour, Playthings.AddBall), new(Layouts.DressingRoom, AddWardrobeCorner)],
        [new(Layouts.Study, AddRocket), new(Layouts.Bedroom), new(Layouts.Bathroom, IsTiled: true)],
    ];

    /// <summary>
    /// Indexed by door id like Homes, so a further home needs a pose here too.
    /// </summary>
    private static readonly Pose[] Greetings = [Poses.Dance, Poses.Wave, Poses.Clap, Poses.Beckon];

    /// <summary>A home has one colour, inside and out.</summary>
    public static Color ColorOf(int doorId) => Palette.Accent(doorId + 2);

    public static void Build(Engine.Scene scene)
    {
        var house = new Indoors(scene, HouseSounds.Neighbours.Clip);
        var keys = new List<Node>();
        // ToArray builds the homes at this point. Left lazy, the query would build them again at
        // each reading.
        var entries = Enumerable.Range(0, Homes.Length).Select(doorId => AddHome(house, doorId, keys)).ToArray();
        house.Avatar.LocalPosition = entries[0].LocalPosition;
        house.Screens.Attach(new NpcHouseManager
        {
            player = house.Avatar.Player,
            transition = house.Screens.Ui.transitionUI.Require<Animator>(),
            entryPoints = entries,
            keys = keys,
        });
        house.Finish("Neighbours");
    }

    private static Node AddHome(Indoors house, int doorId, List<Node> keys)
    {
        // The 1.5 centres four homes on zero, at -69, -23, 23 and 69. Taking off half a bay puts
        // the first two rooms evenly about that point, and a third room adds to one side.
        var first = Vector3.Right * ((doorId - 1.5f) * Spacing - Bay.Width / 2);
        var bays = Homes[doorId]
            .Select((chamber, i) => new Bay(first + Vector3.Right * i * Bay.Width, ColorOf(doorId + 2 * i))
            {
                IsTiled = chamber.IsTiled,
            })
            .ToArray();
        house.AddHouse(bays);
        foreach (var (i, bay) in bays.Index())
        {
            Furnish(house, bay, Homes[doorId][i], doorId + i);
            if (i == 0)
                continue;
            // Gate and key both read keys.Count before the new key joins the list, so they get the
            // same type. The numbers run on through the homes: 0, 1 and 2 in the first three, 3
            // and 4 in the last. A room added to an earlier home renumbers the later ones.
            KeyDoors.AddGate(house, bay, keys.Count);
            keys.Add(KeyDoors.AddKey(house, bays[i - 1], keys.Count, new(-1.7f, 0, 0.6f)));
        }

        var door = new NPCHouseEntryInteractable { inside = true, doorId = doorId };
        house.AddExit(bays[0], door);
        if (doorId == 0)
            house.Screens.Ui.controlUI.Add(new BackButton(door.TransactionSuccessful));

        var neighbour = Child.Random(new Rng(doorId + 11)).Doing(Greetings[doorId]);
        neighbour.Add(new BlobShadow());
        neighbour.Add(Solid.Post(Vector3.Zero, 0.4f, 1));
        house.Add(bays[0].At(1.6f, -1.4f, yaw: -15), new Node("Neighbour") { Children = [neighbour] });
        return house.Add(bays[0], new Node("Entry") { LocalPosition = new(0, 0, 1.2f) });
    }

    private static void Furnish(Indoors house, Bay bay, Chamber chamber, int taste)
    {
        house.Place(bay, bay.DrawParapet);
        foreach (var (i, piece) in chamber.Pieces.Index())
        {
            // The variant changes after three pieces, the accent with each piece. With taste 0,
            // pieces 0 to 2 take variant 1, pieces 3 to 5 variant 2 and pieces 6 and 7 variant 0.
            house.Place(bay, piece.Design.In((taste + i / 3 + 1) % 3, Palette.Accent(taste + i)), piece.Position, piece.Yaw);
            house.AddBody(bay, piece);
        }

        chamber.AddPlaythings?.Invoke(house, bay);
    }

    private static void AddWardrobeCorner(Indoors house, Bay bay)
    {
        Playthings.AddRacks(house, bay);
        Playthings.AddToy(house, bay, style: 1);
    }

    private static void AddRocket(Indoors house, Bay bay) => Playthings.AddToy(house, bay, style: 2);

    private sealed record Chamber(Furnishing[] Pieces, Action<Indoors, Bay>? AddPlaythings = null, bool IsTiled = false);
}
