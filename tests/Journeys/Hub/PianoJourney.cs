using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Piano;
using static ZelboPark.Journeys.Player;
using ZelboPark.Game.Hub.Piano.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The walk-on piano: a scale on foot, then the quiz lost, restarted and won twice, for nothing but the egg.</summary>
public sealed class PianoJourney : Journey
{
    public override string Name => "piano";

    public override Sitting[] Sittings => [Sitting.InPark(Play)];

    private static SimonSays Quiz => The<SimonSays>();

    private static void Play(Player player)
    {
        var before = PreparedProfile.Saved();
        player.GoTo(PianoPlot.Plot);
        player.PictureInEveryShape("piano");
        player.PictureInEveryLanguage("piano");
        foreach (var key in Quiz.pianoKeys)
        {
            player.WalkTo(key.Node.Position, within: 0.3f);
            Assert.True(key.light.Active && Audio.IsHeard(key.source.Clip!), $"{key.Node.Name} is silent.");
        }

        player.Picture("scale");
        StandBack(player);
        var melody = Listen(player);
        Tap(player, Quiz.pianoKeys.First(key => key != melody[0]));
        Assert.True(player.Log.Holds("Wrong note, try again!") && !Quiz.isWaitingForPlayerInput);

        // The next demonstration begins while this one still waits for its first answer.
        Listen(player);
        player.Measure(() => Win(player));
        player.Picture("egg");
        TakeTheEgg(player);
        Win(player);

        var after = PreparedProfile.Saved();
        Assert.Equal((before.money, before.cumulativeExperince), (after.money, after.cumulativeExperince));
    }

    /// <summary>To the piano from anywhere in the park, a melody played back after the songbird, and its egg taken.</summary>
    public static void PlayOnce(Player player)
    {
        player.GoTo(PianoPlot.Plot);
        StandBack(player);
        Win(player);
        TakeTheEgg(player);
    }

    private static void TakeTheEgg(Player player)
    {
        player.ClickWorld(Quiz.ZelboEgg.Position + Vector3.Up * 0.8f);
        player.WaitUntil(() => !Quiz.ZelboEgg.Active, "the egg to go");
    }

    private static void StandBack(Player player)
    {
        player.WalkTo(PianoPlot.Plot.ToWorld(new Vector3(0.6f, 0, 3.4f)));
        player.LookTowards(PianoPlot.Plot.ToWorld(new Vector3(0.6f, 0, -5)));
        player.Wait(1);
    }

    /// <summary>
    /// Taps the songbird and notes the keys as they light up. Anyone who walks onto a key lights it too, so a note is the key
    /// that lights with the beat, not one that was already lit just before.
    /// </summary>
    private static List<PianoInteractable> Listen(Player player)
    {
        List<PianoInteractable> melody = [];
        player.ClickWorld(Quiz.Node.Position + Vector3.Up * 0.8f);
        for (player.Wait(0.9f); ; player.Wait(0.85f))
        {
            var stoodOn = Quiz.pianoKeys.Where(key => key.light.Active).ToList();
            player.Wait(0.15f);
            if (Quiz.isWaitingForPlayerInput)
                break;
            melody.Add(Assert.Single(Quiz.pianoKeys, key => key.light.Active && !stoodOn.Contains(key)));
        }

        Assert.InRange(melody.Count, 3, 4);
        return melody;
    }

    private static void Win(Player player)
    {
        Listen(player).ForEach(key => Tap(player, key));
        player.WaitUntil(() => Scenes.All<Egg>() is [{ ZelboEgg.Active: true }], "the egg");
        player.Wait(0.5f);
    }

    private static void Tap(Player player, PianoInteractable key)
    {
        player.ClickWorld(key.Node.Position + Vector3.Up * 0.16f);
        player.Wait(0.5f);
    }
}
