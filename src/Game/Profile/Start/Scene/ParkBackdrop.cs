using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Shop.Scene;
using ZelboPark.Game.Hub.Stickers.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>
/// The park's land and landmarks without its games, and visitors for it: the set of the intro and the start screen.
/// </summary>
public static class ParkBackdrop
{
    public static Outfit Girl => Outfit.Standard;

    public static Outfit Boy => Outfit.Of(hair: 1, top: 1, bottom: 1, shoes: 1);

    public static void Build(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { FogStart = 45, FogEnd = 420, ShadowSpan = 190 };
        var park = new ParkSite(scene);
        park.Screens.DestroyNow();
        ParkGround.Build(park);
        ParkBoundary.Build(park);
        ParkLake.Build(park);
        Plaza.Build(park);
        BigWheel.Build(park);
        park.Place(ShopPlot.Plot, Buildings.Cottage(Palette.Cream, Palette.Coral, Palette.Wood), new(0, 0, 2.5f), scale: 1.15f);
        park.Place(StickerPlot.Plot, Buildings.Tent(Palette.Coral, Palette.Sky), new(0, 0, 1.5f), scale: 1.1f);
        ParkGreenery.Build(park);
        // The start screen is seen about once a sitting, so its scenery is not kept for the next time.
        scene.Add(park.Scenery.Bake().ToNode(), Skyline.Ring(radius: 125));
    }

    /// <summary>Stands a figure on the ground, with a shadow, doing one thing for ever.</summary>
    public static Figure Visitor(Figure figure, Pose pose, float x, float z, float yaw = 180)
    {
        figure.LocalPosition = ParkMap.OnGround(new Vector3(x, 0, z)) + Vector3.Up * ParkMap.PavingHeight;
        figure.LocalEuler = new Vector3(0, yaw, 0);
        figure.Add(new BlobShadow());
        return figure.Doing(pose, phase: Maths.Repeat(x, 1));
    }

    /// <summary>Children who run round the fountain.</summary>
    public static Node GameOfTag()
    {
        const float Radius = 4.7f;
        var rng = new Rng(12);
        var ring = new Node("Tag") { Components = [new Spin { DegreesPerSecond = new Vector3(0, 30, 0) }] };
        foreach (var bearing in (float[])[0, 28, 150, 250])
        {
            var at = Vector3.FromYaw(bearing) * Radius;
            ring.Add(Visitor(Child.Random(rng), Poses.Run, at.X, at.Z, bearing + 90));
        }

        return ring;
    }
}
