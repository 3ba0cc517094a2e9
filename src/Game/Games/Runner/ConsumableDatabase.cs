/*
 * Maps each power-up's type to its template in a static dictionary built by the first Load; before
 * that, lookups give null. Two templates of one type make Load throw.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The power-ups that can be placed on the track.</summary>
public sealed class ConsumableDatabase
{
    private static Dictionary<Consumable.ConsumableType, Template<Consumable>>? _consumablesDict;

    public required Template<Consumable>[] consumables;

    public static Template<Consumable>? GetConsumbale(Consumable.ConsumableType type) =>
        _consumablesDict?.GetValueOrDefault(type);

    public void Load() => _consumablesDict ??= consumables.ToDictionary(template => template().GetConsumableType());
}
