namespace ZelboPark.Game.Hub.Walking;

/// <summary>On a speed pad's trigger: the wind rushes past an avatar's ears while it is on the pad.</summary>
public sealed class SpeedPadWind : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.GetBelow<FootstepAudioController>()?.StartWind();

    protected override void OnTriggerExit(Collider other) => other.Node.GetBelow<FootstepAudioController>()?.StopWind();
}
