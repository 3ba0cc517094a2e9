using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Avatars;

namespace ZelboPark.Game.Online.Scene;

/// <summary>The name, team badge and emoji bubble over an avatar.</summary>
public sealed class NameTag : Canvas
{
    public static readonly IReadOnlyList<Color> TeamColors = [Palette.Coral, Palette.Sky, Palette.Sun, Palette.Mint];

    private const float MetresPerUnit = 0.008f;
    private const float HeightOverFeet = 2;
    private const float SeenFrom = 30;
    private const float FullSizeAt = 7;

    // A friend who walks up beside the camera would hold a name over the corner buttons: it fades out before then.
    private const float GoneNearerThan = 3.5f;
    private const float FadesOver = 2;

    /// <summary>In a crowd only so many are shown, the nearest: more would cover each other.</summary>
    private const int MostShown = 7;

    /// <summary>Of a name's width on the tag, in canvas units, for each letter; a guess that errs wide.</summary>
    private const float UnitsPerLetter = 19;

    /// <summary>Metres from the tag down to the middle of its avatar's head, and the head's half width.</summary>
    private const float HeadBelow = 0.75f;
    private const float HeadHalf = 0.45f;

    /// <summary>Canvas units across the emoji bubble, which stands on top of the tag.</summary>
    private const float BubbleSize = 124;

    private static readonly List<NameTag> Live = [];

    private readonly Plate bubble = new(Palette.White, "Emoji bubble")
    {
        Anchor = Anchor.Above,
        Size = new(BubbleSize),
        Radius = Plate.Round,
        Pivot = new(0.5f, 0),
    };

    private readonly Headline name = new("", 30) { Name = "Name", Anchor = Anchor.Fill, Wraps = false };
    private float distance;

    /// <summary>Pixels, where the name was last drawn; empty while it is not.</summary>
    private Rect onScreen;

    /// <summary>Pixels, where the emoji bubble was last drawn; empty while it is not.</summary>
    private Rect bubbleOnScreen;

    /// <summary>Pixels, where the avatar's head was last seen.</summary>
    private Rect head;

    private NameTag() : base("Name tag")
    {
        // A canvas is read from behind, and the rig above it looks at the camera. A jumping avatar's own head or hair would
        // cut into its name, and a nearer friend's head is kept clear of it by the layout, so it is drawn over the world.
        (Space, Size, LocalEuler) = (CanvasSpace.World, new Vector2(260, 44), new Vector3(0, 180, 0));
        IsAlwaysInFront = true;
    }

    public static ReactionManager AddTo(Node avatar, Figure figure)
    {
        var tag = new NameTag();
        var rig = avatar.Add(new Node("Label") { LocalPosition = Vector3.Up * HeightOverFeet, Children = [tag] });
        var emoji = tag.Add(tag.bubble).Add(new Image { Size = new(84), Offset = new(0, 3) });
        return avatar.Attach(new ReactionManager
        {
            nameText = tag.Add(tag.name),
            teamIndicatorImage = tag.Add(new Image(Icons.Disc, "Team badge")
            {
                Size = new(30),
                Offset = new(0, 38),
                Active = false,
            }),
            teamColors = TeamColors,
            playerAnimator = figure.Animator,
            emojiImage = emoji,
            emojiSprites = Reactions.EmojiSprites,
            emojiAnimator = tag.Attach(PopUp(tag.bubble)),
            lookAtConstraint = rig.Attach(new LookAtConstraint()),
        });
    }

    // A near name keeps its size on the screen, a far one shrinks slowly, and beyond that it is not drawn. A name that would
    // be drawn over a nearer one, behind a nearer friend's head or emoji, waits until the crowd moves apart; an emoji is shown
    // all the same, without the name under it.
    protected override void OnLayout()
    {
        var isAhead = Viewer is { } camera && camera.WorldToScreen(Position).Z > 0;
        distance = isAhead ? Vector3.Distance(Viewer!.Position, Position) : SeenFrom;
        var share = distance / FullSizeAt;
        LocalScale = new Vector3(MetresPerUnit * Maths.Clamp(share, 0.1f, MathF.Max(MathF.Sqrt(share), 0.1f)));
        var isCovered = IsCovered();
        var isShown = distance < SeenFrom && (bubble.Active || (CountNearer() < MostShown && !isCovered));
        Opacity = isShown ? Maths.Clamp((distance - GoneNearerThan) / FadesOver, 0, 1) : 0;
        name.Opacity = isCovered ? 0 : 1;
        onScreen = isShown && isAhead ? Footprint() : default;
        var bubbleHalf = LocalScale.X * BubbleSize / 2;
        bubbleOnScreen = isShown && isAhead && bubble.Active
            ? Around(Position + Viewer!.Up * (LocalScale.X * Size.Y / 2 + bubbleHalf), new Vector2(bubbleHalf))
            : default;
        head = isAhead ? Around(Position + Vector3.Down * HeadBelow, new Vector2(HeadHalf)) : default;
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (IsActive)
            Live.Add(this);
        else
            Live.Remove(this);
    }

    private int CountNearer()
    {
        var count = 0;
        foreach (var other in Live)
            count += other.distance < distance ? 1 : 0;
        return count;
    }

    private bool IsCovered()
    {
        var footprint = Footprint();
        foreach (var other in Live)
        {
            if (other != this && other.distance < distance
                && (other.onScreen.Overlaps(footprint) || other.bubbleOnScreen.Overlaps(footprint)
                    || other.head.Overlaps(footprint)))
                return true;
        }

        return false;
    }

    private Rect Footprint() =>
        Around(Position, LocalScale.X * new Vector2(MathF.Min(Size.X, UnitsPerLetter * (name.Text.Length + 1)), Size.Y) / 2);

    /// <param name="half">Metres either way, across and up the screen.</param>
    private Rect Around(Vector3 point, Vector2 half)
    {
        var camera = Viewer!;
        var middle = camera.WorldToScreen(point);
        var corner = camera.WorldToScreen(point + camera.Right * half.X + camera.Up * half.Y);
        var pixels = new Vector2(MathF.Abs(corner.X - middle.X), MathF.Abs(corner.Y - middle.Y));
        return new Rect(middle.XY - pixels, middle.XY + pixels);
    }

    private static Animator PopUp(Widget bubble)
    {
        return new Animator
        {
            States =
            [
                new("Hidden", 0, _ => Pose(0)),
                new("Popping", 0.3f, t => Pose(Ease.OutBack.At(t))) { On = "ShowCloud", Then = "Shown" },
                new("Shown", 2.6f, t => Pose(1 + 0.04f * Maths.Sin(1080 * t))) { Then = "Leaving" },
                new("Leaving", 0.2f, t => Pose(1 - t)) { Then = "Hidden" },
            ],
        };

        void Pose(float size) => (bubble.Active, bubble.LocalScale) = (size > 0, new Vector3(size));
    }
}
