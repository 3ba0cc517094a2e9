namespace ZelboPark.Game.Profile.Start;

/// <summary>
/// A film whose set is built when it is first played, just after a frame has been shown: the park takes most of a second to
/// build, and a new device should not look at an empty window meanwhile.
/// </summary>
public sealed class FilmReel : Component
{
    /// <summary>Builds the set and gives the film, which waits to be enabled.</summary>
    public required Func<Component> setUp;

    private Component? film;

    protected override void OnEnable()
    {
        if (film is not null)
            film.Enabled = true;
        else
            Run(SetUpAndPlay());
    }

    protected override void OnDisable()
    {
        if (film is not null)
            film.Enabled = false;
    }

    private IEnumerable<Wait> SetUpAndPlay()
    {
        yield return Wait.EndOfFrame;
        film = setUp();
        film.Enabled = true;
    }
}
