/*
 * Puts the start screen together: the lasting objects and music, the park, the touring camera, the
 * menu pages and the step for a new child. The play button swaps the title for the slots and has
 * SelectedPlayerProfile arrange the cards; the back button swaps the pages again. The Flow node
 * holds what opens the first cover and what leads on to the gender step, and the Leaving animator
 * ends by loading the next scene.
 */
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Cloud.Scene;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The start screen over the living park. It also brings the objects that last for the whole run.</summary>
public static class StartScene
{
    public const string Name = "UIstartScene";

    /// <summary>Over the clouds of the scenery tour, under the sign-in.</summary>
    public const int MenuOrder = 10;

    public static void Build(Engine.Scene scene)
    {
        scene.Add(DataManager.CreateStore(), Scene_Controller.Create(), new Node("EventTime") { Components = [new EventTime()] });
        scene.Add(ParkSound.Music(Tunes.Start));
        ParkBackdrop.Build(scene);
        scene.Add(ParkBackdrop.GameOfTag());

        var cover = scene.Add(new Curtain());
        // A second curtain, since TransitionInitiator switches the first one off after opening it.
        // This one starts open and is shared by the cards, the new child's step and the way out.
        var curtain = scene.Add(new Curtain(startsClosed: false));
        var tour = scene.Add(new SceneryTour());
        // Made before the slots page, whose cards need its name panel.
        var newChild = scene.Add(new NewChildStep(curtain) { Active = false });

        var title = new TitlePage();
        var slots = new SlotsPage(title.Language, curtain, newChild.NamePanel) { Active = false };
        var parents = new ParentsPage();
        // Hangs on the tour, which is also the overlayCanvas given to the flow below.
        var menu = tour.Add(new Canvas("Menu") { SortingOrder = MenuOrder, Children = [title, slots, parents] });

        Leads(title.PlayButton, from: title, to: slots);
        Leads(slots.BackButton, from: slots, to: title);
        // Runs at the press, while the handler from Leads waits 0.15 seconds to swap the pages, so
        // the cards are arranged before they are seen. The rules sit on the menu because the slots
        // page is still inactive.
        title.PlayButton.Clicked += slots.AttachLayoutTo(menu).StartButtonOnClick;
        title.ParentsButton.Clicked = parents.OpenBehindGate;
        CloudObjects.AddTo(scene, mainPanel: title.MainPanel);

        scene.Add(new Node("Flow")
        {
            Components =
            [
                new TransitionInitiator { transition = cover },
                new CreateProfileGenderSelection
                {
                    overlayCam = tour.Camera,
                    overlayCanvas = tour,
                    ortographicCam = newChild.Camera,
                    ortographicCanvas = newChild,
                    mainTsProfile = curtain.Animator,
                    mainTsGender = Leaving(scene, curtain),
                },
            ],
        });
    }

    /// <summary>
    /// The way out of the start screen: it draws the curtain, and opens it again for the gender step, or, once the curtain
    /// has been closed for the whole swap, lets the park load.
    /// </summary>
    private static Animator Leaving(Engine.Scene scene, Curtain curtain)
    {
        // The same object must be both a component of the node and the target of the event in the
        // Closing state.
        var end = new StartScene_Transition_endTrigger();
        return scene.Add(new Node("Leaving")
        {
            Components =
            [
                end,
                new Animator
                {
                    IsUnscaled = true,
                    States =
                    [
                        new("Staying"),
                        new("Closing", TransitionManager.SwapDelay)
                        {
                            On = "In",
                            Entered = _ => curtain.Animator.SetTrigger("In"),
                            Events = [(1, end.AnimationEndTrigger)],
                        },
                        new("Opening") { On = "Out", Entered = _ => curtain.Animator.SetTrigger("Out") },
                    ],
                },
            ],
        }).Require<Animator>();
    }

    /// <summary>
    /// Added to the button's other handlers rather than replacing them. After the delay the new
    /// page is switched on first, then the old one off.
    /// </summary>
    private static void Leads(Widget button, Node from, Node to) =>
        button.Clicked += button.Attach(new UI_Start_Buttons { objectsToActivate = [to], objectsToDeactivate = [from] }).OnClick;
}
