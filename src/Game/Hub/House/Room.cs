namespace ZelboPark.Game.Hub.House;

/// <summary>A room of the child's house. The profile stores its objects by their order.</summary>
public sealed class Room
{
    public required string name;
    public required IReadOnlyList<HouseObject> objects;
    public IReadOnlyList<Node> disableWhileEditing = [];
}
