namespace Strider.Scripts.Input.Character;

/// <summary>Passes a scene's jump button on to an avatar that arrives after the scene was built.</summary>
public sealed class OnlineInputTransfer : Component
{
    public delegate void JumpEvent();

    public event JumpEvent? JumpPressed;

    public static OnlineInputTransfer? Instance { get => field.IsAlive() ? field : null; private set; }

    public void PressJump()
    {
        if (JumpPressed is null)
            return;

        Log.Info("Pressed jump button");
        JumpPressed();
    }

    protected override void OnStart() => Instance ??= this;

    protected override void OnUpdate()
    {
        if (ZelboPark.Engine.Input.Pressed(Key.Space))
            PressJump();
    }
}
