/*
 * Names the document collections and maps each name to its access rule. AccessTo is a closed list:
 * a name without an arm in its switch is refused, so a new collection needs an arm there as well
 * as any constant.
 */
namespace ZelboPark.Server.Cloud.Documents;

/// <summary>The collections that exist, and who may use each.</summary>
internal static class Collections
{
    public const string Parents = "playerRelations";
    public const string Families = "playerRelationsTemp";
    public const string Players = "players";
    public const string Usage = "miniGameSessions";
    public const string Totals = "TimeSpendOfLevels";
    public const string Purchases = "shopPurchaseData";
    public const string PopUps = "PopUpData";
    public const string Levels = "playersoflevels";
    public const string Version = "CurrentVersion";
    public const string UpdateSwitch = "UpdatePopUp_Enabled";

    /// <summary>
    /// Matching is exact and case-sensitive: "players" gives Family, while "Players" is refused as
    /// unknown.
    /// </summary>
    public static Access AccessTo(string collection) => collection switch
    {
        Parents or Families => Access.Parent,
        Players or "playerData" or "experienceData" or "GameEntranceData" => Access.Family,
        Usage or Totals or Purchases or PopUps or Levels => Access.Shared,
        Version or UpdateSwitch => Access.ReadOnly,
        _ => throw Refusal.Forbidden("There is no such collection."),
    };
}
