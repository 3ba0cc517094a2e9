namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Asks for the game's usual frame rate.</summary>
public sealed class TargetFrameRate : Component
{
    private const int Usual = 60;

    protected override void OnCreate() => Screen.TargetFrameRate = Usual;
}
