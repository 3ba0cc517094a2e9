/*
 * Holds what a run changes on the character and drives its frame. Init places it and picks its
 * hair, Begin clears what the last run left, StartRunning sets one life and lets moves through,
 * and End drops the power-ups. UseConsumable starts a power-up and puts it in consumables, where
 * GameState ticks it and takes it out when spent. The character must be set before Init is called.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Games.Runner;

/// <summary>The running character's lives, coins and power-ups. The track moves its node; it moves its collider.</summary>
public sealed partial class CharacterInputController : Component
{
    private const float PowerupHideDelay = 0.5f;
    private const float HelmetFlight = 0.4f;

    private static readonly Vector3 k_StartingPosition = new(0, 0, 2);
    private static readonly int s_DeadHash = Animator.IdOf("Dead");
    private static readonly int s_RunStartHash = Animator.IdOf("runStart");
    private static readonly int s_MovingHash = Animator.IdOf("Moving");

    public required CharacterCollider characterCollider;
    public required AudioSource powerupSource;
    public Clip? powerUpUseSound;
    public int maxLife = 2;
    public TrackManager trackManager = null!;
    public Character character = null!;

    private AudioSource m_Audio = null!;
    private bool m_IsInvincible;
    private bool m_IsRunning;

    public int coins { get; set; }

    public int premium { get; set; }

    public int currentLife { get; set; }

    public List<Consumable> consumables { get; } = [];

    public void Init()
    {
        Node.Position = k_StartingPosition;
        m_CurrentLane = k_StartingLane;
        // Body and target are reset together, or Move would glide the body back to the old lane.
        characterCollider.Node.LocalPosition = m_TargetPosition = Vector3.Zero;
        character.accessories.Active = false;
        (DataManager.currentUser.gender == Genders.Boy ? character.mHair : character.fHair).Active = true;
        currentLife = 1;
        m_Audio = Node.Require<AudioSource>();
    }

    public void Begin()
    {
        m_IsRunning = false;
        character.animator.SetBool(s_DeadHash, false);
        characterCollider.Init();
        // Only empties the list; CleanConsumable is what ends the power-ups and destroys their
        // nodes.
        consumables.Clear();
    }

    public void End() => CleanConsumable();

    public void StartRunning()
    {
        currentLife = 1;
        m_IsRunning = true;
        character.animator.Play(s_RunStartHash);
        character.animator.SetBool(s_MovingHash, true);
    }

    public void StartMoving() => m_IsRunning = true;

    public void ResumeRunning() => m_IsRunning = true;

    /// <summary>
    /// Refuses new moves only: Move still runs each frame and carries on those already begun.
    /// </summary>
    public void PauseRunning() => m_IsRunning = false;

    public void StopMoving() => Log.Info("Hit");

    public void CheatInvincible(bool invincible) => m_IsInvincible = invincible;

    public bool IsCheatInvincible() => m_IsInvincible;

    public void UseConsumable(Consumable powerup)
    {
        // It stays in the world for a moment, where it can be touched again.
        if (powerup.IsPickedUp)
            return;

        powerup.IsPickedUp = true;
        characterCollider.audio.PlayOneShot(powerUpUseSound);
        // A second power-up of a running kind only restarts that one's time and is destroyed
        // itself, so the list gets one of each kind.
        if (consumables.Find(other => other.GetType() == powerup.GetType()) is { } running)
        {
            running.ResetTime();
            powerup.Node.Destroy();
            return;
        }

        After(PowerupHideDelay, () => Pocket(powerup));
        consumables.Add(powerup);
        Run(powerup.Started(this));
    }

    public void CleanConsumable()
    {
        for (var i = consumables.Count - 1; i >= 0; i--)
        {
            // A power-up whose node is already gone can't be ended again.
            if (!consumables[i].IsAlive())
                continue;
            // Ended comes first, while the node and what hangs on it still exist.
            consumables[i].Ended(this);
            consumables[i].Node.Destroy();
        }

        consumables.Clear();
    }

    public void CheckHelm()
    {
        // Call this after currentLife has changed: at 2 or more the helmet shows, at 1 it is
        // hidden and a spare one flies off.
        character.helmet?.Active = currentLife > 1;
        if (currentLife == 1)
            Run(ThrowHelmet());
    }

    protected override void OnUpdate()
    {
        if (!character.IsAlive())
            return;

        ReadSwipe();
        ReadKeys();
        // Input is read first, so a move begun in this frame also starts to show in it.
        Move();
        // Other counts leave the accessories as they are: going from 2 lives to 3 keeps them on.
        if (currentLife is 1 or 2)
            character.accessories.Active = currentLife == 2;
    }

    private void Pocket(Consumable powerup)
    {
        // In the half second since pickup, the power-up may have run out or been cleaned up, and
        // its node destroyed.
        if (!powerup.IsAlive())
        {
            Log.Warning("Consumable is null or has been destroyed.");
            return;
        }

        powerup.Node.Active = false;
        powerup.Node.SetParent(Node, keepWorldPose: false);
    }

    private IEnumerable<Wait> ThrowHelmet()
    {
        var (helmet, head) = (character.extraHelmet, character.headBone);
        (helmet.Active, helmet.Position, helmet.Rotation) = (true, head.Position, head.Rotation);
        yield return Wait.Frame;
        character.helmetAnimator.SetTrigger("Fly");
        yield return Wait.Seconds(HelmetFlight);
        helmet.Active = false;
    }
}
