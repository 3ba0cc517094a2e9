/*
 * Polls one kart and its item caster every frame and writes what it finds to optional widgets.
 * Initialize picks the kart and can be called again to follow another. The charge and the two
 * meters are refreshed each frame, while the item texts and ItemChanged wait for a change of item
 * or ammo.
 */
using ZelboPark.Game.Art.Widgets;

namespace Skidwell;

/// <summary>Shows one kart's boost, air time and item.</summary>
public sealed class UIControl : Component
{
    public Kart? targetKart;
    public ItemCaster? caster;
    public Image[] boostMasks = [];
    public Widget? boostLight;
    public float boostSpeed = 6, boostVal;
    public ProgressBar? boostReserveMeter, airTimeMeter;
    public float boostReserveCap = 10, airTimeCap = 3;
    public Label? itemText, ammoText;

    /// <summary>What the item text says with nothing held, in the child's language.</summary>
    public string noItemText = "No Item";

    /// <summary>Told what is held whenever that changes.</summary>
    public Action<Item?>? ItemChanged;

    /// <summary>
    /// The ammo of -1 makes an empty caster with ammo 0 differ from this, so the texts are written
    /// on the first update too.
    /// </summary>
    private (Item? Item, int Ammo) shown = (null, -1);

    public void Initialize(Kart? kart) => (targetKart, caster, boostVal) = (kart, kart?.Node.Get<ItemCaster>(), 0);

    protected override void OnCreate() => Initialize(targetKart);

    protected override void OnUpdate()
    {
        if (!targetKart.IsAlive())
            return;
        if (boostMasks.Length > 0)
            ShowCharge(targetKart);
        var limit = targetKart.Boost.boostReserveLimit;
        // A reserve without a finite limit would leave the bar at zero, so boostReserveCap serves
        // as its full mark; the 0.01 floor prevents division by zero.
        boostReserveMeter?.Value = targetKart.boostReserve / MathF.Max(0.01f, float.IsFinite(limit) ? limit : boostReserveCap);
        airTimeMeter?.Value = targetKart.GetJumpedAirTime() / MathF.Max(0.01f, airTimeCap);
        if (caster is null || shown == (caster.item, caster.ammo))
            return;
        shown = (caster.item, caster.ammo);
        // An item whose ammo has run out counts as nothing held.
        var held = caster.ammo > 0 ? caster.item : null;
        itemText?.Text = held?.itemName ?? noItemText;
        ammoText?.Text = caster.ammo > 0 ? $"x{caster.ammo}" : "";
        ItemChanged?.Invoke(held);
    }

    private void ShowCharge(Kart kart)
    {
        var last = boostMasks.Length - 1;
        var value = kart.GetBoostValue();
        if (Log.IsDebugOn)
            Log.Debug($"Boost Amount : {value}");
        // The count picks the segment and the value fills it: with three masks, count 1 and value
        // 0.4, boostVal heads for 1.4 and the masks end at 1, 0.4 and 0.
        boostVal = Maths.MoveTowards(boostVal, value + Math.Min(last, kart.boostCount), boostSpeed * Time.Delta);
        for (var i = 0; i <= last; i++)
            boostMasks[i].Fill = Maths.Clamp01(boostVal - i);
        // A full bar brings boostVal to last + 1, so the index is capped. The light shows only on
        // a partly filled segment and sits at its fill edge.
        var segment = boostMasks[Math.Min(last, (int)boostVal)];
        boostLight?.Active = segment.Fill is > 0 and < 1;
        boostLight?.MoveToPixel(segment.ScreenRect.Center + new Vector2((segment.Fill - 0.5f) * segment.ScreenRect.Width, 0));
    }
}
