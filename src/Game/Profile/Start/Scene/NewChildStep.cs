/*
 * Sets up the step in which a new child gives name and age and then picks an avatar. The avatars
 * are models in front of the step's own camera, while the buttons, name panel and pop-up lie on a
 * canvas above them. Accepting the name panel reveals avatars and choices together; a tap on a
 * choice opens the pop-up, which confirms it. The back button closes the curtain and restarts the
 * level.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>Where a new child says who it is: first the name and age, then a choice between two avatars on the plaza.</summary>
public sealed class NewChildStep : Node
{
    private const float PodiumZ = -8.4f;
    private const float PodiumHeight = 0.3f;
    private const float PodiumX = 1.3f;
    private const float ButtonX = 232;

    public NewChildStep(Curtain curtain) : base("NewChild")
    {
        Camera = Add(new Camera { Tag = Camera.MainTag, LocalPosition = new(0, 1.75f, -12.8f), LocalEuler = new(8, 0, 0) });
        // Kept under one node so that the name panel can hide and show both models at once.
        var avatars = Add(new Node("Avatars")
        {
            Children = [Podium(ParkBackdrop.Girl, Palette.Pink, -1), Podium(ParkBackdrop.Boy, Palette.Sky, 1)],
        });

        var girl = Choice("Girl", new(StartTexts.Girl, "👧", Palette.Pink), -ButtonX);
        var boy = Choice("Boy", new(StartTexts.Boy, "👦", Palette.Sky), ButtonX);
        // The pop-up gets both choices so that it can lock them while it is open.
        var popUp = new GenderPopUp([girl, boy]);
        girl.Clicked = () => popUp.Rules.OpenSelection(GenderSelectionUI.Girl);
        boy.Clicked = () => popUp.Rules.OpenSelection(GenderSelectionUI.Boy);
        var question = new Headline(StartTexts.PickYourself, 50) { Anchor = Anchor.Top, Margin = 14, Size = new(800, 90) };
        var choices = new Widget("Choices") { Anchor = Anchor.Fill, Children = [question, girl, boy] };

        var changer = Attach(new SceneChanger_Sc());
        NamePanel = new NamePanel(following: [avatars, choices]);
        Add(new Canvas { SortingOrder = StartScene.MenuOrder, Children = [choices, NamePanel, new BackButton(GoBack), popUp] });

        void GoBack()
        {
            curtain.Animator.SetTrigger("In");
            // The restart waits for the swap delay, to give the curtain time to close.
            After(TransitionManager.SwapDelay, changer.RestartLevel);
        }
    }

    public Camera Camera { get; }

    public NamePanel NamePanel { get; }

    /// <summary>
    /// The side, -1 or 1, mirrors the podium: x is -1.3 or 1.3, and the child's yaw 166 or 194.
    /// </summary>
    private static Node Podium(Outfit outfit, Color color, int side)
    {
        var child = new Child(outfit, Detail.Fine)
        {
            LocalPosition = new(0, PodiumHeight, 0),
            LocalEuler = new(0, 180 + 14 * side, 0),
        };
        // Different phases keep the two children from waving in step.
        child.Doing(Poses.Wave, phase: side > 0 ? 0.4f : 0).Add(new BlobShadow());
        return new Node("Podium")
        {
            LocalPosition = new(side * PodiumX, 0, PodiumZ),
            Children = [MeshBuilder.Model(Drum), child],
        };

        // A wall that narrows from radius 0.82 to 0.78, a flat lid at the height where the child
        // stands, and a ring over the edge between them.
        void Drum(MeshBuilder b)
        {
            b.Lathe(Vector3.Zero, [(0.82f, 0), (0.78f, PodiumHeight)], Paint.Stripes(24, color, Palette.White), 48);
            b.Lathe(Vector3.Zero, [(0.78f, PodiumHeight), (0, PodiumHeight)], color.Lighter(0.5f), 48);
            b.Torus(new Vector3(0, PodiumHeight - 0.02f, 0), 0.78f, 0.06f, Palette.Sun);
        }
    }

    // The whole avatar takes the click, not only the button at its feet.
    private static Button Choice(string name, PillButton caption, float x)
    {
        // The caption would take the click itself, so it passes it on. It looks up the area's
        // handler only when clicked, because the constructor assigns that handler after this
        // method has returned.
        var area = new Button(name) { Size = new(330, 570), Offset = new(x, -50), Children = [caption] };
        (caption.Anchor, caption.Clicked) = (Anchor.Bottom, () => area.Clicked?.Invoke());
        return area;
    }
}
