namespace Skidwell;

/// <summary>A box that hands an item to a kart with none, and then hides for a while.</summary>
public sealed class ItemGiver : Component
{
    public required ItemManager manager;
    public required Node rend;
    public string itemName = "";
    public int ammo = 1;
    public float cooldown = 1;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!rend.Active || F.GetTopmostParentComponent<ItemCaster>(other.Node) is not { } caster)
            return;
        caster.GiveItem(itemName == "" ? manager.GetRandomItem() : manager.GetItem(itemName), ammo, bypass: false);
        Show(false);
        After(cooldown, () => Show(true));
    }

    private void Show(bool isShown) => rend.Active = Node.Require<Collider>().Enabled = isShown;
}
