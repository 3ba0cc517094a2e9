/*
 * Prepares a scene for the inside of a house and offers the steps to fill it. The constructor adds
 * store, screens, avatar and music. Add puts live nodes into the scene at once, while Place only
 * collects props in the scenery, which Finish bakes and adds. So a builder calls AddHouse and the
 * other methods first and Finish last. Positions are given in a room's own space and turned into
 * the scene's.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>A scene of doll's houses while it is being built, with the avatar, the music and the garden around.</summary>
public sealed class Indoors
{
    public const float ViewDistance = 9;

    private readonly Engine.Scene scene;
    /// <summary>
    /// Holds the props until Finish; nothing given to Place is seen before that.
    /// </summary>
    private readonly Scenery scenery = new() { ChunkSize = Bay.Width, FarDistance = 20 };

    // A house is a calm place, where steps on the floor are heard.
    private const float MusicVolume = 0.6f;

    public Indoors(Engine.Scene scene, Clip tune)
    {
        this.scene = scene;
        scene.Atmosphere = new Atmosphere { SunDirection = new(0.2f, -0.72f, 0.66f), ShadowSpan = 80 };
        scene.Add(DataManager.CreateStore(), Scene_Controller.Create());
        // The screens come before the avatar, as its controls are added to them.
        Screens = scene.Add(new HubScreens());
        Avatar = scene.Add(new WalkerRig(WalkerControls.AddTo(Screens)));
        Avatar.Attach(new ShopItemHolder());
        Avatar.Gimbal.LocalEuler = new Vector3(21, 0, 0);
        // The camera keeps its direction, looking down by the 21 degrees above, as it does not
        // turn with the avatar.
        Avatar.Orbit.cameraTurnSpeed = 0;
        (Avatar.Follow.Offset, Avatar.Follow.Tilt) = (Vector3.Back * ViewDistance, 0);

        var music = new AudioSource { Clip = tune, Loop = true, PlaysOnEnable = true, Group = Audio.Music, Volume = MusicVolume };
        // The toggle gets the source itself, so it acts on this tune.
        scene.Add(new Node("Music") { Components = [music, new HouseMusicToggle { music = music }] });
        Music = music;
    }

    public HubScreens Screens { get; }

    public WalkerRig Avatar { get; }

    public AudioSource Music { get; }

    /// <summary>Adds a node whose pose is given in a room's own space.</summary>
    public T Add<T>(Spot spot, T node) where T : Node
    {
        (node.LocalPosition, node.LocalRotation) = (spot.ToWorld(node.LocalPosition), spot.Rotation * node.LocalRotation);
        // The node becomes a root of the scene with its pose already converted. HouseScene relies
        // on that when it looks for Places among the roots. Adding the same node twice would
        // convert its pose twice.
        return scene.Add(node);
    }

    public void Place(Spot spot, Prop prop, Vector3 at = default, float yaw = 0, float scale = 1) =>
        scenery.Place(prop, spot.ToWorld(at), spot.Yaw + yaw, scale);

    /// <summary>Builds a house from rooms that follow each other along +X.</summary>
    public void AddHouse(IReadOnlyList<Bay> bays)
    {
        foreach (var bay in bays)
        {
            scenery.PlaceGround(bay.DrawFloor, bay.Position, bay.Yaw);
            Place(bay, bay.DrawWalls);
            // Only the parent is moved to the room, so the walls inside keep their places in the
            // room's own space.
            Add(bay, new Node("Walls") { Children = [.. bay.Walls()] });
            PlantAround(bay);
        }

        // The list must not be empty and must be in order, as only its first and last room get an
        // end. A single room gets both. The side is meant in the room's own space.
        CloseEnd(bays[0], side: 1);
        CloseEnd(bays[^1], side: -1);
    }

    /// <summary>Gives a piece its collider and, if it can be sat on, its seat, which is returned.</summary>
    public Seat? AddBody(Bay bay, Furnishing piece)
    {
        // The height of the piece is not used, so collider and seat start from the floor. A piece
        // without a size gets no collider, but may still have a seat.
        var (spot, design) = (bay.At(piece.X, piece.Z, piece.Yaw), piece.Design);
        if (design.Size != default)
            Add(spot, Solid.Box(Vector3.Zero, design.Size));
        return design.SeatHeight > 0 ? Add(spot, new Seat(design.SeatHeight)) : null;
    }

    public Place AddExit(Bay bay, HouseDoor door)
    {
        // The door is only drawn; the Place stands a little in front of it, within the room.
        Place(bay, Buildings.Door(bay.Color), new(0, 0, Bay.BackWall + 0.05f), scale: 1.2f);
        return Add(bay, new Place(door, "🌳") { LocalPosition = new(0, 0, Bay.BackWall + 0.3f), Reach = 2.8f });
    }

    /// <param name="name">What the baked scenery is kept under until the next visit.</param>
    public void Finish(string name)
    {
        // The grass lies 0.08 below the floors, so the two do not flicker where they overlap.
        scenery.PlaceGround(b => b.Disc(Vector3.Down * 0.08f, 190, Palette.Grass));
        // Bake is passed as a function, so it need not run when the shelf still has this name.
        // What differs from visit to visit must therefore be added as a node, not as scenery.
        scene.Add(SceneryShelf.Get(name, scenery.Bake).ToNode(), Skyline.Ring(radius: 130));
    }

    private void CloseEnd(Bay bay, int side)
    {
        // Barrier and fence run along the same line, from the passage to the front: one stops the
        // avatar, the other is seen.
        var (from, to) = (new Vector3(side * Bay.Width / 2, 0, Bay.PassageEdge), new Vector3(side * Bay.Width / 2, 0, Bay.Front));
        Add(bay, Bay.Barrier(from, to));
        Place(bay, Furniture.Fence(from, to, Palette.White));
        Place(bay, Trees.Blossom, new(side * 9, 0, -2));
        Place(bay, Trees.Apple, new(side * 13, 0, -7));
        Place(bay, Plants.RoseBush, new(side * 6.6f, 0, 1));
        Place(bay, Plants.FlowerBed(1.3f, Palette.Coral, Palette.White), new(side * 8, 0, 3.5f));
    }

    private void PlantAround(Bay bay)
    {
        // The seed comes from the room's distance from the middle, so the garden is the same on
        // each visit. Two rooms equally far to the left and right get the same numbers.
        var rng = new Rng((int)MathF.Abs(bay.Position.X));
        Place(bay, Trees.Oak, new(5, 0, -8), scale: 1.3f);
        Place(bay, Trees.Lime, new(-1, 0, -13), scale: 1.4f);
        Place(bay, Plants.Bush, new(5, 0, Bay.Front + 1.2f), scale: 0.7f);
        for (var i = 0; i < 20; i++)
        {
            // Twenty plants, half a unit apart from -5 to 4.5, at the level of the grass. Each
            // takes two numbers, for depth and then for turn, so one more call in between would
            // move all that follow.
            var foot = new Vector3(i * 0.5f - 5, -0.08f, Bay.Front + 0.8f + 3.2f * rng.Value());
            Place(bay, i % 3 == 0 ? Plants.Tuft : Plants.Flowers[i % Plants.Flowers.Count], foot, 360 * rng.Value());
        }
    }
}
