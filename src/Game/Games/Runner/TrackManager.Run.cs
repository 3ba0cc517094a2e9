/*
 * Sets a run up, counts it down and clears it away. Init seeds the random numbers, spawns the
 * character and resets distances, score and theme; Begin then starts the countdown in WaitToStart,
 * which sets the track moving. End removes segments, character and clouds and gives the camera
 * back its place.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class TrackManager
{
    private const float k_CountdownToStartLength = 5;
    private const float k_CountdownSpeed = 1.5f;
    private const float k_StartingSegmentDistance = 2;
    private const int k_StartingSafeSegments = 2;
    private const int k_StartingCoinPoolSize = 256;

    private static readonly int s_StartHash = Animator.IdOf("Start");

    public required ThemeData theme;
    public required Model skyMeshFilter;
    public ThemeData? tutorialThemeData;
    public bool invincible;

    private Vector3 m_CameraOriginalPos;

    /// <summary>
    /// Falls back to theme until Init has chosen one.
    /// </summary>
    public ThemeData currentTheme { get => field ?? theme; private set; }

    /// <summary>At -1 the clock gives the seed.</summary>
    public int trackSeed { get; set; } = -1;

    /// <summary>What the countdown shows, or -1 when none runs.</summary>
    public float timeToStart { get; private set; } = -1;

    public bool isRerun { get; set; }

    public bool isTutorial { get; set; }

    public bool isLoaded { get; set; }

    public bool firstObstacle { get; set; }

    public IEnumerable<Wait> Begin()
    {
        // For a first run OnStart has called Init; a rerun skips it there and is set up here
        // instead, so Init happens once either way.
        if (isRerun)
            Init();
        yield return Wait.Frame;
        characterController.Begin();
        Run(WaitToStart());
        // Set as soon as the countdown has been started, not when it is over.
        isLoaded = true;
    }

    public void End()
    {
        foreach (var segment in m_Segments.Concat(m_PastSegments))
            segment.Node.Destroy();
        // Goes with clearing the lists: a count left standing would keep RequestSegments from
        // filling the next run's chain.
        _spawnedSegments = 0;
        m_Segments.Clear();
        m_PastSegments.Clear();

        characterController.End();
        Node.Active = false;
        characterController.character.Node.DestroyNow();
        characterController.character = null!;
        // Init hung the camera on the runner's node, so it is taken off before that node is
        // switched off.
        Camera.Main!.SetParent(null);
        Camera.Main.Position = m_CameraOriginalPos;
        characterController.Node.Active = false;
        parallaxRoot?.DestroyChildren();
    }

    private void Init()
    {
        var runner = characterController;
        var camera = Camera.Main!;
        firstObstacle = true;
        m_CameraOriginalPos = camera.Position;
        // Replaces the generator shared by segments, obstacles, coins and clouds, so it must come
        // before any of them is spawned.
        Rng.Shared = new Rng(trackSeed == -1 ? (int)Clock.UtcNow.Ticks : trackSeed);
        (currentSegmentDistance, worldDistance) = (k_StartingSegmentDistance, 0);
        runner.Node.Active = true;
        if (CharacterDatabase.character is not { } template)
        {
            Log.Warning("Karakter yüklenemedi.");
            return;
        }

        // A second wind finds the character who fell.
        if (runner.character.IsAlive())
            runner.character.Node.Destroy();
        runner.trackManager = this;
        runner.character = template.Spawn(runner.characterCollider.Node);
        runner.Init();
        runner.CheatInvincible(invincible);
        camera.SetParent(runner.Node);

        // A tutorial without a theme of its own uses the normal one.
        currentTheme = isTutorial ? tutorialThemeData ?? theme : theme;
        (currentZone, m_CurrentZoneDistance) = (0, 0);
        skyMeshFilter.Mesh = currentTheme.skyMesh;
        Scenes.Active.Atmosphere.FogColor = currentTheme.fogColor;
        Scenes.Active.Atmosphere.HasFog = true;
        Node.Active = true;
        (runner.coins, score, m_ScoreAccum) = (0, 0, 0);
        m_SafeSegementLeft = isTutorial ? 0 : k_StartingSafeSegments;
        // The pool is made anew because the coin belongs to the theme just chosen.
        Coin.coinPool = new Pooler(currentTheme.coinCollectiblePrefab, k_StartingCoinPoolSize);
    }

    private IEnumerable<Wait> WaitToStart()
    {
        characterController.character.animator.Play(s_StartHash);
        // Falls from 5 at 1.5 a second, so the wait lasts about 3.3 seconds rather than 5.
        for (timeToStart = k_CountdownToStartLength; timeToStart >= 0; timeToStart -= k_CountdownSpeed * Time.Delta)
            yield return Wait.Frame;

        timeToStart = -1;
        characterController.StartRunning();
        StartMove(isRestart: true);
    }
}
