/*
 * Spins the coin, gives it back to a shared pool on pickup and lifts a line of coins over an
 * obstacle. The delayed check of SphereCast and the trigger event both lead to ArchOver, which
 * needs an obstacle's tag and a TrackSegment above the coin. AdjustNeighborCoinsHeight then raises
 * the coins around this one, and the segment's coinsRaised flag stops other coins from raising
 * them again.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>A spinning coin. Where a line of them meets an obstacle, it lifts itself into an arc.</summary>
public sealed class Coin : Component
{
    public const string Tag = "Coin";

    private const float ProbeDelay = 0.2f;
    private const int ArcReach = 4;
    private const float ArcHeight = 2;
    private const float ArcRadiansPerCoin = 0.25f;

    private static readonly Vector3 Probe = new(0.1f, 0.1f, 2);
    /// <summary>
    /// One buffer can serve all coins, because each check fills, reads and clears it before another
    /// begins. A check sees at most 8 colliders.
    /// </summary>
    private static readonly Collider[] Found = new Collider[8];

    public static Pooler? coinPool;

    public LayerMask sphereLayer;
    public float rotationSpeed = 100;

    /// <summary>Called by the character alone, so that one pickup is one return.</summary>
    public void ReturnToPool()
    {
        if (coinPool is null)
        {
            Log.Warning("Coin Pool is not assigned! Coin will be destroyed.");
            Node.Active = false;
            Node.Destroy();
            return;
        }

        coinPool.Free(Node);
        ResetPosition();
    }

    public void ResetPosition() => (Node.Position, Node.Rotation) = (Vector3.Zero, Quaternion.Identity);

    public void SphereCast() => After(ProbeDelay, () =>
    {
        foreach (var near in Found.AsSpan(0, Physics.OverlapBox(Node.Position, Probe, Quaternion.Identity, Found, sphereLayer)))
            ArchOver(near);
        Array.Clear(Found);
    });

    public void AdjustNeighborCoinsHeight(TrackSegment segment)
    {
        if (segment.coinsRaised)
            return;

        var coins = segment.GetCoins();
        var middle = coins.IndexOf(this);
        // Leaves before the flag is set, so a coin that is in the segment's list can still raise
        // the line.
        if (middle < 0)
            return;

        segment.coinsRaised = true;
        // The lift follows a cosine: 2 at this coin, about 1.76 two coins away and 1.08 four away.
        // The bounds cut the arc short at the ends of the line.
        for (var i = Math.Max(middle - ArcReach, 0); i <= Math.Min(middle + ArcReach, coins.Count - 1); i++)
            coins[i].Node.Position += Vector3.Up * (ArcHeight * MathF.Cos(ArcRadiansPerCoin * (i - middle)));
    }

    protected override void OnUpdate() => Node.Turn(0, rotationSpeed * Time.Delta, 0);

    protected override void OnTriggerEnter(Collider other) => ArchOver(other);

    private void ArchOver(Collider other)
    {
        if (other.Node.Tag == Obstacle.Tag && Node.GetAbove<TrackSegment>() is { } segment)
            AdjustNeighborCoinsHeight(segment);
    }
}
