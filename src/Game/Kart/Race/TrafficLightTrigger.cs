namespace ZelboPark.Game.Kart.Race;

/// <summary>Lets the start light's animation start the race.</summary>
public sealed class TrafficLightTrigger : Component
{
    public void TriggerRaceStart() => RaceManager_sc.instance.ActivateEngines();
}
