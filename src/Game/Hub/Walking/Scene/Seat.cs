using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>
/// Makes something that is already drawn a place to sit. Its node is on the floor under the seat and faces the way that the
/// avatar sits; the floor a step ahead must be free.
/// </summary>
public sealed class Seat : Node
{
    public Seat(float height = Furniture.SeatHeight, string pose = "Sit") : base("Seat")
    {
        var rules = Attach(new Sittable
        {
            stayAnchor = Add(new Node("Stay") { LocalPosition = new(0, height, 0.1f) }),
            leaveAnchor = Add(new Node("Leave") { LocalPosition = Vector3.Forward * 1.1f }),
            anim = pose,
        });
        Add(new Place(new SeatPlace { seat = rules }, "🪑") { Reach = 1.8f, IconHeight = height + 1 });
    }

    /// <summary>A seat that brings its own bench, for a scene without baked scenery.</summary>
    public static Seat WithBench()
    {
        var bench = MeshBuilder.Model(Furniture.Bench, "Bench");
        bench.IsStill = true;
        return new Seat { Children = [bench, Solid.Box(Vector3.Back * 0.05f, new Vector3(2.2f, Furniture.SeatHeight, 0.8f))] };
    }
}
