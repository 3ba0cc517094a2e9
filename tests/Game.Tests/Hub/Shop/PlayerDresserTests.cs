/*
 * Checks what an avatar wears at first, how an outfit string is read, and when an avatar leaves
 * dressing to others. The constructor adds the store before any dresser, since tests change the
 * current child and the dresser reads it when it starts. A world step after attaching a dresser
 * lets it start; the results are then read from its outfit, its indexes or its vehicle event.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub.Shop;

public sealed class PlayerDresserTests : IDisposable
{
    private readonly TestWorld world = new();

    public PlayerDresserTests()
    {
        world.Add(DataManager.CreateStore());
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Genders.Girl, "0%0%0%0%0%-1%0%0%0%0%0%0%-1")]
    [InlineData(Genders.Boy, "0%1%1%1%1%-1%0%0%0%0%0%0%-1")]
    public void ANewChildWearsStandardItemsThatTheShopOffersThemForFree(string gender, string outfit)
    {
        DataManager.currentUser.gender = gender;
        var mannequin = world.Attach(new PlayerDresser { mrDude = new Child(), mannequin = true });
        var dresser = world.Attach(new PlayerDresser { mrDude = new Child() });
        world.Step();

        // The mannequin was attached first, yet it neither becomes the shared instance nor gets an
        // outfit of its own.
        Assert.Same(dresser, PlayerDresser.instance);
        Assert.Equal((outfit, ""), (dresser.clothIndexes, mannequin.clothIndexes));
        Assert.DoesNotContain(UserData.StandardItem, DataManager.currentUser.itemOn);
        // Slots with -1 in the outfit string have no item, hence the allowance for null.
        Assert.All(dresser.loadedItems, item => Assert.True(item is null || (item.PriceFor(gender) == 0 && item.IsOfferedTo(gender))));

        // The other's first clothes are in the shop for this child, at a price.
        var others = Catalogue.All.Where(item => item.firstFor is { } first && first != gender).ToList();
        Assert.Equal(3, others.Count);
        Assert.All(others, item => Assert.True(item.IsOfferedTo(gender) && item.PriceFor(gender) > 0));
    }

    /// <summary>
    /// An outfit string has 13 numbers, where -1 leaves a slot empty. The first is the hat, the
    /// second the hair, the third the top, the seventh the vehicle counted from 1, and the last a
    /// set that replaces all else, the vehicle included. A fourteenth number is ignored, the
    /// unknown hair 999 becomes hair 0, and vehicle 3 of two gives none. With 12 numbers, or one
    /// that is no number, nothing is worn.
    /// </summary>
    [Theory]
    [InlineData("3%-1%7%-1%-1%-1%2%-1%-1%-1%-1%-1%-1%5", "Hat 3, Top 7", "second")]
    [InlineData("-1%999%-1%-1%-1%-1%3%-1%-1%-1%-1%-1%-1", "Hair 0", null)]
    [InlineData("3%3%3%3%3%3%1%3%3%3%3%3%4", "Set 4", null)]
    [InlineData("3%3%3%3%3%3%1%3%3%3%3%3", "", null)]
    [InlineData("3%3%3%3%3%3%1%3%3%3%3%x%-1", "", null)]
    public void AnOutfitStringReplacesWhatWasWorn(string outfit, string worn, string? mount)
    {
        var dresser =
            world.Attach(new PlayerDresser { mrDude = new Child(), vehicles = [new Node("first"), new Node("second")] });
        world.Step();
        Node? chosen = null;
        // Subscribed after the first step, so a vehicle chosen at the start is not mistaken for
        // one from the string.
        dresser.VehicleChosen += vehicle => chosen = vehicle;

        dresser.DressUpPlayer(outfit);

        var items = Enum.GetValues<ItemType>().Select(type => dresser.mrDude.Outfit[type]).OfType<ItemIdentity>();
        Assert.Equal(worn, string.Join(", ", items.Select(item => $"{item.Type} {item.id}")));
        Assert.Equal(mount, chosen?.Name);
    }

    [Fact]
    public void OnlineNoAvatarDressesItself()
    {
        // Must be set before the dresser starts, as that is when it would dress itself.
        PlayerDresser.OnlinePlay = world.Add(new Node());
        var dresser = world.Attach(new PlayerDresser { mrDude = new Child() });
        world.Step();

        Assert.Empty(dresser.clothIndexes);
    }
}
