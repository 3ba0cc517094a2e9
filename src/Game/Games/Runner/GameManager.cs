/*
 * Runs the screens as a stack of states. OnEnable registers the states by name and pushes the
 * first. PushState, SwitchState and PopState all go through HandOverTo, which calls Exit on the
 * old top and then Enter on the new one. The stack changes only after that, so topState is still
 * the old state during Enter.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Keeps the runner's stack of states and ticks the top one.</summary>
public sealed class GameManager : Component
{
    public const string SceneName = "Runner";

    public static GameManager instance = null!;

    /// <summary>The scene opens with the first.</summary>
    public required AState[] states;
    public required ConsumableDatabase m_ConsumableDatabase;

    private readonly List<AState> m_StateStack = [];
    private readonly Dictionary<string, AState> m_StateDict = [];

    public AState? topState => m_StateStack.Count > 0 ? m_StateStack[^1] : null;

    public AState? FindState(string stateName) => m_StateDict.GetValueOrDefault(stateName);

    public void PushState(string name)
    {
        if (HandOverTo(name) is { } state)
            m_StateStack.Add(state);
    }

    public void SwitchState(string newState)
    {
        // An unknown name gives null before Exit is called, so the old state simply goes on.
        if (HandOverTo(newState) is { } state)
            m_StateStack[^1] = state;
    }

    public void PopState()
    {
        if (m_StateStack.Count < 2)
        {
            Log.Error("Can't pop states, only one in stack.");
            return;
        }

        // The state below is entered again, with the one being popped as its origin.
        HandOverTo(m_StateStack[^2].GetName());
        m_StateStack.RemoveAt(m_StateStack.Count - 1);
    }

    protected override void OnEnable()
    {
        instance = this;
        // Must come before PushState, which already runs the first state's Enter.
        m_ConsumableDatabase.Load();
        m_StateDict.Clear();
        foreach (var state in states)
        {
            state.manager = this;
            // Throws if two states share a name.
            m_StateDict.Add(state.GetName(), state);
        }

        m_StateStack.Clear();
        PushState(states[0].GetName());
    }

    protected override void OnUpdate() => topState?.Tick();

    private AState? HandOverTo(string name)
    {
        if (FindState(name) is not { } state)
        {
            Log.Error("Can't find the state named " + name);
            return null;
        }

        topState?.Exit(state);
        state.Enter(topState);
        return state;
    }
}
