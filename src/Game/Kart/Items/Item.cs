namespace Skidwell;

/// <summary>Something a kart can hold and use.</summary>
public abstract class Item : Component
{
    public string itemName = "Item";
    public ItemCastProperties castProps;

    // The player's kart wakes after the items do, so the karts are looked for at each use.
    public virtual void Activate(ItemCastProperties props) => castProps = props with { allKarts = [.. Scenes.All<Kart>()] };

    public virtual void Deactivate()
    {
    }
}
