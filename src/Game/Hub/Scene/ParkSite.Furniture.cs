/*
 * Puts the park's trees, lamps and benches in place. Each method places a still prop through the
 * scenery, adds its colliders and reserves the ground beneath, so that whatever is planted later
 * keeps off it.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Walking.Scene;

namespace ZelboPark.Game.Hub.Scene;

public sealed partial class ParkSite
{
    public void AddTree(Prop tree, Vector3 foot, float yaw = 0, float scale = 1, string what = "tree")
    {
        Scenery.Place(tree, foot, yaw, scale);
        Block(Solid.Post(foot, (Trees.TrunkRadius + 0.1f) * scale, 3 * scale, Solid.Tree));
        // This trigger keeps its 1.6 m radius whatever the scale, while the trunk's post and the
        // reserved patch grow with the tree.
        Block(new Node("Falling leaves")
        {
            LocalPosition = foot,
            Tag = Solid.Tree,
            Components = [new SphereCollider { IsTrigger = true, Radius = 1.6f }],
        });
        Reserve(foot, 0.7f * scale, what);
    }

    public void AddLamp(Vector3 foot)
    {
        Scenery.Place(Furniture.Lamp, foot);
        Block(Solid.Post(foot, 0.15f, Furniture.LampHeight));
        Reserve(foot, 0.4f, "lamp");
    }

    public void AddBench(Spot spot)
    {
        Place(spot, Furniture.Bench);
        Add(spot, new Seat());
        Block(spot, Solid.Box(Vector3.Back * 0.05f, new Vector3(2.2f, Furniture.SeatHeight, 0.8f)));
        Reserve(spot.Position, 1.4f, "bench");
    }
}
