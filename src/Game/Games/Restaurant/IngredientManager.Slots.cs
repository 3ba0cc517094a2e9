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
        if (!AvailableSlotLeft(raw.SlotIndex))
            return false;

        var slot = AvailableSlotIndex(raw.SlotIndex);
        var prepared = RawIngradient.PickedIngradient(raw.Prepared, _slots[slot].Position, Canvas, slot);
        var picture = RawIngradient.PickedIngradient(raw.toPlace, _slots[slot].Position, Canvas, slot);
        cooking[slot] = Run(IngradientPreparetionTimer(raw, prepared, picture, rots: RestaurantData.TutorialPhase));
        raw.ScaleAnimation();
        ShowCooking(slot, true);
        raw.source.Play();
        return true;
    }

    protected override void OnStart() => Canvas = CustomerManager.instance.Canvas;

    private bool AvailableSlotLeft(int[] slots) => slots.Any(slot => !cooking.ContainsKey(slot));

    /// <summary>The first free slot of the list, or 0 when none is.</summary>
    private int AvailableSlotIndex(int[] slots) => slots.FirstOrDefault(slot => !cooking.ContainsKey(slot));

    private static IEnumerable<Wait> FillRing(Image ring, float seconds)
    {
        ring.Parent!.Active = true;
        for (ring.Fill = 0; ring.Fill < 1; ring.Fill += Time.Delta / seconds)
            yield return Wait.Frame;
        ring.Parent.Active = false;
    }

    private IEnumerable<Wait> IngradientPreparetionTimer(
        RawIngradient raw, PreparedIngradient prepared, Node picture, bool rots)
    {
        picture.Active = true;
        yield return Wait.For(FillRing(_timers[prepared.SlotID], raw.PrepTimer));
        prepared.Node.Active = true;
        picture.Destroy();
        if (rots)
            yield return Wait.For(IngradientRottingTimer(raw, prepared));
    }

    // Ends early, with the whole life of the slot, when the ingredient is used.
    private IEnumerable<Wait> IngradientRottingTimer(RawIngradient raw, PreparedIngradient prepared)
    {
        var slot = prepared.SlotID;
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
