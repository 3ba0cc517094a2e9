/*
 * Confirm replaces the save first, so that the LoadoutState refreshes from the new data; Open must
 * have supplied that state before. Deny only hides the node.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Asks before the runner's save file is started afresh.</summary>
public sealed class DataDeleteConfirmation : Component
{
    private LoadoutState m_LoadoutState = null!;

    public void Open(LoadoutState owner) => (Node.Active, m_LoadoutState) = (true, owner);

    public void Close() => Node.Active = false;

    public void Deny() => Close();

    public void Confirm()
    {
        PlayerData.NewSave();
        m_LoadoutState.UnequipPowerup();
        m_LoadoutState.Refresh();
        Close();
    }
}
