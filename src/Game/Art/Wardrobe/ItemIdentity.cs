namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>What the shop and the dresser know about an item of the catalogue.</summary>
public abstract class ItemIdentity
{
    /// <summary>As a <see cref="gender"/> mark: offered to all.</summary>
    public const char Everybody = '-';

    /// <summary>As a mark: not offered to boys, whose code this is.</summary>
    public const char Girls = 'F';

    /// <summary>As a mark: not offered to girls, whose code this is.</summary>
    public const char Boys = 'M';

    /// <summary>In coins; everybody owns what costs nothing.</summary>
    public int price;

    /// <summary>
    /// The gender code of the profiles that start in this item. They own it for nothing; the others buy it at
    /// <see cref="price"/>, as they would any item.
    /// </summary>
    public string? firstFor;

    /// <summary>What profiles and outfit strings carry; unique within the category.</summary>
    public int id;

    public int defaultIndex;

    /// <summary>The gender code of the profiles to which the item is <em>not</em> offered.</summary>
    public char gender = Everybody;

    public ItemDisplayType displayType;
    public bool clashesWithHat;

    public ItemType Type { get; internal set; }

    public bool isVehicle => Type == ItemType.Vehicle;

    /// <summary>True for every hat but the first, which stands for none.</summary>
    public bool isHatOn => Type == ItemType.Hat && id != 0;

    public bool IsOfferedTo(string genderCode) => genderCode != gender.ToString();

    /// <summary>What the item costs a child of this gender code.</summary>
    public int PriceFor(string genderCode) => genderCode == firstFor ? 0 : price;
}
