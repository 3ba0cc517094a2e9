/*
 * Builds the gallery plot in the park and ties each of its three frames to an easel. Activity
 * hands Build to the park; Build paves the floor, sets the wall and its ornaments, then goes
 * through the slots, hanging two pictures per frame and calling AddEasel. The slot number is the
 * thread through it all: it picks the easel's spot, its place in the loader's lists, its index in
 * the user's data and its entry in the scheduler. The remaining methods are mesh recipes in local
 * coordinates.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Props;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Schedule;
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Guidance.Scene;

namespace ZelboPark.Game.Games.Colouring.Scene;

/// <summary>The open-air gallery: a wall of three frames under awnings, an easel before each, and paint everywhere.</summary>
public static class GalleryPlot
{
    public static readonly Plot Plot = new("Gallery", new(13, 0, -22), -90, 15, 11) { Junction = new(0, 0, -22) };

    /// <summary>
    /// The position in this list is the slot number, and the x values match the frames on the wall.
    /// Static fields are set in the order written, so Plot must stay above the fields that read it.
    /// </summary>
    public static readonly IReadOnlyList<Spot> Easels = [Plot.At(-4.5f, 2.5f), Plot.At(0, 1.5f), Plot.At(4.5f, 2.5f)];

    public static readonly ParkActivity Activity = new("Gallery", Build)
    {
        Plots = [Plot],
        Destinations = [Destinations.To(Plot, "🎨")],
        Suggested = Activities.Painting,
    };

    private const float WallZ = -3;
    private const float FrameSpacing = 4.5f;
    private const float FrameHeight = 2.6f;

    public static void Build(ParkSite park)
    {
        var plot = GalleryPlot.Plot;
        var gallery = park.Add(plot, new Node("Gallery"));
        var loader = gallery.Attach(new PaintingCaptureLoader());
        park.Pave(plot, b =>
        {
            b.Floor(new(0, 0, 1), 14, 9, Palette.Cream);
            foreach (var (at, size, colour) in Splats)
                Splat(b, at, size, Palette.Accent(colour));
        });
        // One solid serves the whole wall: three bays 4.5 wide, set 4.5 apart, span 13.5.
        park.Block(plot, Solid.Box(new(0, 0, WallZ), new(13.6f, 4.6f, 0.7f)));
        // Each pass builds one end of the wall, with side as the sign of x and of the pots' turn.
        // The rose bushes at 2.25, half the frame spacing, stand where two bays meet.
        foreach (var side in (int[])[-1, 1])
        {
            park.Place(plot, Crayon(side < 0 ? Palette.Coral : Palette.Sky), new(side * 7, 0, WallZ));
            park.Place(plot, Plants.RoseBush, new(side * 2.25f, 0, WallZ + 0.9f), scale: 0.6f);

            var pots = new Vector3(side * 6.1f, 0, WallZ + 1.5f);
            park.Place(plot, PaintPots, pots, yaw: side * 25);
            park.Block(plot, Solid.Post(pots, 0.75f, 0.8f));
            var bed = new Vector3(side * 6, 0, 4.6f);
            park.Place(plot, Plants.FlowerBed(1.1f, side < 0 ? Palette.Violet : Palette.Coral, Palette.White), bed);
            park.Block(plot, Solid.Post(bed, 1.1f, 0.3f));
        }

        for (var slot = 0; slot < GalleryPlot.Easels.Count; slot++)
        {
            // Slots 0, 1 and 2 give x = -4.5, 0 and 4.5.
            var foot = new Vector3((slot - 1) * FrameSpacing, 0, WallZ);
            // The cream sheet's front lies 0.44 before the bay's centre, so 0.47 holds the picture
            // just clear of it.
            var middle = foot + new Vector3(0, FrameHeight, 0.47f);
            park.Place(plot, Bay(Palette.Accent(slot + 3)), foot);
            park.Place(plot, Buildings.Awning(4.3f, Palette.Accent(slot + 3), 1), foot + new Vector3(0, 4.8f, 0.3f));
            // Starts without a picture, and is as wide as the cream sheet, 3.36. The loader's two
            // lists are filled once per slot, in order, so a slot number finds the right entry in
            // both.
            loader.meshRenderer.Add(gallery.Add(Hung(null, middle, 3.36f)));
            loader.paintingCovers.Add(gallery.Add(Hung(Pictograms.Get("🎨"), middle, 1.6f)));
            AddEasel(park, loader, slot);
        }
    }

    // Spilt paint on the floor, kept clear of the easels and the way in: where, how big and which accent.
    private static readonly (Vector2 At, float Size, int Colour)[] Splats =
    [
        (new(-2.4f, 4), 0.45f, 0), (new(2.5f, 4.4f), 0.4f, 2), (new(-5.6f, 1.2f), 0.4f, 3),
        (new(5.5f, 0.8f), 0.5f, 5), (new(-1.9f, -1.6f), 0.35f, 4), (new(1.8f, -1.4f), 0.4f, 1),
    ];

    /// <summary>A blob of paint with a few drops thrown from it.</summary>
    private static void Splat(MeshBuilder b, Vector2 at, float size, Color colour)
    {
        // Lifted slightly so that the paint does not lie in the same plane as the floor.
        var middle = new Vector3(at.X, 0.012f, at.Y);
        b.Disc(middle, size, colour);
        // Each direction gets a bulge on the rim and a loose drop beyond it. For size 0.45 and the
        // first entry, the bulge sits 0.34 out with radius 0.19, passing the rim at 0.45, and the
        // drop sits 0.73 out with radius 0.09, clear of the blob.
        foreach (var (yaw, reach, drop) in (ReadOnlySpan<(float, float, float)>)[(20, 1.25f, 0.32f), (140, 1.4f, 0.22f), (250, 1.15f, 0.4f)])
        {
            b.Disc(middle + Vector3.FromYaw(yaw) * size * 0.75f, size * drop * 1.3f, colour);
            b.Disc(middle + Vector3.FromYaw(yaw + 15) * size * reach * 1.3f, size * drop * 0.6f, colour);
        }
    }

    /// <summary>Three open tins of paint, one with a brush standing in it.</summary>
    private static void PaintPots(MeshBuilder b)
    {
        foreach (var (at, height, colour) in (ReadOnlySpan<(Vector3, float, int)>)
            [(new(-0.35f, 0, 0.1f), 0.55f, 0), (new(0.35f, 0, 0.2f), 0.45f, 4), (new(0, 0, -0.4f), 0.65f, 2)])
        {
            var paint = Palette.Accent(colour);
            b.Cylinder(at, 0.3f, height, Palette.White, bevel: 0.03f);
            // The coloured band is 0.005 wider than the tin, so it shows outside the white wall.
            b.Cylinder(at + new Vector3(0, height * 0.35f, 0), 0.305f, height * 0.3f, paint);
            b.Disc(at + new Vector3(0, height + 0.005f, 0), 0.27f, paint.Lighter(0.1f));
            b.Rod(at + new Vector3(0.28f, height, 0), at + new Vector3(0.3f, height * 0.55f, 0), 0.05f, paint, endRadius: 0.03f);
        }

        // The brush starts inside the third tin, 0.3 up and below its rim at 0.65, and its tip
        // uses that tin's accent, 2. Move or recolour them together.
        b.Rod(new(0, 0.3f, -0.4f), new(0.25f, 1.25f, -0.3f), 0.04f, Palette.Wood);
        b.Capsule(new(0.25f, 1.25f, -0.3f), new(0.29f, 1.4f, -0.28f), 0.07f, Palette.Accent(2), endRadius: 0.03f);
    }

    private static SpriteModel Hung(Sprite? picture, Vector3 at, float width) =>
        new(picture, "Painting") { LocalPosition = at, LocalEuler = new(0, 180, 0), Width = width };

    private static void AddEasel(ParkSite park, PaintingCaptureLoader loader, int slot)
    {
        var spot = GalleryPlot.Easels[slot];
        var clock = new Countdown("🎨") { LocalPosition = new(1.1f, 1.5f, 0.3f) };
        // The easel gets the countdown's own timer, so the rest it starts in OnStart runs on the
        // clock beside it.
        var easel = new Painting_Entry_Test { index = slot, timer = clock.Timer };
        var puff = Bursts.Poof();
        var sound = new AudioSource { Clip = Sounds.Poof, HearingDistance = 10 };
        park.Add(spot, new Place(easel, "🎨") { Reach = 2.2f, IconHeight = 1.1f, Children = [clock, puff] }).Attach(sound);
        park.Place(spot, Easel);
        park.Block(spot, Solid.Post(Vector3.Zero, 0.45f, 2));
        // The scheduler gets two actions: one deletes this slot's painting through the loader, the
        // other plays the puff and the sound. They capture the slot parameter, which is separate
        // for each call, and not the caller's changing loop variable.
        park.Scheduler.painting[slot] = new EaselSlot(easel, clock, () => loader.DeleteScreenShot(slot), () =>
        {
            puff.Play();
            sound.Play();
        });
    }

    /// <summary>
    /// The layers step forward: the wall's face at 0.3, the frame's at 0.42 and the sheet's at
    /// 0.44. The sheet is 0.44 smaller than the frame both ways, which leaves a yellow border of
    /// 0.22.
    /// </summary>
    private static Prop Bay(Color color) => b =>
    {
        b.RoundedBox(new(0, 2.45f, 0), new(4.5f, 4.9f, 0.6f), 0.2f, color.Lighter(0.45f));
        b.RoundedBox(new(0, FrameHeight, 0.3f), new(3.8f, 2.84f, 0.24f), 0.1f, Palette.Sun);
        b.Box(new(0, FrameHeight, 0.4f), new(3.36f, 2.4f, 0.08f), Palette.Cream);
    };

    /// <summary>
    /// The pieces stack: 5.6 of body and 0.9 of cone put the tip at 6.5, and the cone's top radius
    /// equals the tip's base, 0.2.
    /// </summary>
    private static Prop Crayon(Color color) => b =>
    {
        b.Cylinder(Vector3.Zero, 0.5f, 5.6f, color);
        b.Cone(new(0, 5.6f, 0), 0.5f, 0.9f, Palette.Path, topRadius: 0.2f);
        b.Cone(new(0, 6.5f, 0), 0.2f, 0.45f, color);
    };

    private static void Easel(MeshBuilder b)
    {
        foreach (var foot in (Vector3[])[new(-0.55f, 0, 0.25f), new(0.55f, 0, 0.25f), new(0, 0, -0.6f)])
            b.Rod(foot, new(0, 2, -0.05f), 0.05f, Palette.Wood);
        b.RoundedBox(new(0, 1.3f, 0.18f), new(1.2f, 0.9f, 0.08f), 0.04f, Palette.White);
        b.RoundedBox(new(0, 0.8f, 0.26f), new(1.3f, 0.08f, 0.26f), 0.03f, Palette.Wood);
        // The three dabs are left out of the far mesh. Their centres lie on the board's front
        // face, 0.18 + 0.04 = 0.22, so half of each shows.
        for (var i = 0; i < 3 && !b.IsFar; i++)
            b.Ellipsoid(new(0.32f * (i - 1), 1.22f + i % 2 * 0.2f, 0.22f), new(0.16f, 0.16f, 0.02f), Palette.Accent(i));
    }
}
