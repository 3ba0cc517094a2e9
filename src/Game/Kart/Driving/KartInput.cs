/*
 * Passes the target fields to the kart in OnUpdate. Derived classes fill them, either in an
 * override that ends with base.OnUpdate or through methods called from outside.
 */
namespace Skidwell;

/// <summary>Hands a driver's commands to the kart beside it, once a frame.</summary>
public class KartInput : Component
{
    public Kart theKart = null!;
    public ItemCaster? caster;
    public float targetAccel, targetBrake, targetSteer;
    public bool drifting, boosting;

    public void PressItem() => caster?.Cast();

    /// <summary>
    /// The kart is required but the caster is optional; without one, PressItem does nothing.
    /// </summary>
    protected override void OnCreate() => (theKart, caster) = (Node.Require<Kart>(), Node.Get<ItemCaster>());

    protected override void OnUpdate()
    {
        theKart.SetAccel(targetAccel);
        theKart.SetBrake(targetBrake);
        theKart.SetSteer(targetSteer);
        theKart.SetDrift(drifting);
        theKart.SetBoost(boosting);
    }
}
