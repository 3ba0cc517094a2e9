/*
 * Supplies templates for the cheering children and the turning sails beside the road. Fan and
 * Sails return functions that build a new node on each call, while the costly meshes are made
 * beforehand and shared by the copies.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>What moves beside the road.</summary>
public static class Bystanders
{
    private const float ViewDistance = 65;

    private static readonly Pose[] Greetings = [Poses.Cheer, Poses.Wave, Poses.Clap, Poses.Dance];

    private static readonly Mesh SailsMesh = MeshBuilder.Build(b =>
    {
        b.Ball(Vector3.Zero, 0.4f, Palette.White);
        for (var i = 0; i < 6; i++)
        {
            // Six sails at 60 degrees from each other, from 0 to 300, fill the circle evenly.
            using (b.Tilted(Vector3.Zero, roll: 60 * i))
                b.Extrude(new(0, 1.5f, 0), Outline.RoundedRect(0.8f, 2.4f, 0.35f), 0.1f, Palette.Accent(i));
        }
    });

    /// <summary>A cheering child. Every copy shares one outfit's meshes.</summary>
    public static Template<Node> Fan(int number, float x, float z)
    {
        // Drawn outside the returned function, so the outfit is made once for each call of Fan and
        // not for each copy. The number seeds the draw and also picks the greeting: 5 % 4 = 1
        // gives Wave.
        var dressed = Child.Random(new Rng(40 + number));
        return () => new Figure(Physique.Child, "Fan")
        {
            Mesh = dressed.Mesh,
            FarMesh = dressed.FarMesh,
            FarDistance = 15,
            ViewDistance = ViewDistance,
            LocalPosition = new(x, 0, z),
            LocalEuler = new(0, x < 0 ? 140 : -140, 0),
            Children = [new BlobShadow { FindsGround = false }],
        }.Doing(Greetings[number % Greetings.Length]);
    }

    /// <summary>
    /// The position is fixed when the template is made, but each copy gets its own Spin.
    /// </summary>
    public static Template<Node> Sails(Vector3 hub) =>
        () => new Model(SailsMesh, "Sails") { LocalPosition = hub, ViewDistance = 100, Components = [new Spin(roll: 50)] };
}
