using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Shows the child that stands for the item worn in one category, if there is such a child.</summary>
public sealed class SetPlatformMan : Component
{
    public int dataIndex;

    protected override void OnStart() => Node.Children.ElementAtOrDefault(DataManager.currentUser.itemOn[dataIndex])?.Active = true;
}
