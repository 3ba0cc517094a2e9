namespace ZelboPark.Game.Online;

/// <summary>Tells the child at this device from whatever else enters a trigger.</summary>
public static class PlayerContacts
{
    public const string PlayerTag = "Player";
    public const string KartLayer = "Karts";

    extension(Collider collider)
    {
        public bool IsPlayer => !collider.IsTrigger && collider.Node.Tag == PlayerTag;

        /// <summary>Also true for a part of the child's kart.</summary>
        public bool BelongsToPlayer => !collider.IsTrigger && IsTagged(collider.Node);
    }

    public static bool IsKart(this Node node) => node.Layer == Layers.Find(KartLayer);

    private static bool IsTagged(Node? node) => node is not null && (node.Tag == PlayerTag || IsTagged(node.Parent));
}
