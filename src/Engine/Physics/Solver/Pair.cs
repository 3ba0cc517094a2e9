namespace ZelboPark.Engine;

/// <summary>Two colliders that touch or overlap, and what each of them is told about it.</summary>
internal sealed class Pair
{
    public Contact First { get; } = new();

    public Contact Second { get; } = new();

    /// <summary>The last step in which the two were found together.</summary>
    public long SeenAt { get; set; }

    public bool HasBegun { get; set; }

    public bool IsLive => First.Own.IsRunning && Second.Own.IsRunning;
}
