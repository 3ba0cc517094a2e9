/*
 * Switches the walker off and on with F and, while it is off, copies the train's position onto it
 * at every update.
 */
using Strider;

namespace ZelboPark.Game.Hub.Walking.DevTools;

/// <summary>F glues the avatar to the train, and frees it again.</summary>
public sealed class TrainOverride : Component
{
    public required AdvancedWalkerController controller;
    public required Node train;
    public bool ontrain;

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.F))
        {
            ontrain = !ontrain;
            if (ontrain)
                controller.Disable();
            else
                controller.Enable();
        }

        // Checked after the toggle, so the avatar reaches the train in the same update.
        if (ontrain)
            controller.Node.Position = train.Position;
    }
}
