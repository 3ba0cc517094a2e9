/*
 * Gives each match message the number that names its kind. The numbers are the contract with the
 * match module, so a member can be renamed here alone but renumbered only on both sides.
 */
namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The kinds of match message. The match module has the same table; docs/multiplayer.md gives the payloads.</summary>
public enum OpCode : long
{
    /// <summary>
    /// DeferredPresenceMessage uses this value, since it carries a presence event and an empty
    /// payload.
    /// </summary>
    None = 0,
    Ping = 1,
    Tick = 2,
    MatchInfo = 10,
    MatchGraceTerminate = 11,
    Custom = 20,
    TargetedCustom = 21,
    AddCollectables = 22,

    CheckSpawns = 100,
    Spawn = 101,
    Despawn = 102,
    Transform = 103,
    Animator = 104,
    TransformTotal = 105,
    AnimatorTotal = 106,
    SpawnTotal = 107,

    CheckClaims = 200,
    Claim = 201,
    Declaim = 202,
    ClaimTotal = 203,

    CheckCollectables = 300,
    CollectableSpawn = 301,
    CollectableDespawn = 302,
    CollectablePickup = 303,
    CollectableTotalSpawn = 304,
    CollectableTotalDespawn = 305,

    UpdateUserMeta = 401,
    GetUserMeta = 402,
    SetTournamentsAndLeaderboards = 500,
}
