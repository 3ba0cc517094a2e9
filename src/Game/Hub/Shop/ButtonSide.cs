using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>A category's button in the shop.</summary>
public sealed class ButtonSide : Component
{
    /// <summary>What the names of its animator's states begin with.</summary>
    public required string side;

    public PlateButton Button => (PlateButton)Node;

    public Color Tint
    {
        set => Button.Color = value;
    }

    public void Play(string state) => Node.Require<Animator>().Play(side + state);
}
