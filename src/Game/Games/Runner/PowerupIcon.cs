using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner;

/// <summary>Shows a running power-up and how much of it is left.</summary>
public sealed class PowerupIcon : Component
{
    public required Image icon;
    public required ProgressBar slider;
    public Consumable linkedConsumable = null!;

    protected override void OnStart() => icon.Sprite = linkedConsumable.icon;

    protected override void OnUpdate() => slider.Value = 1 - linkedConsumable.timeActive / linkedConsumable.duration;
}
