namespace ZelboPark.Game.Hub.Walking.Scene;

/// <summary>Hides the park's avatar while its node, which shows the child in a game, is active.</summary>
public class StandIn(WalkerRig avatar) : Component
{
    protected override void OnEnable() => avatar.Model.Active = false;

    protected override void OnDisable() => avatar.Model.Active = true;
}
