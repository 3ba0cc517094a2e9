/*
 * Checks the shop's catalogue against what a profile stores: the number and ids of the items of
 * each type, the free items, the meshes and the owned flags. The first two tests read Catalogue
 * directly, while the last goes through ShopDresser and a fresh UserData.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Art.Characters;

public sealed class CatalogueTests
{
    [Fact]
    public void EachCategoryHasItsNumberOfItemsWithIdsAsTheProfilesHoldThem()
    {
        // One count per ItemType in the order of the enum's values. The cast to int below indexes
        // the same array, so a new type needs its count at its own value.
        int[] counts = [20, 50, 40, 55, 55, 31, 2, 9, 6, 12, 6, 6, 6];
        Assert.Equal(counts, Enum.GetValues<ItemType>().Select(type => Catalogue.Of(type).Count));

        foreach (var type in Enum.GetValues<ItemType>())
        {
            // Vehicle ids start at 1 and the others at 0, so n vehicles must be numbered 1 to n in
            // order.
            var first = type == ItemType.Vehicle ? 1 : 0;
            Assert.Equal(Enumerable.Range(first, counts[(int)type]), Catalogue.Of(type).Select(item => item.id));
            if (type is not (ItemType.Vehicle or ItemType.Set))
                Assert.All([Genders.Girl, Genders.Boy], gender => Assert.Contains(Catalogue.Of(type), item => item.PriceFor(gender) == 0 && item.IsOfferedTo(gender)));
        }
    }

    [Fact]
    public void EveryItemHasASoundMeshUnlikeAnyOtherOfItsKind()
    {
        HashSet<(ItemType, string)> seen = [];
        foreach (var item in Catalogue.All)
        {
            var vertices = item.Preview().Mesh!.Vertices.ToArray();
            var looks = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(vertices.AsSpan())));

            // A NaN or infinity in any coordinate carries through the lengths and their sum, so
            // one test covers both vectors.
            Assert.True(
                vertices.All(v => float.IsFinite(v.Position.Length() + v.Normal.Length())), $"{item.Type} {item.id} is torn.");
            Assert.True(seen.Add((item.Type, looks)), $"{item.Type} {item.id} looks like another.");
        }
    }

    [Fact]
    public void AProfileHasAnOwnedFlagForEveryItem()
    {
        var user = new UserData();
        user.SetShopUnlockedData();

        foreach (var (type, flags) in user.ItemUnlockedSets.Index())
            Assert.InRange(ShopDresser.Instance.GetItemsByType(type).Count, 1, flags.Length);
    }
}
