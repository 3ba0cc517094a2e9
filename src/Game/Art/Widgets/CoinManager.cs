namespace ZelboPark.Game.Art.Widgets;

/// <summary>Sends a stream of coins into a coin icon, when enabled and on demand. It is only for show: the caller pays.</summary>
public sealed class CoinManager : Component
{
    private const int FewestBatched = 26;
    private const int FewestThinned = 300;
    private const float ShortestSpawnTime = 0.15f;
    private const float Acceleration = 0.9f;

    public int coinCount;

    /// <summary>Flights a second.</summary>
    public float speed = 1.3f;

    /// <summary>Seconds between batches. What acceleration takes off stays off for later runs.</summary>
    public float spawnTime = 0.16f;

    public float randomRadius = 220;

    /// <summary>An image with a <see cref="CollectableCurve"/>, whose first child is its particle effect.</summary>
    public required Template<Image> coin;

    /// <summary>Start, end and the shared control point, all children of <see cref="canvas"/>.</summary>
    public required Node[] curvePoints;

    public required Widget canvas;
    public required Widget coinIcon;

    /// <summary>The number that arriving coins raise while <see cref="coinTextExist"/>.</summary>
    public Label? countText;

    public bool coinTextExist;
    public bool accelerating = true;
    public bool isCoinScalable;
    public float scale = 1;
    public float particleScale = 1;
    public int currentCoinBatchSize;
    public int coinsSpawned;
    public bool tooMuch_2;
    public bool tooMuch_3;

    public void SpawnCoins()
    {
        tooMuch_2 = tooMuch_3 = coinCount >= FewestThinned;
        currentCoinBatchSize = coinCount < FewestBatched ? 1 : (int)(0.5f * MathF.Pow(coinCount, 0.6f));
        coinsSpawned = 0;
        Run(Spawning());
    }

    protected override void OnEnable() => SpawnCoins();

    // The icon moves when its panel pops in or the window changes shape.
    protected override void OnUpdate()
    {
        if (coinsSpawned > 0)
            curvePoints[1].Position = coinIcon.Position;
    }

    private IEnumerable<Wait> Spawning()
    {
        Log.Info("Coroutine started.");
        curvePoints[1].Position = coinIcon.Position;
        while (coinsSpawned < coinCount)
        {
            for (var i = 0; i < currentCoinBatchSize && coinsSpawned < coinCount; i++)
                Spawn(isSeen: !(tooMuch_2 && i % 2 == 0) && !(tooMuch_3 && i % 3 == 0));

            yield return Wait.Seconds(spawnTime);
            if (accelerating && spawnTime >= ShortestSpawnTime)
                spawnTime *= Acceleration;
        }
    }

    private void Spawn(bool isSeen)
    {
        var image = coin();
        image.Name += coinsSpawned++;
        image.Visible = image.Children[0].Active = isSeen;
        image.Children[0].LocalScale *= particleScale;
        if (isCoinScalable)
            image.LocalScale = new Vector3(scale);

        var curve = canvas.Add(image).Require<CollectableCurve>();
        (curve.pointA, curve.pointB, curve.curvePoint) = (curvePoints[0], curvePoints[1], curvePoints[2]);
        (curve.speed, curve.maxCurvePointMovement) = (speed, randomRadius);
        (curve.targetIcon, curve.countText) = (coinIcon, coinTextExist ? countText : null);
        curve.StartCurve();
    }
}
