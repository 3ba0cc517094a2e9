/*
 * Lets the child choose in two steps, on two pages of one canvas over a view of the first track.
 * The page of track cards shows first; the page with the kart carousel starts switched off. One
 * RaceUIManager holds both pages and takes the clicks on the cards, while CarSelection runs the
 * carousel and is given that manager. Cards, scene names and best-time indices all follow the
 * order of Track.All, so one index means the same track throughout.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Gadgets;
using ZelboPark.Game.Kart.Race;

namespace ZelboPark.Game.Kart.Scene;

/// <summary>Builds the scene in which a child picks a track and a kart.</summary>
public static class PickerScene
{
    /// <summary>
    /// Shares the constant of the park's race station, so that the two can't drift apart.
    /// </summary>
    public const string Name = Race_Interactable.sceneName;
    private const int Choices = KartModels.Cars * KartModels.Variants;

    private static readonly Phrase PickTrack = new("Pistini seç", "Pick a track", "اختر المضمار");
    private static readonly Phrase PickKart = new("Aracını seç", "Pick a kart", "اختر سيارتك");

    public static void Build(Engine.Scene scene)
    {
        // The backdrop and the camera added at the end must use the same track, since Overlook
        // places itself by that track's path.
        RaceScene.AddSetting(scene, Track.All[0], KartSounds.Picker.Clip);
        var (maps, cars) = (Page(PickTrack), Page(PickKart));
        cars.Active = false;
        // Marking a card switches the play sign on or off. It is found by its PopsIn, and the
        // search must include inactive nodes because the sign starts out inactive.
        var picker = new RaceUIManager
        {
            RaceMapButtons = [.. Track.All.Select(Card)],
            RaceSceneNames = [.. Track.All.Select(track => track.Name)],
            mapSelection = maps,
            carSelectionObjects = cars,
            Marked = (card, isMarked) => card.GetBelow<PopsIn>(includeInactive: true)!.Node.Active = isMarked,
        };
        // Wired only now because the handler needs the finished picker. Each turn of the loop has
        // its own index, so every card keeps its own.
        foreach (var (index, card) in picker.RaceMapButtons.Index())
            card.Clicked = () => picker.RaceMapButton_Select(index);
        maps.Add(new ReadingRow { Gap = 36, Children = [.. picker.RaceMapButtons] });
        maps.Add(new BackButton(() =>
        {
            // The transition starts first, and the mini-game ends only after SwapDelay.
            TransitionManager.instance.MainTransitionTrigger("In");
            picker.After(TransitionManager.SwapDelay, () => Scene_Controller.instance.EndMiniGame());
        }));
        AddCarousel(cars, picker);
        scene.Add(RaceScene.Overlook(Track.All[0]), new Canvas { Components = [picker], Children = [maps, cars] });
    }

    private static Widget Page(Phrase title) =>
        new("Page") { Anchor = Anchor.Fill, Children = [new Headline(title, 60) { Anchor = Anchor.Top, Margin = 30 }] };

    private static PlateButton Card(Track track, int index)
    {
        // Made ahead of the card because two places need this same caption: the converter that is
        // given it as its text, and the content that shows it.
        var time = new Caption("--:--") { Offset = new(0, -118) };
        return new PlateButton(track.Land.Lighter(0.3f), track.Name)
        {
            Size = new(300, 350),
            Components = [new RaceTimeConverter { raceIndex = index, timeText = time }],
            Content =
            [
                new Pictogram(track.Pictogram, 170) { Offset = new(0, 60) },
                new Headline(track.Title, 38) { Offset = new(0, -64) },
                time,
                new Pictogram(Icons.Play, 110) { Active = false, Offset = new(0, 50), Components = [new PopsIn()] },
            ],
        };
    }

    private static void AddCarousel(Widget page, RaceUIManager picker)
    {
        // Counting from minus ChosenSlot puts the slot of that index at x = 0. Were it 2, the
        // slots would start at -800, -400, 0, 400. The middle one has y = 20, the same offset as
        // the plate below, and the others 50.
        Vector2[] slots =
            [.. Enumerable.Range(-CarSelection.ChosenSlot, Choices).Select(i => new Vector2(400 * i, i == 0 ? 20 : 50))];
        // The carousel runs far beyond the window's edges; what lies outside it is not drawn.
        page.Clips = true;
        page.Add(new Plate { Size = new(380, 350), Offset = new(0, 20) });
        // Runs through all models in the first variant, then all in the next. With three models, i
        // = 4 would give car 1 in variant 1, named "Car 2" and "2", as the names count from one.
        var cars = slots.Select((slot, i) =>
        {
            var (car, variant) = (i % KartModels.Cars, i / KartModels.Cars);
            var mesh = MeshBuilder.Build(KartModels.Whole(car, variant), detail: 1.6f);
            var preview = new Preview(mesh) { Name = $"{variant + 1}", Size = new(320), Spin = 40 };
            return page.Add(new Widget($"Car {car + 1}") { Offset = slot, Children = [preview] });
        }).ToList();
        // Handed to the carousel while still empty; the buttons come later because their clicks
        // call the carousel.
        var buttons = page.Add(new Widget("Buttons") { Anchor = Anchor.Fill });
        var carousel = page.Attach(new CarSelection
        {
            carsList = cars,
            AnchorPoints = slots,
            unlocked = [.. slots.Select(_ => true)],
            buttons = [buttons],
            RaceUIManager = picker,
        });
        // Kept in a variable because the star hangs on it and it also goes into the row. The
        // carousel is therefore given its notification only after it has been attached.
        var next = new RoundButton(Icons.Right, Palette.Sky, 110) { Name = "Next", Keys = [Key.Right], Clicked = carousel.LeftButton };

        // A star on the way on while some car has not been looked at yet.
        carousel.notification = next.Add(new Pictogram(Icons.Star, 40)
        {
            Name = "New",
            Active = false,
            Anchor = Anchor.At(0.86f, 0.88f),
            Components = [new Bobbing { Height = 2, Period = 0.9f }, new SineWave { speed = 3.5f, height = 0.22f, min = 0.92f }],
        });
        buttons.Add(new BackButton(carousel.BackButton));
        buttons.Add(new Row
        {
            Anchor = Anchor.Bottom,
            Margin = 40,
            Gap = 48,
            Children =
            [
                new RoundButton(Icons.Left, Palette.Sky, 110) { Name = "Previous", Keys = [Key.Left],
                    Clicked = carousel.RightButton },
                new RoundButton("🏁", Palette.Mint, 130) { Name = "Select", Keys = [Key.Enter], Clicked = carousel.SelectButton },
                next,
            ],
        });
    }
}
