using System.Diagnostics;

namespace ZelboPark.Journeys;

// Playing beside another game on a real server. The games talk through files in the journey's folder.
public sealed partial class Player
{
    private readonly Stopwatch sinceLastFrame = Stopwatch.StartNew();
    private double secondsAhead;

    /// <summary>
    /// At most this many seconds of the game pass in a real one. The server's clock is real, so a game that ran free would time
    /// out between two of its answers.
    /// </summary>
    public float Pace { get; set; } = float.PositiveInfinity;

    internal Table? Table { get; init; }

    /// <summary>Lets the other game know something.</summary>
    public void Tell(string topic, string text = "") => Table!.Put(topic, text);

    /// <summary>Plays on until the other game has told of a topic.</summary>
    public string Hear(string topic, float realSeconds = 240)
    {
        Await(() => Table!.FromOther(topic) is not null, $"the other game to reach \"{topic}\"", realSeconds);
        return Table!.FromOther(topic)!;
    }

    /// <summary>Plays on until both games have come to this point.</summary>
    public void Meet(string point)
    {
        Tell(point);
        Hear(point);
    }

    /// <summary>Ends the shared server with no chance to tidy up.</summary>
    public void StopServer() => Table!.StopServer();

    private void KeepPace()
    {
        secondsAhead = Math.Max(secondsAhead + FrameTime / Pace - sinceLastFrame.Elapsed.TotalSeconds, 0);
        sinceLastFrame.Restart();
        if (secondsAhead > 0.002)
            Thread.Sleep(TimeSpan.FromSeconds(secondsAhead));
    }
}
