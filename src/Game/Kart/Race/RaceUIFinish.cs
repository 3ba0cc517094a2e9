namespace ZelboPark.Game.Kart.Race;

/// <summary>A slanted text that crosses the screen from the right, its letters riding a wave, and hides beyond the left edge.</summary>
public sealed class RaceUIFinish : Component
{
    // Seconds by which each letter's wave lags behind the one before it.
    private const float LetterLag = 0.2f;

    public float speed = 2, frequency = 2, amplitude = 0.1f, angle = 10;

    /// <summary>The height of the text's row, in canvas units from the middle.</summary>
    public float spawnHeight;

    private Label text = null!;
    private float shownAt, along;

    protected override void OnCreate()
    {
        text = (Label)Node;
        text.CharacterOffset = letter => new(0, amplitude * MathF.Sin((Time.Now - shownAt - LetterLag * letter) * frequency));
    }

    protected override void OnStart()
    {
        shownAt = Time.Now;
        along = Screen.Width / Canvas.ScreenScale / 2 + text.Size.X / 2;
    }

    protected override void OnUpdate()
    {
        along -= speed * Time.Delta;
        text.Offset = new(along * Maths.Cos(angle), spawnHeight + along * Maths.Sin(angle));
        text.LocalEuler = new(0, 0, angle);
        if (along < -Screen.Width / Canvas.ScreenScale / 2 - text.Size.X)
            text.Active = false;
    }
}
