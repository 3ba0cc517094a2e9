/*
 * Assembles a round plate from three stacked images and leaves their upkeep to a
 * GameEventIndicator, which gets its timing from Round: a loop of 120 seconds with 105 of play,
 * hence 15 of break.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Guides;

namespace ZelboPark.Game.Online.Scene;

/// <summary>A dial that shows how much of the round, or of the break after it, has gone.</summary>
public sealed class RoundBadge : Plate
{
    public RoundBadge() : base(name: "Round badge")
    {
        (Size, Radius) = (new Vector2(96), Round);
        var dial = new Image(Icons.Disc)
        {
            Size = new(76),
            Offset = new(0, 3),
            Tint = Palette.Mint,
            FillFrom = FillFrom.Clockwise,
        };
        // Round needs its longer name here, because the plain word means the inherited corner
        // radius used above. The initialisers run in order, so the images are added from the
        // largest to the smallest.
        Attach(new GameEventIndicator
        {
            loopDuration = Online.Scene.Round.LoopSeconds,
            gameDuration = Online.Scene.Round.PlaySeconds,
            fillImage = Add(dial),
            eventFrameImage = Add(new Image(Icons.Disc) { Size = new(56), Offset = dial.Offset }),
            eventStatusImage = Add(new Image { Size = new(40), Offset = dial.Offset }),
            frameSprites = [Icons.Glow, Icons.Disc],
            statusSprites = [Pictograms.Get("💤")!, Pictograms.Get("🎁")!],
        });
    }
}
