/*
 * Each tick, gathers the coins in a box around the character and records them in the collider's
 * magnetCoins. That collection also marks what is already caught, so a coin is taken once.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>Pulls in the coins that the character passes.</summary>
public sealed class CoinMagnet : Consumable
{
    private static readonly Vector3 k_HalfExtentsBox = new(20, 10, 1);
    private static readonly LayerMask k_LayerMask = LayerMask.Of(CharacterCollider.coinsLayerIndex);

    /// <summary>
    /// One tick sees at most 20 colliders; coins beyond that have to wait for a later one.
    /// </summary>
    private readonly Collider[] returnColls = new Collider[20];

    public override ConsumableType GetConsumableType() => ConsumableType.COIN_MAG;

    public override string GetConsumableName() => "Magnet";

    public override void Tick(CharacterInputController controller)
    {
        base.Tick(controller);
        var body = controller.characterCollider;
        var count = Physics.OverlapBox(body.Node.Position, k_HalfExtentsBox, body.Node.Rotation, returnColls, k_LayerMask);
        foreach (var found in returnColls.AsSpan(0, count))
        {
            if (found.Node.Get<Coin>() is null || body.magnetCoins.Contains(found.Node))
                continue;
            // Under the controller's node, the coin travels along with the runner.
            found.Node.SetParent(controller.Node);
            body.magnetCoins.Add(found.Node);
        }
    }
}
