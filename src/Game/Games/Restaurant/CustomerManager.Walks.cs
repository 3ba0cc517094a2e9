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

        Log.Info($"Local position: {figure.LocalPosition}");
        laneManager.ExitLane(lane);
        var counterDepth = _counterFrontSlot[0].Parent!.Position.Z;
        yield return Wait.For(Walk(figure, figure.Position.WithZ(counterDepth), ForwardSpeed));

        Log.Info("Customer Arrived");
        _panel[slots.Panel].ActivatePanel(figure.Position);
    }

    private IEnumerable<Wait> WalkOut(int id)
    {
        var (slots, figure, lane) = (_indexSet[id], FigureOf(id), laneManager.ChooseLane());
        yield return Wait.For(Walk(figure, figure.Position + Vector3.Forward * lane.depth, BackwardSpeed));
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(MovetoPoint(id, _counterFrontSlot[slots.CounterPlace], _spawnPoint[slots.SpawnPoint]));
        laneManager.ExitLane(lane);

        Log.Info("Customer Left");
        ResetAvailable(figure);
        ResetAvailable(_spawnPoint[slots.SpawnPoint]);
        _panel[slots.Panel].isAvailable = true;
    }

    private IEnumerable<Wait> MovetoPoint(int id, Node start, Node target)
    {
        var figure = FigureOf(id);
        PlayIfSilent(id, footSteps, loop: true);
        figure.Position = start.Position.WithZ(figure.Position.Z);
        yield return Wait.For(Walk(figure, figure.Position.WithX(target.Position.X), _moveSpeed));
        _customersAudio[_indexSet[id].Figure].Loop = false;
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
