namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Lifts the frame limit, so that only the display's refresh holds the game back.</summary>
public sealed class FrameSetter : Component
{
    protected override void OnStart() => Screen.TargetFrameRate = 500;
}
