namespace ZelboPark.Engine;

/// <summary>
/// Turns the pairs that are found in each step into beginnings, stays and ends, told in the order in which they met.
/// </summary>
internal sealed class PairBook(Action<Component, Contact> begin, Action<Component, Contact> stay, Action<Component, Contact> end)
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<(long, long), Pair> bySerials = [];
    private readonly Stack<Pair> spares = [];
    private readonly List<Component> listeners = [];

    public void Clear()
    {
        pairs.Clear();
        bySerials.Clear();
    }

    public Pair? Find(Collider a, Collider b) => bySerials.GetValueOrDefault(Key(a, b));

    /// <summary>Notes that two colliders are together in this step.</summary>
    public Pair Mark(Collider a, Collider b)
    {
        if (Find(a, b) is not { } pair)
        {
            pair = spares.TryPop(out var spare) ? spare : new Pair();
            (pair.First.Own, pair.First.Other, pair.Second.Own, pair.Second.Other) = (a, b, b, a);
            pairs.Add(pair);
            bySerials.Add(Key(a, b), pair);
        }

        if (pair.SeenAt != Simulation.StepCount)
        {
            pair.First.PointList.Clear();
            pair.Second.PointList.Clear();
        }

        pair.SeenAt = Simulation.StepCount;
        return pair;
    }

    public void Tell()
    {
        // Ends go first, so that a step from one zone into the next finishes inside the new one.
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            if (pairs[i].SeenAt == Simulation.StepCount)
                pairs[kept++] = pairs[i];
            else
                Close(pairs[i]);
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
        foreach (var pair in pairs)
        {
            // An earlier callback may have switched one off: a coin is collected once.
            if (!pair.IsLive)
                continue;

            TellBoth(pair, pair.HasBegun ? stay : begin);
            pair.HasBegun = true;
        }
    }

    private static (long, long) Key(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    private void Close(Pair pair)
    {
        if (pair.HasBegun)
            TellBoth(pair, end);

        bySerials.Remove(Key(pair.First.Own, pair.Second.Own));
        pair.HasBegun = false;
        pair.First.Own = pair.First.Other = pair.Second.Own = pair.Second.Other = null!;
        pair.First.PointList.Clear();
        pair.Second.PointList.Clear();
        spares.Push(pair);
    }

    private void TellBoth(Pair pair, Action<Component, Contact> message)
    {
        TellOne(pair.First, message);
        TellOne(pair.Second, message);
    }

    private void TellOne(Contact contact, Action<Component, Contact> message)
    {
        var node = contact.Own.Node;
        listeners.AddRange(node.ComponentList);
        if ((contact.Own.Owner ?? node.GetAbove<Body>()) is { } body && body.Node != node)
            listeners.AddRange(body.Node.ComponentList);

        foreach (var listener in listeners)
        {
            try
            {
                if (listener.IsRunning)
                    message(listener, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener.ToString());
            }
        }

        listeners.Clear();
    }
}
