/*
 * Builds the inside of the child's house. Indoors comes first, as it brings the avatar, the
 * screens and the scenery; the rooms follow, and Finish comes last. For each piece of furniture
 * AddObject makes a HouseObject with one hidden model per variant and colour, and links it to a
 * button on the edit screen. HouseManager gets the rooms, and the camera anchor the two cameras
 * between which editing switches. Meshes stay in a static store, so a later visit does not build
 * them again.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>Builds the child's own house: a hall, with two rooms to furnish on either side.</summary>
public static class HouseScene
{
    public const string Name = HouseEntryInteractable.SceneName;

    private static readonly Bay Hall = new(Vector3.Zero, Palette.Coral);

    // In the order of the profile and the price list.
    private static readonly (string Name, Bay Bay, Furnishing[] Pieces)[] Rooms =
    [
        ("Lounge", new(Vector3.Right * Bay.Width, Palette.Sun), Layouts.Lounge),
        ("Bedroom", new(Vector3.Left * Bay.Width, Palette.Violet), Layouts.Bedroom),
        ("Kitchen", new(Vector3.Right * 2 * Bay.Width, Palette.Mint) { IsTiled = true }, Layouts.Kitchen),
        ("Bathroom", new(Vector3.Left * 2 * Bay.Width, Palette.Sky) { IsTiled = true }, Layouts.Bathroom),
    ];

    /// <summary>
    /// Outlives the scene. Models and preview pictures share these meshes, so a change to one would
    /// show wherever it is used.
    /// </summary>
    private static readonly Dictionary<(Design, int Style, Color), Mesh> Meshes = [];

    public static void Build(Engine.Scene scene)
    {
        var house = new Indoors(scene, HouseSounds.Home.Clip);
        // AddHouse closes the two ends of its list, so the rooms must be in order along X:
        // Bathroom, Bedroom, Hall, Lounge, Kitchen.
        house.AddHouse([.. Rooms.Select(room => room.Bay).Append(Hall).OrderBy(bay => bay.Position.X)]);
        house.Avatar.LocalPosition = Hall.ToWorld(new(0, 0, 0.8f));
        FurnishHall(house);

        // Must exist before the rooms, whose pieces add their edit buttons to it.
        var screen = scene.Add(new EditScreen());
        var icons = new List<Node>();
        // ToArray makes the rooms now. If they were left for later, their seats and edit places
        // would be missing from the icons gathered below.
        var rooms = Enumerable.Range(0, Rooms.Length).Select(number => AddRoom(house, screen, number, icons)).ToArray();
        icons.AddRange(scene.Roots.OfType<Place>());
        // A room keeps its own front wall in the list and adds the icons of the whole house, so
        // while one room is edited, seats and doors elsewhere are hidden too.
        foreach (var room in rooms)
            room.disableWhileEditing = [.. room.disableWhileEditing, .. icons, house.Avatar.Model];
        scene.Add(new Node("House") { Components = [new HouseManager { rooms = rooms }] }, CameraAnchor(house));
        house.Finish("House");
    }

    private static void FurnishHall(Indoors house)
    {
        var door = new HouseEntryInteractable { inside = true };
        house.AddExit(Hall, door);
        // Button and door share one object, so both leave the house in the same way.
        house.Screens.Ui.controlUI.Add(new BackButton(door.TransactionSuccessful));
        // The hall is not furnished, so its front wall can be baked with the scenery. In the other
        // rooms it is a node of its own, as it must vanish during editing.
        house.Place(Hall, Hall.DrawParapet);
        house.Place(Hall, Designs.Rug.In(1, Palette.Pink), new(0, 0, -0.6f));
        Playthings.AddRacks(house, Hall);
        Playthings.AddBall(house, Hall);
        Playthings.AddToy(house, Hall, style: 1);
    }

    private static Room AddRoom(Indoors house, EditScreen screen, int number, List<Node> seats)
    {
        var (name, bay, pieces) = Rooms[number];
        // Half a turn makes the view look at the back wall, 24 degrees down. The edit camera stays
        // behind this point, on the open side of the room.
        var viewPoint = house.Add(bay, new Node("View") { LocalPosition = new(0, 0.6f, -0.7f), LocalEuler = new(24, 180, 0) });
        house.Add(bay, new Place(new HouseEditInteractable { viewPoint = viewPoint, room = number }, "🖌️")
        {
            LocalPosition = new(0, 0, -1.4f),
            Reach = 5.4f,
            IconHeight = 2.2f,
        });
        // AddBody runs here for all pieces and adds their colliders, even where it returns null.
        // OfType then drops the nulls, and only the seats remain.
        seats.AddRange(pieces.Select(piece => house.AddBody(bay, piece)).OfType<Node>());
        // The hue moves on with room and piece. Piece 1 of room 2 has hue 3: its style 0 is drawn
        // in Accent(3), and in Accent(5) for the second colour.
        return new Room
        {
            name = name,
            objects = [.. pieces.Select((piece, index) => AddObject(house, screen, bay, piece, hue: number + index))],
            disableWhileEditing = [house.Add(bay, MeshBuilder.Model(bay.DrawParapet, "Front wall"))],
        };
    }

    private static HouseObject AddObject(Indoors house, EditScreen screen, Bay bay, Furnishing piece, int hue)
    {
        var design = piece.Design;
        var node = house.Add(bay, new Node(design.Name) { LocalPosition = piece.Position, LocalEuler = new(0, piece.Yaw, 0) });
        if (design.Size != default)
        {
            Node[] shadow = [new BlobShadow(0.8f) { FindsGround = false }];
            // Stretches the round shadow to the width and depth of the piece.
            node.Add(new Node("Shade") { LocalScale = design.Size.WithY(1), Children = shadow });
        }

        var plain = Variants(design, hue);
        var colored = Variants(design, hue + 2);
        var poof = node.Add(Bursts.Poof());
        poof.LocalPosition = Vector3.Up * design.Size.Y / 2;
        // The button floats half a unit above a piece that has a size. For the others the height
        // on the wall counts: a picture at 2.7 gets its button 0.45 higher, a rug at floor level.
        var top = node.Position + Vector3.Up * (design.Size == default ? piece.Height / 6 : design.Size.Y + 0.5f);
        var marker = screen.Markers.Add(new EditMarker(top) { Name = $"Edit {design.Name}" });
        // The models start hidden, and the rules show the one that is chosen. The sprites are the
        // same meshes in the same order, so one number fits both.
        var item = node.Attach(new HouseObject
        {
            objects = [.. plain.Select(Hidden)],
            colorVariants = [.. colored.Select(Hidden)],
            objectSprites = plain,
            colorSprites = colored,
            editButton = marker,
            uiAnim = node.Attach(Popping.Of(marker, "Enter", "Exit")),
            poof = poof,
        });
        item.levelReqs[0] = 1;
        // Item and button need each other, so this link can only be made once both exist.
        marker.Clicked = item.StartEdit;
        return item;

        Node Hidden(Mesh mesh) => node.Add(new Model(mesh) { Active = false });
    }

    private static Mesh[] Variants(Design design, int hue) =>
        [.. Enumerable.Range(0, HouseObject.MostVariants).Select(style => MeshOf(design, style, Palette.Accent(hue + style)))];

    private static Mesh MeshOf(Design design, int style, Color color)
    {
        // Builds a mesh on the first request for a design, style and colour together; the same
        // three give the same mesh again.
        if (!Meshes.TryGetValue((design, style, color), out var mesh))
            mesh = Meshes[(design, style, color)] = MeshBuilder.Build(design.In(style, color), detail: 1.3f);
        return mesh;
    }

    private static Node CameraAnchor(Indoors house)
    {
        // It sits behind the anchor as the avatar's camera sits behind the gimbal, so the swap is not seen.
        var offset = house.Avatar.Follow.Offset;
        // Starts switched off, so the avatar's camera shows the house until the anchor swaps them.
        // As a child of the anchor it moves along with it.
        var camera = new Camera("Edit camera") { Tag = Camera.MainTag, LocalPosition = offset, Active = false };
        var anchor = new EditCameraAnchor
        {
            gimbal = house.Avatar.Gimbal,
            controlCanvas = house.Screens.Ui.controlUI,
            cam = house.Avatar.Follow,
            editCamera = camera,
            playerCamera = house.Avatar.Camera,

            // The child may already look the right way, so only the distance ends a flight.
            angleTolerance = -1,
        };
        return new Node("Camera anchor") { Components = [anchor], Children = [camera] };
    }
}
