/*
 * Takes a piano quiz through a start, a restart while it waits for an answer, and then a full set
 * of right answers. The constructor builds a fresh world with a three-note tune, keys for two of
 * its notes and a hidden egg. The egg turning active at the end is the sign that the answers were
 * accepted.
 */
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Hub.Piano;
using static ZelboPark.Game.Hub.Piano.MusicNote;

namespace ZelboPark.Game.Tests.Hub;

public sealed class PianoQuizTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SimonSays quiz;

    public PianoQuizTests()
    {
        var keys = world.Add(new Node("Keys") { Children = [Key(Do), Key(Re)] });
        quiz = world.Attach(new SimonSays { musicList = [[Do, Re, Si]], PianoParent = keys, ZelboEgg = world.Add(new Node()) });
        quiz.ZelboEgg.Active = false;
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_restart_while_a_key_is_awaited_takes_none_of_the_demonstration_for_answers()
    {
        // The demonstration of all three notes is over within 3.1 seconds, so by then the quiz
        // waits for its first answer.
        quiz.OnClick();
        world.Play(3.1f);
        Assert.True(quiz.isWaitingForPlayerInput);

        quiz.OnClick();
        world.Play(3.1f);
        Assert.False(world.Log.Holds("note"));

        // The last note has no key, but it is still asked for.
        foreach (var note in new[] { Do, Re, Si })
        {
            quiz.ReceivePlayerInput(note);
            world.Play(0.2f);
        }

        world.Play(0.5f);
        Assert.True(quiz.ZelboEgg.Active);
    }

    private static Node Key(MusicNote note)
    {
        var (light, source) = (new Node("Light") { Active = false }, new AudioSource { Clip = Sounds.Star });
        return new Node($"{note}")
        {
            Children = [light],
            Components = [source, new PianoInteractable { light = light, sparkle = Bursts.Sparkle(), source = source }],
        };
    }
}
