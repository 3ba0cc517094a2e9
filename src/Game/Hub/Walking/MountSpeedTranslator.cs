using Strider;

namespace ZelboPark.Game.Hub.Walking;

/// <summary>Gives the walker the pace of the vehicle that it rides.</summary>
public sealed class MountSpeedTranslator : Component
{
    public float speedMult = 1;

    /// <summary>The nearest one above, unless set.</summary>
    public AdvancedWalkerController? walker;

    protected override void OnCreate() => walker ??= Node.GetAbove<AdvancedWalkerController>();

    protected override void OnUpdate() => walker?.mountSpeedAnimMultiplier = speedMult;
}
