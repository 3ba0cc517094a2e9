/*
 * Sorts what the character touches by tag: coins are collected, power-ups go to the controller,
 * and obstacles lead through RunInto to a stumble or a fall. OnCreate measures the collider, which
 * Slide relies on, and controller must be set before the first contact. Protection from hits is
 * held in isInvincible, which Blink raises for a time and SetInvincibleExplicit sets directly.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The character's body: it picks up coins and power-ups, and takes hits.</summary>
public sealed class CharacterCollider : Component
{
    public const int coinsLayerIndex = 8;
    public const int obstacleLayerIndex = 9;
    public const int powerupLayerIndex = 10;

    private const float k_DefaultInvinsibleTime = 2;
    private const float k_MagnetSpeed = 10;
    private const float BlinkSeconds = 0.1f;
    private const float k_SlidingColliderScale = 0.5f;

    private static readonly int s_HitHash = Animator.IdOf("Hit");

    public required Node koParticle;
    public required Animator cameraAnimator;
    public required AudioSource[] audioSources;
    public Clip? coinSound;
    public CharacterInputController controller = null!;
    /// <summary>
    /// Coins being drawn to the character. A collected coin has to leave the list, or OnUpdate
    /// would go on moving a node that is back in the pool.
    /// </summary>
    public readonly List<Node> magnetCoins = [];
    public int currentSourceIndex;
    public bool isInvincible;

    private AudioSource m_Audio = null!;
    private float m_StartingColliderHeight;
    /// <summary>
    /// The height of the collider's underside, which stays put while the character slides.
    /// </summary>
    private float sole;
    private Routine? blink;

    public BoxCollider collider { get; private set; } = null!;

    /// <summary>
    /// Null until the first fall.
    /// </summary>
    public DeathEvent? deathData { get; private set; }

    public bool tutorialHitObstacle { get; set; }

    /// <summary>The next of the sources, which take turns.</summary>
    public AudioSource audio
    {
        // Each read moves on to another source, so read it once per sound. With three sources and
        // the index at 0, the reads give 1, 2, 0. The array must not be empty, as the remainder by
        // zero throws.
        get
        {
            currentSourceIndex = (currentSourceIndex + 1) % audioSources.Length;
            if (Log.IsDebugOn)
                Log.Debug($"currentSourceIndex: {currentSourceIndex}");
            return audioSources[currentSourceIndex];
        }
    }

    /// <summary>
    /// A Blink that is still running sees the lowered flag at its next step and ends itself.
    /// </summary>
    public void Init() => koParticle.Active = isInvincible = false;

    public void Slide(bool sliding)
    {
        // Half the height needs a lower centre to keep the feet on the ground. A collider 2 high
        // with its sole at 0 goes from centre 1 to height 1 and centre 0.5.
        var height = m_StartingColliderHeight * (sliding ? k_SlidingColliderScale : 1);
        (collider.Size, collider.Center) = (collider.Size.WithY(height), collider.Center.WithY(sole + height / 2));
    }

    public void SetInvincible(float seconds)
    {
        // A call during protection is ignored, so it neither lengthens nor restarts the time.
        if (isInvincible)
            return;
        // An earlier Blink may still be waiting for its next frame. Left alone, it would find the
        // flag raised again and later end the new protection too soon.
        blink?.Stop();
        blink = Run(Blink(seconds));
    }

    /// <summary>
    /// Sets no time limit: true lasts until something lowers the flag. Lowering it also resets the
    /// blink value, which could otherwise stay at 1.
    /// </summary>
    public void SetInvincibleExplicit(bool invincible)
    {
        isInvincible = invincible;
        if (!invincible)
            Character.BlinkingValue = 0;
    }

    protected override void OnCreate()
    {
        (collider, m_Audio) = (Node.Require<BoxCollider>(), Node.Require<AudioSource>());
        m_StartingColliderHeight = collider.Size.Y;
        sole = collider.Center.Y - collider.Size.Y / 2;
    }

    protected override void OnUpdate()
    {
        foreach (var coin in magnetCoins)
            coin.Position = Maths.MoveTowards(coin.Position, Node.Position, k_MagnetSpeed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Node.Tag)
        {
            case Coin.Tag when other.Node.Active:
                Collect(other.Node);
                break;
            case Obstacle.Tag:
                RunInto(other);
                break;
            // A power-up already picked up is passed over, so a second contact does not use it
            // again.
            case Consumable.Tag when other.Node.Get<Consumable>() is { IsPickedUp: false } powerup:
                controller.UseConsumable(powerup);
                other.Node.Get<Animator>()?.SetTrigger("Leave");
                break;
        }
    }

    private void Collect(Node coin)
    {
        magnetCoins.Remove(coin);
        coin.Require<Coin>().ReturnToPool();
        controller.character.coinParticles.Play();
        // The player's own total and this run's count go up together; the latter is reported in
        // the DeathEvent.
        PlayerData.instance.coins++;
        controller.coins++;
        audio.PlayOneShot(coinSound);
    }

    private void RunInto(Collider other)
    {
        // Comes before the check for protection, so the camera shakes even when the hit does no
        // harm.
        cameraAnimator.SetTrigger("Shake");

        // The power-up raises the flag only once a frame, and several obstacles can be met in between.
        var hasPowerup = controller.consumables.Exists(powerup => powerup is Invincibility { active: true });
        if (isInvincible || controller.IsCheatInvincible() || hasPowerup)
        {
            // The hit costs no life but lowers the flag, which also ends a running Blink.
            SetInvincibleExplicit(false);
            return;
        }

        controller.StopMoving();
        // Keeps the same obstacle from being hit again while it is still in contact.
        other.Enabled = false;
        var obstacle = other.Node.Get<Obstacle>();
        if (obstacle is null)
            other.Node.Destroy();
        else
            obstacle.Impacted();

        if (controller.trackManager.isTutorial)
        {
            // The tutorial takes no life and raises a flag instead.
            tutorialHitObstacle = true;
        }
        else
        {
            controller.currentLife--;
            controller.CheckHelm();
        }

        // Tested after the loss: from two lives a hit leaves one and a stumble, from one it leaves
        // none and a fall.
        if (controller.currentLife > 0)
            Stumble();
        else
            Fall(obstacle);
    }

    private void Stumble()
    {
        controller.character.animator.SetTrigger("ShieldedHit");
        m_Audio.PlayOneShot(controller.character.hitSound);
        SetInvincible(k_DefaultInvinsibleTime);
    }

    private void Fall(Obstacle? obstacle)
    {
        var (character, track) = (controller.character, controller.trackManager);
        character.animator.SetTrigger(s_HitHash);
        m_Audio.PlayOneShot(character.deathSound);
        controller.PauseRunning();
        // Records the run as it stands at the fall. An obstacle without an Obstacle component
        // gives an empty name.
        deathData = new DeathEvent(
            character.characterName,
            obstacle?.GetType().Name ?? "",
            track.currentTheme.themeName,
            controller.coins,
            controller.premium,
            track.score,
            track.worldDistance);
    }

    private IEnumerable<Wait> Blink(float seconds)
    {
        isInvincible = true;
        for (var elapsed = 0f; elapsed < seconds && isInvincible; elapsed += Time.Delta)
        {
            // Changes every tenth of a second: 1 at 0.05 s, 0 at 0.15 s, 1 again at 0.25 s.
            Character.BlinkingValue = 1 - (int)(elapsed / BlinkSeconds) % 2;
            yield return Wait.Frame;
        }

        // Reached when the time is up and when the flag was lowered early, so both ways leave the
        // blink value at 0.
        SetInvincibleExplicit(false);
    }
}
