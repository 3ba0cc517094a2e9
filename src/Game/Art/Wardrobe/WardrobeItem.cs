using ZelboPark.Game.Art.Characters.Sculpting;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>Draws something on a child who wears this outfit.</summary>
public delegate void Drawing(Sculpt sculpt, Outfit outfit);

/// <summary>An item of the catalogue together with its looks.</summary>
public sealed class WardrobeItem : ItemIdentity
{
    internal WardrobeItem(int price, Drawing draw, char gender = Everybody)
    {
        (this.price, this.gender) = (price, gender);
        Draw = draw;
    }

    /// <summary>The colour of a skin or of hair, which other things follow.</summary>
    internal Color Tone { get; init; }

    /// <summary>Worn on the back, and so previewed from behind.</summary>
    public bool IsOnBack { get; init; }

    internal Drawing Draw { get; }

    /// <summary>
    /// A still model of the item for a shop's shelf: centred on its origin, 1 m across at most, facing +Z. A head under a hat or
    /// a face has the girl's plain hair or the boy's.
    /// </summary>
    public Model Preview(bool forGirl = false) => new(Previews.Of(this, forGirl), $"{Type} {id}");
}
