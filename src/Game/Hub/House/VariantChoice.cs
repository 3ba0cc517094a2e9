using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Hub.House;

/// <summary>The widgets that offer one variant in the edit panel.</summary>
public sealed class VariantChoice
{
    public required Widget Card { get; init; }

    public required Preview Picture { get; init; }

    public required Image ChooseButton { get; init; }

    public required Node Border { get; init; }

    public required Node Lock { get; init; }

    public required PlateButton BuyButton { get; init; }

    public required Image BuyPlate { get; init; }

    public required Label Cost { get; init; }

    public required Label Level { get; init; }

    /// <summary>Parked below the screen; the colour button rises out of it.</summary>
    public required Widget ColorRect { get; init; }

    public required Preview ColorPicture { get; init; }

    public required Animator ColorChoice { get; init; }

    public bool colorOpen { get; private set; }

    public void ShowColor(bool isOpen)
    {
        if (isOpen == colorOpen)
            return;
        colorOpen = isOpen;
        ColorChoice.Switch(to: isOpen ? "In" : "Out", from: isOpen ? "Out" : "In");
    }
}
