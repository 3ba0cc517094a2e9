/*
 * Lays out what is seen while a song plays and exposes the parts that RhythmScene wires to the
 * rules. The property initialisers run before the constructor's body, which can thus place Score,
 * Missed, Hand and the rest at once. Children added later lie over earlier ones, hence the order
 * of lights, board, counters, button, hand and card.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Rhythm.Scene;

/// <summary>The four lanes, the counters, the twinkling lights, the pause button and the card that opens a song.</summary>
public sealed class PlayScreen : Canvas
{
    private const int LightCount = 14;
    private const float ReadySeconds = 1.4f;

    public PlayScreen() : base("Play")
    {
        // Hidden at first, as the song screen comes before it.
        Active = false;
        Lights = [.. Enumerable.Range(0, LightCount).Select(i => Add(Light(i)))];
        Lanes = [.. Enumerable.Range(0, CSVNoteParser.TileCount).Select(i => new Lane(i))];
        Add(new Image(Board.Paint(), "Board") { Size = new(Board.Width, Board.Height), Children = [.. Lanes] });
        var badge = new Image(Icons.Disc) { Anchor = Anchor.Left, Margin = 16, Size = new(88), Tint = Palette.Sky.Lighter(0.6f) };
        badge.Add(SongPicture);
        Add(new Plate
        {
            Anchor = Anchor.TopLeft,
            Margin = 20,
            Size = new(350, 124),
            Children = [badge, Score, Missed, Accuracy],
        });
        Add(PauseButton);
        Add(Hand);
        Add(Ready);
    }

    /// <summary>Pops up over the lanes when it is shown, and takes itself away before the first notes come down.</summary>
    public Widget Ready { get; } = ReadyCard();

    public Lane[] Lanes { get; }

    public Image[] Lights { get; }

    /// <summary>
    /// Handed to SongScreen as well, which is built after this screen.
    /// </summary>
    public Image SongPicture { get; } = new() { Size = new(64) };

    public Label Score { get; } = Counter(RhythmTexts.Score.With(0), 30, height: 34);

    public Label Missed { get; } = Counter(RhythmTexts.Missed.With(0), 20, height: 0);

    public Label Accuracy { get; } = Counter("", 20, height: -28);

    public PauseButton PauseButton { get; } = new();

    public PointingHand Hand { get; } = new() { Active = false };

    private static Plate ReadyCard()
    {
        var card = new Plate(name: "Ready")
        {
            Size = new(340, 190),
            Offset = new(0, 90),
            Children =
            [
                new Pictogram("🎸", 84) { Offset = new(0, 30) },
                new Headline(RhythmTexts.Ready, 40) { Size = new(320, 56), Offset = new(0, -50) },
            ],
        };
        var hide = card.Attach(new DeactivateObject());
        card.Attach(new Animator
        {
            States =
            [
                new("Show", ReadySeconds, t => card.LocalScale = new Vector3(
                    t < 0.2f ? Ease.OutBack.At(t / 0.2f) : 1 - Ease.InBack.At((t - 0.8f) / 0.2f)))
                {
                    // Comes at 1.386 of the 1.4 seconds, when the card has all but shrunk away; it
                    // grew in the first 0.28 and shrinks from 1.12 on.
                    Events = [(0.99f, hide.DeactivateGameObject)],
                },
            ],
        });
        return card;
    }

    private static Caption Counter(Phrase text, float fontSize, float height) =>
        new(text, fontSize) { Size = new(226, fontSize * 1.5f), Offset = new(48, height), Wraps = false };

    /// <summary>
    /// Even lights go left and odd ones right, 300 to 599 units out, with 22 units down from one to
    /// the next: light 3 sits at 411, 124. They start unseen, and RhythmScene hands them to
    /// MusicAlphaController.
    /// </summary>
    private static Pictogram Light(int index) => new(Icons.Sparkle, 64)
    {
        Offset = new Vector2((index % 2 * 2 - 1) * (300 + index * 137 % 300), 190 - index * 22),
        Tint = Palette.Accent(index).Lighter(0.6f),
        Opacity = 0,
    };
}
