namespace NetworkDataClasses;

// The names and the order of these members are what other players read. A player id is an avatar's network id in decimal.

public sealed record EmojiData(string? playerID, Emoji emoji);

public sealed record EmoteData(string? playerID, float emoteFraction);

public sealed record ClothData(string? playerID, string? clothIndexes);

/// <summary>The sender's avatar has just been set up.</summary>
public sealed record JoinData(string? playerID);

/// <summary>The state is -1 on foot, and otherwise the asset id of the kart.</summary>
public sealed record CarState(string? playerId, int state);

/// <summary>For testing; nobody answers it.</summary>
public sealed record CarStateRequest(string? id);
