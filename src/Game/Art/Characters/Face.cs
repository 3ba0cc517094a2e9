namespace ZelboPark.Game.Art.Characters;

/// <summary>Shows a figure's mood, and blinks.</summary>
internal sealed class Face(Figure figure) : Component
{
    private const float BlinkLength = 0.12f;

    // Its own source, so that blinking does not disturb the draws of the game's rules.
    private static readonly Rng Whim = new(7);

    private float untilBlink = Whim.Range(1f, 4f);

    public void Show(Mood mood)
    {
        var isShut = untilBlink < BlinkLength || mood is Mood.Laughing or Mood.Blissful or Mood.Wincing;
        Show(Joint.OpenEyes, !isShut);
        Show(Joint.ShutEyes, isShut);
        Show(Joint.Smile, mood is Mood.Content or Mood.Blissful);
        Show(Joint.Laugh, mood is Mood.Excited or Mood.Laughing);
        Show(Joint.Frown, mood is Mood.Sad or Mood.Wincing);
    }

    protected override void OnLateUpdate()
    {
        untilBlink -= Time.Delta;
        if (untilBlink < 0 || !figure.Blinks)
            untilBlink = Whim.Range(2f, 5f);
        Show(figure.Mood);

        // All that a child wears on the crest is a propeller.
        if (figure is Child)
            figure[Joint.Crest].LocalEuler = new Vector3(0, Time.Now * 540 % 360, 0);
    }

    private void Show(Joint joint, bool isShown) => figure[joint].LocalScale = isShown ? Vector3.One : Vector3.Zero;
}
