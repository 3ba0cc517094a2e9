using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>
/// Puts outfit strings on a child: the profile's on the park's avatar, any other on a mannequin or another player.
/// </summary>
public sealed class PlayerDresser : Component
{
    /// <summary>The dresser of the park's avatar.</summary>
    public static PlayerDresser instance = null!;

    /// <summary>A display figure, which never dresses itself from the profile.</summary>
    public bool mannequin;

    public required Child mrDude;

    /// <summary>This avatar's mounts: vehicle 1 is the first.</summary>
    public IReadOnlyList<Node> vehicles = [];

    /// <summary>What is worn, by item type.</summary>
    public readonly WardrobeItem?[] loadedItems = new WardrobeItem?[OutfitString.Length];

    /// <summary>The outfit string last put on.</summary>
    public string clothIndexes = "";

    /// <summary>
    /// The outfit names one of <see cref="vehicles"/>; the avatar's builder hands it to the walker as its mount.
    /// </summary>
    public event Action<Node>? VehicleChosen;

    /// <summary>While online play lives, it dresses the avatars, and none dresses itself. It names itself here.</summary>
    public static Entity? OnlinePlay { get; set; }

    public string currentClothes => clothIndexes;

    private bool DressesItself => !mannequin && !OnlinePlay.IsAlive();

    /// <summary>
    /// The current profile's outfit string. Standard items become real ids, in the profile too, which is not saved.
    /// </summary>
    public string GetClothData()
    {
        var user = DataManager.currentUser;
        for (var i = 0; i < Math.Min(user.itemOn.Length, OutfitString.Length); i++)
        {
            if (user.itemOn[i] != UserData.StandardItem)
                continue;

            // What this gender starts in; else the first item offered to it, as hair has the girl's first and the boy's second.
            var items = ShopDresser.ItemSets[i];
            var first = items.FirstOrDefault(item => item.firstFor == user.gender) ?? items[items[0].IsOfferedTo(user.gender) ? 0 : 1];
            user.itemOn[i] = first.id;
        }

        return OutfitString.Join(user.itemOn, user.wornSet);
    }

    /// <summary>Changes into an outfit. A text that is no outfit string leaves the child without items.</summary>
    public void DressUpPlayer(string clothingData)
    {
        clothIndexes = clothingData;
        Array.Clear(loadedItems);
        if (OutfitString.Parse(clothingData) is { } ids)
        {
            foreach (var type in ids[(int)ItemType.Set] == UserData.NoItem ? Enum.GetValues<ItemType>() : [ItemType.Set])
                PutOn(type, ids[(int)type]);
        }

        mrDude.Wear(new Outfit(loadedItems));
    }

    public void Undress()
    {
        Array.Clear(loadedItems);
        mrDude.Wear(new Outfit());
    }

    /// <summary>Shows one of some objects by lot, and makes it the profile's worn and owned item of a category.</summary>
    public void RandomPicker(IReadOnlyList<Node> pickFrom, int setIndex)
    {
        var pick = Rng.Shared.Range(0, pickFrom.Count);
        pickFrom[pick].Active = true;
        DataManager.currentUser.itemOn[setIndex] = pick;
        DataManager.currentUser.ItemUnlockedSets[setIndex][pick] = true;
    }

    protected override void OnCreate()
    {
        if (!mannequin && !instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable()
    {
        if (DressesItself && instance != this)
            DressUpPlayer(GetClothData());
    }

    protected override void OnStart()
    {
        if (DressesItself)
            DressUpPlayer(GetClothData());
    }

    private void PutOn(ItemType type, int id)
    {
        if (type == ItemType.Vehicle)
            ChooseVehicle(id);
        else if (id != UserData.NoItem)
            loadedItems[(int)type] = Catalogue.Find(type, id);
    }

    private void ChooseVehicle(int number)
    {
        if (number <= 0 || number > vehicles.Count)
            return;

        VehicleChosen?.Invoke(vehicles[number - 1]);
        if (UiManager.instance.IsAlive() && UiManager.instance.vehicleUI is { } button)
            button.Active = true;
    }
}
