/*
 * Spawns random obstacles to the right of its node and pushes them left, if it is activated. Spawn
 * is called by a timer, once the player's input is live, and also whenever an untagged node leaves
 * the trigger. The two public routines are for callers to run: one raises the push over time, the
 * other shows the end screen.
 */
namespace ZelboPark.Game.Games.Platform.DevTools;

/// <summary>A bare manager for trying obstacles out: it throws them at the avatar one after another.</summary>
public sealed class Platform_Man_Test : Component
{
    private const float SpawnSeconds = 3;
    private const float SpawnDistance = 20;
    private const float LingerSeconds = 10;
    private const float GreatestForce = 25;

    public bool isActivated;
    public required Template<Node>[] obstacles;
    public float speedForce;
    public required Label coinText, distanceText, endCoinText, endDistanceText;
    public required Node endScreen, disableUI;
    public required Sprite[] energySprites;
    public required Image[] energyUnits;

    public void IncreaseCoin() => coinText.Number++;

    public void SetEnergyUnits(int energyCount) => PlatformInitializer.ShowEnergy(energyCount, energyUnits, energySprites);

    public IEnumerable<Wait> regulateSpd_cor()
    {
        // Each half second adds an eightieth, so 8 becomes 8.1. The limit is tested before the
        // growth, so the last step may end just above 25.
        while (speedForce <= GreatestForce)
        {
            yield return Wait.Seconds(0.5f);
            speedForce += speedForce / 80;
        }
    }

    public IEnumerable<Wait> checkEngGame_cor()
    {
        // The wait can end because PlatformGenerator finishes its braking by setting the speed to
        // exactly 0.
        yield return Wait.While(() => PlatformGenerator.instance.baseSlideSpeed > 0);
        (endCoinText.Text, endDistanceText.Text) = (coinText.Text, distanceText.Text);
        endScreen.Active = true;
        disableUI.Active = false;
    }

    protected override void OnStart()
    {
        if (isActivated)
            Run(Spawning());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isActivated || other.Node.Tag != Node.Untagged)
            return;
        other.Node.Destroy(LingerSeconds);
        Spawn();
    }

    private IEnumerable<Wait> Spawning()
    {
        // The pattern fails for null as well, so this also waits for the input's instance to
        // exist.
        yield return Wait.Until(() => PlayerInput_Platform.instance is { gameDisabled: false, IsDestroyed: false });
        Log.Info("Object spawned");
        while (true)
        {
            Spawn();
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    private void Spawn() => Rng.Shared.Pick(obstacles)
        .Spawn(Node.Position + Vector3.Right * SpawnDistance, Quaternion.Identity)
        .Require<Body>().AddImpulse(Vector3.Left * speedForce);
}
