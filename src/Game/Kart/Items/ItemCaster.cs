/*
 * Holds one item with a count of uses, and turns a request into an activation when the item, the
 * ammo, the interval and the kart's state allow it.
 */
namespace Skidwell;

/// <summary>Holds a kart's item and uses it on request.</summary>
public sealed class ItemCaster : Component
{
    public Item? item;
    public int ammo;
    public float minCastInterval = 0.1f;
    public float timeSinceCast;
    public Action? castEvent;

    public void GiveItem(Item? given, int ammoCount = 1, bool bypass = true)
    {
        // Without bypass, a kart with ammo left keeps what it has, so a pickup can't replace an
        // unused item.
        if (bypass || ammo == 0)
            (item, ammo) = (given, ammoCount);
    }

    public void Cast()
    {
        if (item is null || ammo < 1 || timeSinceCast < minCastInterval)
            return;
        if (Node.Get<Kart>() is not { active: true, spinningOut: false } kart)
            return;
        timeSinceCast = 0;
        ammo--;
        item.Activate(new(kart, kart.rb.Velocity, Node.Position, kart.rotator.Rotation, kart.forwardDir, kart.currentGravityDir));
        castEvent?.Invoke();
    }

    protected override void OnUpdate() => timeSinceCast += Time.Delta;
}
