/*
 * Runs the base activation in every case, then adds the boost and raises boostStartEvent only if
 * the kart's canBoost allows it.
 */
namespace Skidwell;

/// <summary>Boosts and pushes the kart that uses it.</summary>
public sealed class BoostItem : Item
{
    public float boostAmount = 1;
    public float boostForce = 1;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (!props.castKart.Boost.canBoost)
            return;
        props.castKart.AddBoost(boostAmount, boostForce);
        props.castKart.boostStartEvent?.Invoke();
    }
}
