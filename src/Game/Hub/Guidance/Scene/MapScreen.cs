using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Hub.Guidance.Scene;

/// <summary>
/// The map with its button, a marker for the child and one for each destination. Its pictures load when it is opened.
/// </summary>
public sealed class MapScreen : Widget
{
    private const float Side = 350;
    private const float MarkerSize = 64;
    private const float ReachBeyondArrival = 0.3f;

    private readonly Image picture = new(name: "Map picture") { Size = new(Side * Map_Zoom.MINSCALE) };
    private readonly Dimmer map = new("Minimap") { Active = false };
    private readonly CheckNewPrefs news = new();
    private readonly MinimapActivateButton opener;
    private readonly PointingHand hint = new() { Active = false };

    /// <param name="park">The park, with its avatar.</param>
    /// <param name="hiddenByMap">What the open map switches off.</param>
    public MapScreen(ParkSite park, IReadOnlyList<Node> hiddenByMap) : base("Map screen")
    {
        Anchor = Anchor.Fill;
        List<Vector3> goals = [.. Destinations.All.Select(destination => destination.WayIn)];
        Attach(new OnFirstUse(() => FindPlaces(goals)));
        var trail = new GuideTrail(park.Avatar);
        Guide = park.Screens.Attach(new MiniMap
        {
            destinations = goals,
            indicatorArrow = park.Scene.Add(new GuideArrow { Components = [new ArrowFollowPlayer { player = park.Avatar }] }),
            player = park.Avatar,
            Chosen = () => trail.Lay(Destinations.All[Guide!.id].WayIn, goals[Guide.id]),
            NextBend = () => trail.NextBend(park.Avatar.Position),
            Arrived = () =>
            {
                Audio.Play(Sounds.Success);
                trail.Clear();

                // The camera no longer swings round behind the walk, so the place may lie on its side of the child, where
                // its icon stays away. The view turns to it as the arrow goes, and its icon comes up in the arrow's stead.
                park.Avatar.Orbit.SwingToward(goals[Guide!.id]);
            },
        });
        Trail = trail;
        opener = Attach(new MinimapActivateButton { objectsToDisable = hiddenByMap, miniMap = map, guide = Guide });
        Attach(news);

        Shine = picture.Add(new Pictogram(Icons.Glow, 190) { Name = "Suggested", Tint = Palette.Sun, Active = false });

        // Under the destinations, which it would otherwise hide when the child stands at one.
        AddChildMarker(park);
        foreach (var destination in Destinations.All)
            AddDestination(destination);

        View = map.Add(new MapView(picture) { Anchor = Anchor.Fill });
        View.Attach(new Map_Zoom { selectedObject = picture, side = Side });
        View.Attach(new MapTouchController { mapRectTransform = picture, canvasRectTransform = View });
        map.Add(new BackButton(opener.EnableMap));
        Add(map);
        Button = Add(new RoundButton("🗺️", Palette.Sky, 96) { Name = "Map", Anchor = Anchor.TopRight, Margin = 20 });
        Button.Clicked = Toggle;
        Add(hint);
    }

    public MiniMap Guide { get; }

    /// <summary>The stepping stones that lead along the paths to the chosen destination.</summary>
    public GuideTrail Trail { get; }

    public MapView View { get; }

    /// <summary>The halo behind the activity that Zelbo has suggested.</summary>
    public Widget Shine { get; }

    public Widget Button { get; }

    // A hand leads from an accepted suggestion to the map, and on to the activity.
    protected override void OnFrame()
    {
        hint.Active = Shine.Active;
        if (Shine.Active)
            hint.Target = map.Active ? Shine : Button;
    }

    // The places stand once the park is built. Each comes up as the arrow goes, so that the child always has one to tap.
    private static void FindPlaces(List<Vector3> goals)
    {
        for (var i = 0; i < goals.Count; i++)
        {
            if (Destinations.All[i].FindPlace() is not { } place)
                continue;

            goals[i] = place.Position;
            place.Reach = MathF.Max(place.Reach, MiniMap.ArrivalDistance + ReachBeyondArrival);
        }
    }

    private void Toggle()
    {
        if (picture.Sprite is null)
        {
            picture.Sprite = ParkPicture.Sprite;
            for (var i = 0; i < Guide.buttons.Count; i++)
                ((RoundButton)Guide.buttons[i]).Icon.Sprite = Pictograms.Get(Destinations.All[i].Pictogram);
        }

        opener.EnableMap();
        picture.PopIn();
    }

    private void AddDestination(Destination destination)
    {
        var at = destination.Spot.Position.XZ / ParkPicture.Span + new Vector2(0.5f);
        var button = new RoundButton(default, Palette.Cream, MarkerSize);
        (button.Name, button.Anchor) = (destination.Name, Anchor.At(at.X, at.Y));
        var rules = new MinimapButton { id = Guide.buttons.Count, minimap = Guide, mapActivateButton = opener };
        button.Clicked = button.Attach(rules).OnClick;
        button.Attach(new Animator
        {
            States =
            [
                new("Map_Button_Idle", 0, _ => Pose(Palette.Cream, 1)),
                new("Map_Button_click", 0.8f, t => Pose(Palette.Sun, 1.1f + 0.15f * Ease.Arch.At(t))) { Loops = true },
            ],
        });
        Guide.buttons.Add(picture.Add(button));

        if (destination.BadgeKey is { } key)
        {
            news.badges[key] = button.Add(new Pictogram(Icons.Star, 30)
            {
                Name = "New",
                Anchor = Anchor.At(0.86f, 0.88f),
                Components =
                [
                    new Bobbing { Height = 2, Period = 0.9f },
                    new SineWave { speed = 3.5f, height = 0.22f, min = 0.92f },
                ],
            });
            button.Clicked += () => news.ActivateKey(key);
        }

        void Pose(Color color, float scale) => (button.Color, button.LocalScale) = (color, new Vector3(scale));
    }

    private void AddChildMarker(ParkSite park)
    {
        var marker = picture.Add(new Plate(Palette.Coral, "You are here")
        {
            Size = new(50),
            Radius = Plate.Round,
            BlocksClicks = false,
            Children = [new Pictogram(Icons.Up, 32) { Components = [new Indicator_Direction { player = park.Avatar.Model }] }],
        });
        marker.Attach(new MapAvatar
        {
            mapImage = picture,
            avatarImage = marker,
            playerTransform = park.Avatar,
            mapSize = new Vector2(ParkPicture.Span),
        });
    }
}
