/*
 * Lays sand, water, shore plants, two bridges and two duck families around ParkMap's lake and
 * stream. Shore gives the outline in the lake's own space, which Build uses for water and planting
 * and Sands for the beach. The flat surfaces are stacked by height, sand lowest and lake highest.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>The lake and its stream, shallow enough to paddle in, with their bridges and ducks.</summary>
public static class ParkLake
{
    private const float ShoreHeight = 0.04f;
    private const float WaterHeight = 0.07f;
    private const float ShoreWidth = 0.7f;
    /// <summary>
    /// The stream passes (-14.6, 47.8), about 50 m from the centre at this bearing, so the ring
    /// crosses it here; move both together.
    /// </summary>
    private const float StreamBearing = 343;

    public static void Build(ParkSite park)
    {
        var (lake, stream) = (new Spot(ParkMap.LakeCenter), ParkMap.Stream);
        var (shore, spring) = (Shore(0), new Spot(stream.Points[^1]));
        park.Scenery.PlaceGround(Sands, Vector3.Up * ShoreHeight);
        // The stream begins inside the lake, so the lake's surface sits 0.01 m higher to keep the
        // two from flickering.
        park.Place(
            lake,
            Water.Lake([.. shore[..^1].Select(point => point.XZ)]),
            Vector3.Up * (WaterHeight + 0.01f),
            material: Water.Material);
        park.Scenery.Place(Water.Stream(stream.Course, stream.Width), Vector3.Up * WaterHeight, material: Water.Material);
        park.Place(spring, Plants.Rock, scale: 6);
        park.Block(spring, Solid.Post(Vector3.Zero, 3, 0.2f));

        var rng = new Rng(3);
        // Plants stay off the bridge and the stream's mouth. Even scaled by 0.7, a lily pad lies
        // over 2.1 m from the middle line, outside the bridge's half width of 1.7.
        foreach (var point in Shore(0.5f).Where(point => MathF.Abs(point.X) > 3 && stream.DistanceTo(lake.ToWorld(point)) > 0.8f))
        {
            park.Place(lake, rng.Chance(0.5f) ? Plants.Rock : Plants.Reeds, point, rng.Range(0f, 360f), rng.Range(0.9f, 1.6f));
            if (rng.Chance(0.5f))
                park.Place(lake, Water.LilyPad, (point * rng.Range(0.7f, 0.85f)).WithY(WaterHeight + 0.04f), rng.Range(0f, 360f));
        }

        AddBridge(park, lake, length: 17, width: 3.4f, rise: 1.5f);
        AddBridge(park, Spot.Facing(StreamBearing, ParkMap.RingRadius - 0.1f).At(0, 0, 90), length: 8, width: 4.6f, rise: 0.7f);
        park.Add(lake.At(8, 0), Ducks(yawSpeed: 14));
        park.Add(lake.At(-8, 0), Ducks(yawSpeed: 11));
    }

    private static Vector3[] Shore(float beyond)
    {
        var radii = ParkMap.LakeRadii + new Vector2(beyond);
        // The top point is added again so that a ribbon along the outline closes.
        return [.. Outline.Circle(1, 32).Append(Vector2.UnitY).Select(way => (way * radii).AtHeight(0))];
    }

    private static void Sands(MeshBuilder b)
    {
        b.Ribbon(ParkMap.Stream.Points, ParkMap.Stream.Width + 2 * ShoreWidth, Palette.Cream);
        using (b.At(ParkMap.LakeCenter))
            b.Ribbon(Shore(0), 2 * ShoreWidth, Palette.Cream);
    }

    private static void AddBridge(ParkSite park, Spot spot, float length, float width, float rise)
    {
        var spans = (int)(length / 1.4f);
        // A length of 17 gives 12 spans, with the ends at 0.03 and the crown at rise + 0.03. A
        // length under 1.4 would give no spans and divide by zero.
        var arch = Enumerable.Range(0, spans + 1)
            .Select(i => new Vector3(0, rise * Maths.Sin(180f * i / spans) + 0.03f, length * ((float)i / spans - 0.5f)))
            .ToArray();
        var edge = arch.Select(point => point.WithX(width / 2)).ToArray();

        park.Place(spot, b => b.Ribbon(arch, width, Paint.Bands(spans * 3, Palette.Wood.Lighter(0.2f), Palette.Wood)));
        // The arch is the same from both ends, so a half turn of one edge makes the other side.
        foreach (var yaw in (int[])[0, 180])
        {
            park.Place(spot, Furniture.Railing(edge, Palette.White, Palette.Coral), yaw: yaw);
            park.Place(spot, b => b.Tube(edge, 0.2f, Palette.Cream), Vector3.Down * 0.1f, yaw);
            park.Block(spot.At(0, 0, yaw), Solid.Box(new(width / 2, 0, 0), new(0.3f, rise + 0.9f, length - 1)));
        }

        park.Block(spot, Solid.Surface(b => b.Ribbon(arch, width, Color.White)));
    }

    private static Model Ducks(float yawSpeed)
    {
        var family = MeshBuilder.Model(
            b =>
            {
                // The big duck leads at yaw 0 and the small ones follow 22 and 44 degrees behind,
                // each facing along the circle, which suits a positive yawSpeed.
                for (var i = 0; i < 3; i++)
                    b.Add(Water.Duck, Vector3.FromYaw(-22 * i) * 3, 90 - 22 * i, i == 0 ? 1.5f : 0.9f);
            },
            "Ducks");
        family.ViewDistance = 50;
        family.Attach(new Spin(yaw: yawSpeed));
        family.Attach(new Bob(0.03f));
        foreach (var part in ParkSound.Quacking(reach: 4.5f))
            family.Attach(part);
        return family;
    }
}
