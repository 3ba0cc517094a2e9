namespace ZelboPark.Game.Hub.Walking;

/// <summary>Something that the avatar can sit on.</summary>
public sealed class Sittable : Component
{
    /// <summary>The top of the seat, facing the way that the avatar sits.</summary>
    public required Node stayAnchor;

    /// <summary>Where the avatar stands up.</summary>
    public required Node leaveAnchor;

    public string anim = "Sit";
    public float maxDist = 4;

    public void PlayerSit()
    {
        var player = PlayerController.instance;
        if (player.IsAlive() && Vector3.Distance(player.GetPosition(), stayAnchor.Position) < maxDist)
            player.Sit(leaveAnchor, stayAnchor, anim);
    }
}
