using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The day's stream of customers: who comes next, what they pay and how they take it.</summary>
public sealed partial class CustomerManager : Component
{
    public const int Price = 10;
    public const int Satisfied = 1;
    public const int Lost = 0;

    private const float FirstCustomerDelay = 0.5f;
    private const float ReactionHeight = 1.84f;

    public static CustomerManager instance = null!;

    /// <summary>The parent of what the kitchen makes during play.</summary>
    public required Node Canvas;

    public required Node[] _customers;
    public required AudioSource[] _customersAudio;
    public required Node[] _spawnPoint;

    /// <summary>The parent of the first place gives the counter's depth.</summary>
    public required Node[] _counterFrontSlot;

    public required Panel[] _panel;
    public required Label _customerCountText;
    public required Clip[] approvalReaction;
    public required Clip[] disapprovalReaction;
    public required AudioSource productSource;
    public required AudioSource panelPopUp;
    public required Particles sadFaceParti;
    public required Particles HappyFaceParti;

    public int success;
    public int fail;
    public int _moneyEarned;

    private readonly Dictionary<Node, bool> availibility = [];

    // By customer id.
    private readonly List<CustomerSlots> _indexSet = [];
    private int _customerSpawned;

    /// <summary>This figure has paid.</summary>
    public event Action<Node>? Paid;

    /// <summary>The id of the next customer.</summary>
    public int ID => _indexSet.Count;

    public void SpawnCustomer()
    {
        var id = ID;
        _indexSet.Add(new CustomerSlots(
            PickPanel(id), GetAvailable(_customers), GetAvailable(_spawnPoint), GetAvailable(_counterFrontSlot)));
        Run(WalkIn(id));
    }

    /// <param name="id">The customer.</param>
    /// <param name="result"><see cref="Satisfied"/> or <see cref="Lost"/>.</param>
    public void LeaveCustomer(int id, int result)
    {
        SpawnLoop();
        Run(WalkOut(id));
        ServiceResult(id, result);
        ResetAvailable(_counterFrontSlot[_indexSet[id].CounterPlace]);
    }

    public void CorrectMatch(int id) => React(id, approvalReaction, HappyFaceParti, "Happy");

    /// <summary>Lets a customer's face show how much of the wait has gone by, from 0 to 1.</summary>
    public void ShowImpatience(int id, float share) => AnimatorOf(id).SetFloat("Impatience", share);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        laneManager = LaneManager.instance;
        homeDepths = [.. _customers.Select(figure => figure.Position.Z)];
        foreach (var node in _customers.Concat(_spawnPoint).Concat(_counterFrontSlot))
            ResetAvailable(node);
        After(FirstCustomerDelay, SpawnCustomer);
    }

    // With nothing free, the first is shared.
    private static int DrawFree(int count, Func<int, bool> isFree)
    {
        var free = Enumerable.Range(0, count).Where(isFree).ToList();
        return free.Count > 0 ? Rng.Shared.Pick(free) : 0;
    }

    private int PickPanel(int id)
    {
        var index = DrawFree(_panel.Length, i => _panel[i].isAvailable);
        Log.Info("found");
        (_panel[index].isAvailable, _panel[index].ID) = (false, id);
        return index;
    }

    private int GetAvailable(Node[] pool)
    {
        var index = DrawFree(pool.Length, i => availibility[pool[i]]);
        availibility[pool[index]] = false;
        return index;
    }

    private void ResetAvailable(Node node) => availibility[node] = true;

    private void SpawnLoop()
    {
        if (_customerSpawned > Modification.CustomerAmountPerLevel)
        {
            Log.Info("Game Ended");
            GameEnded();
        }
        else if (_counterFrontSlot.Count(place => !availibility[place]) <= Modification.MaxCounterSlot)
        {
            _customerCountText.Number = ++_customerSpawned;
            RestaurantData.CustomerServed();
            After(Modification.CustomerSpawnFreq, SpawnCustomer);
        }
    }

    private void ServiceResult(int id, int result)
    {
        if (result == Satisfied)
            Success(id);
        else
            Failure(id);
    }

    private void Success(int id)
    {
        success++;
        _moneyEarned += Price;
        DataManager.currentUser.inventory.money += Price;
        DataManager.instance.SaveLocal();
        Paid?.Invoke(FigureOf(id));
    }

    private void Failure(int id)
    {
        fail++;
        React(id, disapprovalReaction, sadFaceParti, "Sad");
    }

    private void React(int id, Clip[] voices, Particles faces, string pose)
    {
        PlayRandomSound(id, voices);
        ParticleReaction(faces, FigureOf(id));
        AnimatorOf(id).SetTrigger(pose);
        ShowImpatience(id, 0);
    }

    private void ParticleReaction(Particles faces, Node figure)
    {
        faces.Position = figure.Position + Vector3.Up * ReactionHeight;
        faces.Play();
    }

    /// <summary>A voice waits for the one before it.</summary>
    private void PlayRandomSound(int id, Clip[] voices) => PlayIfSilent(id, Rng.Shared.Pick(voices), loop: false);

    private void PlayLooped(int id, Clip clip) => PlayIfSilent(id, clip, loop: true);

    private void PlayIfSilent(int id, Clip clip, bool loop)
    {
        var source = _customersAudio[_indexSet[id].Figure];
        if (source.IsPlaying)
            return;

        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    private Node FigureOf(int id) => _customers[_indexSet[id].Figure];

    private Animator AnimatorOf(int id) => FigureOf(id).Require<NPCMovement>().anim;
}
