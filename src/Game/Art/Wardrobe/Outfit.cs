using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;
using static ZelboPark.Game.Art.Wardrobe.Dyes;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>
/// What a child wears: at most one item of each category. Without one the body shows underwear and a plain face.
/// </summary>
public sealed class Outfit(params IEnumerable<WardrobeItem?> items)
{
    private readonly WardrobeItem[] worn = [.. items.OfType<WardrobeItem>()];

    public static Outfit Standard => Of(hair: 0, top: 0, bottom: 0, shoes: 0);

    public Color Skin => OrFirst(ItemType.Skin).Tone;

    public Color HairColor => this[ItemType.Hair]?.Tone ?? Brown;

    public bool HasHat => this[ItemType.Hat] is { isHatOn: true };

    /// <summary>Under a hat or a headband the hair is worn flat and low.</summary>
    public bool IsHairCovered => HasHat || this[ItemType.Accessories] is { clashesWithHat: true };

    public WardrobeItem? this[ItemType type]
    {
        get
        {
            for (var i = worn.Length - 1; i >= 0; i--)
            {
                if (worn[i].Type == type)
                    return worn[i];
            }

            return null;
        }
    }

    /// <summary>The item of each category that is worn, by <see cref="ItemType"/>: what the outfit looks like.</summary>
    internal WardrobeItem?[] Looks => [.. Enum.GetValues<ItemType>().Select(type => this[type])];

    public static Outfit Of(int hair, int top, int bottom, int shoes) => new Outfit()
        .With(ItemType.Hair, hair).With(ItemType.Top, top).With(ItemType.Bottom, bottom).With(ItemType.Shoes, shoes);

    /// <summary>Everyday clothes and a face drawn by lot; a hat or an accessory now and then.</summary>
    public static Outfit Random(Rng rng)
    {
        var extra = rng.Pick([ItemType.Hat, ItemType.Accessories, ItemType.Hair]);
        ItemType[] types =
        [
            ItemType.Hair, ItemType.Top, ItemType.Bottom, ItemType.Shoes, extra,
            ItemType.Skin, ItemType.Mouth, ItemType.Eyes, ItemType.Eyebrows, ItemType.Nose,
        ];
        return new Outfit(types.Select(type => rng.Pick(Catalogue.Of(type))));
    }

    public Outfit With(ItemType type, int id) => With(Catalogue.Find(type, id));

    public Outfit With(WardrobeItem item) => new([.. worn, item]);

    internal void Draw(Sculpt sculpt)
    {
        if (this[ItemType.Set] is { } set)
        {
            set.Draw(sculpt, this);
            return;
        }

        DrawHead(sculpt);
        (this[ItemType.Top]?.Draw ?? TopShapes.Vest(White))(sculpt, this);
        (this[ItemType.Bottom]?.Draw ?? BottomShapes.Shorts(White))(sculpt, this);
        (this[ItemType.Shoes]?.Draw ?? ShoeShapes.Barefoot)(sculpt, this);
        if (this[ItemType.Accessories] is { } accessory && !(accessory.clashesWithHat && HasHat))
            accessory.Draw(sculpt, this);
    }

    internal void DrawHead(Sculpt sculpt)
    {
        DrawFace(sculpt);
        var head = sculpt.On(Joint.Head);
        this[ItemType.Hair]?.Draw(IsHairCovered ? head with { Warp = Skull.TuckUnderHat } : head, this);
        this[ItemType.Hat]?.Draw(head.Turned(Skull.HatTilt), this);
    }

    internal void DrawFace(Sculpt sculpt)
    {
        for (var type = ItemType.Skin; type <= ItemType.Nose; type++)
            DrawFeature(sculpt, type);
    }

    internal void DrawFeature(Sculpt sculpt, ItemType type) =>
        OrFirst(type).Draw(sculpt.On(Joint.Head) with { Uplift = Features.Uplift }, this);

    private WardrobeItem OrFirst(ItemType type) => this[type] ?? Catalogue.Of(type)[0];
}
