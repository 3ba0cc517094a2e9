namespace ZelboPark.Game.Games.Restaurant;

public sealed partial class IngredientManager
{
    public required Node[] _slots;

    // A ring for each slot, whose parent is shown only while it runs.
    public required Image[] _timers;
    public required Image[] _timersRot;

    /// <summary>Effects for the first slots; the others have none.</summary>
    public Node[] _cookingParti = [];

    public required Template<Particles> _puuf;
    public required AudioSource puffSource;

    private readonly Dictionary<int, Particles> _particle = [];

    // The life of the ingredient in each slot that is taken.
    private readonly Dictionary<int, Routine> cooking = [];
    private Node Canvas = null!;

    public bool RawIngredient(RawIngradient raw)
    {
        var slot = raw.SlotIndex.FirstOrDefault(index => !cooking.ContainsKey(index), -1);
        if (slot < 0)
            return false;

        var prepared = raw.Prepared.Spawn(_slots[slot].Position, Quaternion.Identity, Canvas);
        prepared.SlotID = slot;
        cooking[slot] = Run(Cook(raw, prepared, rots: RestaurantData.TutorialPhase));
        raw.ScaleAnimation();
        ShowCooking(slot, true);
        raw.source.Play();
        return true;
    }

    protected override void OnStart() => Canvas = CustomerManager.instance.Canvas;

    private static IEnumerable<Wait> FillRing(Image ring, float seconds)
    {
        ring.Parent!.Active = true;
        for (ring.Fill = 0; ring.Fill < 1; ring.Fill += Time.Delta / seconds)
            yield return Wait.Frame;
        ring.Parent.Active = false;
    }

    private IEnumerable<Wait> Cook(RawIngradient raw, PreparedIngradient prepared, bool rots)
    {
        var slot = prepared.SlotID;
        var picture = raw.toPlace.Spawn(_slots[slot].Position, Quaternion.Identity, Canvas);
        picture.Active = true;
        yield return Wait.For(FillRing(_timers[slot], raw.PrepTimer));
        prepared.Node.Active = true;
        picture.Destroy();
        if (!rots)
            yield break;

        yield return Wait.For(FillRing(_timersRot[slot], raw.RotTimer));
        Puff(slot, _slots[slot].Position);
        ShowCooking(slot, false);
        FreeSlot(prepared);
    }

    private void FreeSlot(PreparedIngradient ingredient)
    {
        ingredient.Node.Destroy();
        ResetTimers(ingredient.SlotID);
        if (cooking.Remove(ingredient.SlotID, out var life))
            life.Stop();
    }

    private void ResetTimers(int slot)
    {
        _timers[slot].Fill = _timersRot[slot].Fill = 0;
        _timers[slot].Parent!.Active = _timersRot[slot].Parent!.Active = false;
    }

    private void ShowCooking(int slot, bool isShown) => _cookingParti.ElementAtOrDefault(slot)?.Active = isShown;

    private void Puff(int key, Vector3 position)
    {
        if (!_particle.TryGetValue(key, out var puff))
            _particle[key] = puff = _puuf.Spawn(position, Quaternion.Identity, Canvas);
        puff.Play();
        puffSource.Play();
    }
}
