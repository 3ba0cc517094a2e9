/*
 * Builds a pick-up key and the locked gate that it matches, both coloured by one type number.
 * AddKey and AddGate each wrap an interaction object in a Place and hand it to the house. Both
 * draw with KeyOf, so the sign on a gate looks like its key. The caller picks the type and must
 * pass the same one for both.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.House.Scene;

/// <summary>The five coloured keys, and the gates between rooms that match them.</summary>
public static class KeyDoors
{
    private const float GateWidth = Bay.Front - Bay.PassageEdge;

    public static Node AddKey(Indoors house, Bay bay, int type, Vector3 at)
    {
        var rules = new HouseKeyInteractable { keyType = type };
        var key = MeshBuilder.Model(KeyOf(type), "Key", detail: 1.4f);
        key.LocalPosition = Vector3.Up * 1.1f;
        key.Attach(new Sway(35) { Axis = Vector3.Up });
        key.Attach(new Bob(0.1f));
        rules.Taken += () =>
        {
            Audio.Play(Sounds.Success);
            Rewards.Confetti(Camera.Main!.WorldToScreen(key.Position).XY, count: 60);
        };
        return house.Add(bay, new Place(rules, "🔑")
        {
            LocalPosition = at,
            Reach = 2.6f,
            IconHeight = 1.8f,
            Children = [key, Plumes.Glitter(), new BlobShadow(0.35f)],
        });
    }

    /// <summary>Puts a gate across the passage by which a room is entered.</summary>
    public static void AddGate(Indoors house, Bay bay, int type)
    {
        var spot = bay.At(Bay.Width / 2, Bay.PassageEdge, yaw: -90);
        // The open gate is a second model on the same spot, hidden here and handed to the lock as
        // doorObj. Its 84 degrees equal the angle at which Opening ends, so change the two
        // together.
        var open = house.Add(spot, MeshBuilder.Model(Gate(type), "Open gate"));
        open.Turn(0, 84, 0);
        open.LocalScale = new Vector3(0.5f, 1, 1);
        open.Active = false;

        var shut = MeshBuilder.Model(Gate(type), "Gate");
        // In each state t runs from 0 to 1. The 1080 degrees in Shaking make three full swings, 3
        // degrees to either side, and bring the gate back to 0.
        var animator = new Animator
        {
            States =
            [
                new("Shut"),
                new("Shaking", 0.6f, t => shut.LocalEuler = Vector3.Up * 3 * Maths.Sin(1080 * t)) { On = "Shake" },
                new("Opening", 1, t => shut.LocalEuler = Vector3.Up * 84 * t) { On = "Open" },
            ],
        };
        var rules = new HouseLockInteractable { lockAnimator = animator, doorObj = open, houseId = type, lockType = type };
        house.Add(spot, new Place(rules, "🔒")
        {
            Components = [animator],
            Children = [shut, Bay.Barrier(Vector3.Zero, Vector3.Right * GateWidth)],
        });
    }

    private static Prop KeyOf(int type) => b =>
    {
        var color = Palette.Accent(type);
        using (b.Tilted(new(0, 0.3f, 0), pitch: 90))
            b.Torus(Vector3.Zero, 0.22f, 0.08f, color);
        b.Capsule(new(0, 0.08f, 0), new(0, -0.5f, 0), 0.07f, color);
        b.RoundedBox(new(0.14f, -0.45f, 0), new(0.26f, 0.11f, 0.11f), 0.04f, color);
        b.RoundedBox(new(0.12f, -0.27f, 0), new(0.2f, 0.11f, 0.11f), 0.04f, color);
    };

    // Its hinge is the origin.
    private static Prop Gate(int type) => b =>
    {
        const int pickets = 6;
        for (var i = 0; i < pickets; i++)
        {
            // Pickets stand in the middle of equal slots, the first at 1/12 of the width and the
            // last at 11/12. Each is 0.06 narrower than its slot, which leaves the gaps.
            var foot = new Vector3((i + 0.5f) * GateWidth / pickets, 0.08f, 0);
            b.Extrude(foot, Outline.Arch(GateWidth / pickets - 0.06f, 1.15f), 0.1f, Palette.Accent(type));
        }

        b.Box(new(GateWidth / 2, 0.6f, 0), new(GateWidth, 0.14f, 0.16f), Palette.White);
        b.Add(KeyOf(type), new(0, 1.7f, 0), scale: 0.8f);
    };
}
