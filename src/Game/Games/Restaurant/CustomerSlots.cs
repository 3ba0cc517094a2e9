namespace ZelboPark.Game.Games.Restaurant;

/// <summary>What one customer holds, as indices into the lists of the <see cref="CustomerManager"/>.</summary>
public readonly record struct CustomerSlots(int Panel, int Figure, int SpawnPoint, int CounterPlace);
