/*
 * Shows a plant's growth and pays for its harvest. SetStage turns growth from 0 to 1 into a mesh
 * and unlocks the plant when it is ripe. A successful tap then reaches ReturnPlanter, which puts
 * the empty planter back in the plant's place, adds experience to the exit door and pays the
 * coins.
 */
using ZelboPark.Game.Hub.Greeting;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Schedule;
using Timer = ZelboPark.Game.Art.Widgets.Timer;

namespace ZelboPark.Game.Hub.Garden;

/// <summary>One kind of plant in one planter. It grows by the clock, and can be tapped and harvested when it is ripe.</summary>
public sealed class Plant : MapInteractable, IGrowing
{
    private const float WateringDelay = 0.5f;

    public required Mesh[] stages;
    public required Model render;
    public required int planterId;
    public required int returnValue;
    public required int xpAmount;

    /// <summary>The door that pays the harvests' experience when the child leaves.</summary>
    public required PlantEntry exit;

    public required Animator waterCan;
    public required Timer planterTimer;
    public Particles? particle;
    public int currentStage;

    public event Action? Harvested;

    public int maxStage => stages.Length;

    /// <summary>
    /// Relies on the planter being the first child of the node that holds this plant.
    /// </summary>
    private Planter Planter => Node.Parent!.Children[0].Require<Planter>();

    public override void TransactionSuccessful()
    {
        if (currentStage + 1 == maxStage)
            ReturnPlanter();
    }

    public void SetStage(float growth)
    {
        // Rounds down, so the last stage needs a growth of 1: with four stages, 0.5 gives stage 1
        // and 0.99 gives stage 2.
        var stage = (int)((maxStage - 1) * growth);
        if (stage != 0 && stage != currentStage)
            particle?.Play();

        currentStage = stage;
        render.Mesh = stages[stage];
        if (stage + 1 == maxStage)
            Planter.timer.Active = false;
        LockInteraction = growth < 1;
    }

    public void ReturnPlanter()
    {
        particle?.Play();
        Harvested?.Invoke();
        (Planter.Node.Active, Node.Active) = (true, false);
        exit.xp += xpAmount;
        // Must come before AddMoney, whose save would otherwise keep the planter as planted.
        MapManager.instance.seedPlanted[planterId] = false;

        // This saves the emptied planter together with the coins.
        BarManager.instance.AddMoney(LandingZelbo.instance.TakeBonus(Activities.Greenhouse) ? 2 * returnValue : returnValue);
        Log.Info("Plant added money to user!");
    }

    public void Water() => Run(WaterAnim());

    protected override void OnEnable()
    {
        base.OnEnable();
        planterTimer.StartTimer(MapManager.instance.RipensAt(planterId));
    }

    private IEnumerable<Wait> WaterAnim()
    {
        yield return Wait.Seconds(WateringDelay);
        waterCan.SetTrigger("Water");
    }
}
