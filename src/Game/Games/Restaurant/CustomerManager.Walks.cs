namespace ZelboPark.Game.Games.Restaurant;

public sealed partial class CustomerManager
{
    // Metres a second.
    private const float ForwardSpeed = 1;
    private const float BackwardSpeed = 2;

    private const float LingerSeconds = 1.5f;

    /// <summary>Metres a second along the counter.</summary>
    public required float _moveSpeed;

    public required Clip footSteps;

    private LaneManager laneManager = null!;
    private float[] homeDepths = [];

    private IEnumerable<Wait> WalkIn(int id)
    {
        var (slots, figure, lane) = (_indexSet[id], FigureOf(id), laneManager.ChooseLane());
        figure.Position = figure.Position.WithZ(homeDepths[slots.Figure] + lane.depth);
        yield return Wait.For(MovetoPoint(id, _spawnPoint[slots.SpawnPoint], _counterFrontSlot[slots.CounterPlace]));
        Arrived(id);
        yield return Wait.For(MoveCustomerForward(id, lane));
        CustomerArrived(id);
    }

    private IEnumerable<Wait> WalkOut(int id)
    {
        var (slots, lane) = (_indexSet[id], laneManager.ChooseLane());
        yield return Wait.For(MoveCustomerBackwards(id, lane));
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(MovetoPoint(id, _counterFrontSlot[slots.CounterPlace], _spawnPoint[slots.SpawnPoint]));
        Arrived(id);
        laneManager.ExitLane(lane);
        CustomerLeft(id);
    }

    private IEnumerable<Wait> MovetoPoint(int id, Node start, Node target)
    {
        var figure = FigureOf(id);
        PlayLooped(id, footSteps);
        figure.Position = start.Position.WithZ(figure.Position.Z);
        yield return Wait.For(Walk(figure, figure.Position.WithX(target.Position.X), _moveSpeed));
    }

    /// <summary>The end of a walk along the counter: the steps play out and stop.</summary>
    private void Arrived(int id) => _customersAudio[_indexSet[id].Figure].Loop = false;

    private IEnumerable<Wait> MoveCustomerForward(int id, Lane lane)
    {
        var figure = FigureOf(id);
        Log.Info($"Local position: {figure.LocalPosition}");
        laneManager.ExitLane(lane);
        var counterDepth = _counterFrontSlot[0].Parent!.Position.Z;
        yield return Wait.For(Walk(figure, figure.Position.WithZ(counterDepth), ForwardSpeed));
    }

    private void CustomerArrived(int id)
    {
        Log.Info("Customer Arrived");
        _panel[_indexSet[id].Panel].ActivatePanel(FigureOf(id).Position);
    }

    private IEnumerable<Wait> MoveCustomerBackwards(int id, Lane lane)
    {
        var figure = FigureOf(id);
        yield return Wait.For(Walk(figure, figure.Position + Vector3.Forward * lane.depth, BackwardSpeed));
    }

    private void CustomerLeft(int id)
    {
        var slots = _indexSet[id];
        Log.Info("Customer Left");
        ResetAvailable(FigureOf(id));
        ResetAvailable(_spawnPoint[slots.SpawnPoint]);
        _panel[slots.Panel].isAvailable = true;
    }

    private static IEnumerable<Wait> Walk(Node figure, Vector3 target, float speed)
    {
        for (var at = figure.Position; at != target;)
        {
            figure.Position = at = Maths.MoveTowards(at, target, speed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
