/*
 * Assembles the prize egg and hands its parts to the Egg component, which gets the shell, the
 * confetti and the stars as separate nodes. The egg and these three nodes all start inactive, and
 * the sounds and bursts hang on nodes being switched on or states being entered. The shell's
 * animator hatches, then wobbles until another state is asked for.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>An egg in Zelbo's colours, hidden until it is won.</summary>
public sealed class SurpriseEgg : Node
{
    public SurpriseEgg() : base("Surprise egg")
    {
        (Active, Layer) = (false, InteractionManager.ClickableLayer);
        Attach(new SphereCollider { IsTrigger = true, Radius = 0.9f, Center = Vector3.Up * 0.8f });
        // The fanfare needs no call of its own: it sounds when the egg's node is activated.
        Attach(new AudioSource { Clip = Sounds.Fanfare, PlaysOnEnable = true });

        var confetti = Bursts.Confetti().At(Vector3.Up * 0.5f);
        // The burst sits under the inactive Confetti node, so it waits for that node and not just
        // for the egg.
        confetti.PlaysOnEnable = true;
        var shell = new Model(name: "Shell") { Active = false };
        shell.Attach(new OnFirstUse(() => shell.Mesh = MeshBuilder.Build(Shell, detail: 1.4f)));
        shell.Attach(new Animator
        {
            States =
            [
                new("Hatch", 0.5f, t => shell.LocalScale = new Vector3(Ease.OutBack.At(t))) { Then = "Wobble" },
                new("Wobble", 1.2f, t => shell.LocalEuler = new Vector3(0, 0, 9 * Maths.Sin(360 * t))) { Loops = true },
                new("ZelboEgg_Shrink", 0.7f, t => shell.LocalScale = new Vector3(Ease.OutBack.At(1 - t)))
                {
                    // No state here leads into this one, as Wobble loops, so it has to be started
                    // by name. The curve runs backwards from 1 to 0, which makes the shell swell a
                    // little before it shrinks away.
                    Entered = _ => Audio.Play(Sounds.Sparkle),
                },
            ],
        });
        Attach(new Egg
        {
            miniGameEgg = true,
            ZelboEgg = Add(shell),
            Confetti = Add(new Node("Confetti") { Active = false, Children = [confetti] }),
            Stars = Add(new Node("Stars") { Active = false, Children = [Plumes.Glitter(1.6f)] }),
        });
    }

    private static void Shell(MeshBuilder b)
    {
        b.Ellipsoid(new(0, 0.75f, 0), new(0.58f, 0.75f, 0.58f), Paint.Dots(Palette.Teal, Palette.Orange, radius: 0.13f));
        foreach (var _ in b.Mirrored())
            b.Capsule(new(0, 1.48f, 0), new(0.24f, 1.72f, 0), 0.04f, Palette.Leaves, endRadius: 0.11f);
    }
}
