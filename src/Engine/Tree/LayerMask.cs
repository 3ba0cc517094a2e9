/*
 * Packs layer numbers into an immutable value, so With and Without return a new mask that the
 * caller must keep.
 */
namespace ZelboPark.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);
    public static readonly LayerMask None = new(0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var mask = None;
        foreach (var layer in layers)
            mask = mask.With(layer);
        return mask;
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so layer 5 tests the bit worth 32.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask With(int layer) => new(Bits | 1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
