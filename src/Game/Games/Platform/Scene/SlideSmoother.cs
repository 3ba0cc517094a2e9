namespace ZelboPark.Game.Games.Platform.Scene;

/// <summary>Holds a layer back by the unplayed part of the last physics step, so that it glides at any frame rate.</summary>
internal sealed class SlideSmoother(float factor) : Component
{
    protected override void OnLateUpdate()
    {
        if (PlatformGenerator.instance is { waitBool: false, stop: false } generator)
            Node.LocalPosition = Vector3.Right * (generator.Speed * Time.PhysicsStep * factor * (1 - Time.StepFraction));
    }
}
