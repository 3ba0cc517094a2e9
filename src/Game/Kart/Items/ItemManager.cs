namespace Skidwell;

/// <summary>Knows the items below it.</summary>
public sealed class ItemManager : Component
{
    public Item[] items = [];

    public Item? GetRandomItem() => items.Length == 0 ? null : Rng.Shared.Pick(items);

    /// <summary>An item's own name wins over another's object name.</summary>
    public Item? GetItem(string itemName) =>
        items.FirstOrDefault(item => itemName.Equals(item.itemName, StringComparison.OrdinalIgnoreCase))
        ?? items.FirstOrDefault(item => itemName.Equals(item.Node.Name, StringComparison.OrdinalIgnoreCase));

    public T? GetItem<T>() where T : Item => items.OfType<T>().FirstOrDefault();

    protected override void OnCreate() => items = [.. Node.AllBelow<Item>()];
}
