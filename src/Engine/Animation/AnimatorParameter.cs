/*
 * Holds every kind of animator input as one double, so the factories store a bool as 1 or 0 and
 * start a trigger at 0.
 */
namespace ZelboPark.Engine;

public enum ParameterType
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A named input of an <see cref="Animator"/>, with the value that it starts from.</summary>
public sealed record AnimatorParameter(string Name, ParameterType Type, double Initial = 0)
{
    /// <summary>
    /// Worked out once at construction, so a `with` copy under another name keeps this Id.
    /// </summary>
    public int Id { get; } = Animator.IdOf(Name);

    public static AnimatorParameter Float(string name, float initial = 0) => new(name, ParameterType.Float, initial);

    public static AnimatorParameter Int(string name, int initial = 0) => new(name, ParameterType.Int, initial);

    public static AnimatorParameter Bool(string name, bool initial = false) => new(name, ParameterType.Bool, initial ? 1 : 0);

    public static AnimatorParameter Trigger(string name) => new(name, ParameterType.Trigger);
}
