namespace ZelboPark.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<int, double> values = [];

    /// <summary>
    /// The parameters in a fixed order, as replication needs them. Others work too, undeclared, and start from 0 or false.
    /// </summary>
    public IReadOnlyList<AnimatorParameter> Parameters
    {
        get;
        set
        {
            field = value;
            foreach (var parameter in value)
                values.TryAdd(parameter.Id, parameter.Initial);
        }
    } = [];

    /// <summary>The triggers that are set, oldest first.</summary>
    internal List<int> Triggers { get; } = [];

    public float GetFloat(AnimationKey name) => (float)values.GetValueOrDefault(name.Id);

    public int GetInt(AnimationKey name) => (int)values.GetValueOrDefault(name.Id);

    public bool GetBool(AnimationKey name) => values.GetValueOrDefault(name.Id) != 0;

    public void SetFloat(AnimationKey name, float value) => values[name.Id] = value;

    public void SetInt(AnimationKey name, int value) => values[name.Id] = value;

    public void SetBool(AnimationKey name, bool value) => values[name.Id] = value ? 1 : 0;

    /// <summary>The trigger stays set until a transition uses it up or it is reset.</summary>
    public void SetTrigger(AnimationKey name)
    {
        ResetTrigger(name);
        Triggers.Add(name.Id);
    }

    public void ResetTrigger(AnimationKey name) => Triggers.Remove(name.Id);

    public bool IsTriggered(AnimationKey name) => Triggers.Contains(name.Id);

    /// <summary>Uses a trigger up and tells whether it was set: the condition of a transition that needs a second one.</summary>
    public bool TakeTrigger(AnimationKey name) => Triggers.Remove(name.Id);

    private void ResetParameters()
    {
        Triggers.Clear();
        values.Clear();
        for (var i = 0; i < Parameters.Count; i++)
            values[Parameters[i].Id] = Parameters[i].Initial;
    }
}
