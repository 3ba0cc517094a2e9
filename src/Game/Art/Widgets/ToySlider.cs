/*
 * Dresses a slider in a progress bar and a round handle, and ticks when the handle is released.
 */
using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Art.Widgets;

/// <summary>A slider in the kit's look, with a picture on its handle if wanted.</summary>
public class ToySlider : Slider
{
    public ToySlider(Color? color = null, Picture picture = default)
    {
        Size = new Vector2(360, 64);
        // Filling is the bar's inner image, not the bar itself, so the track around it stays whole
        // while the fill changes.
        Filling = Add(new ProgressBar(color ?? Palette.Sky) { Anchor = Anchor.Across, Height = 40 }).Filling;
        Handle = Add(new Plate(Palette.Sun, "Handle")
        {
            Size = new(64),
            Radius = Plate.Round,
            Children = [new Pictogram(picture, 38) { Offset = new(0, 2), Active = picture.Sprite is not null }],
        });
    }

    protected override void OnRelease()
    {
        Audio.Play(Sounds.Tick);
        base.OnRelease();
    }
}
