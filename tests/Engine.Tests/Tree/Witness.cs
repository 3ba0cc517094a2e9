/*
 * Serves the tests as a probe: each callback appends the witness's name and the phase to a list
 * that several witnesses can share, which makes their relative order visible.
 */
namespace ZelboPark.Engine.Tests;

/// <summary>A component that writes down what it is told.</summary>
internal sealed class Witness(string name, List<string> record) : Component
{
    public Action? WhenCreated { get; init; }

    public Action? WhenUpdated { get; init; }

    protected override void OnCreate()
    {
        record.Add($"{name} create");
        // Runs after the entry is written, so whatever the hook does or throws comes later in the
        // record.
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => record.Add($"{name} enable");

    protected override void OnStart() => record.Add($"{name} start");

    protected internal override void OnPhysicsStep() => record.Add($"{name} physics");

    protected internal override void OnUpdate()
    {
        record.Add($"{name} update");
        WhenUpdated?.Invoke();
    }

    protected internal override void OnLateUpdate() => record.Add($"{name} late");

    protected override void OnDisable() => record.Add($"{name} disable");

    protected override void OnDestroy() => record.Add($"{name} destroy");
}
