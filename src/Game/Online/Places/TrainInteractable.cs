using Quillmoor.NakamaNetworkManager.Components;
using Strider;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Hub;

namespace ZelboPark.Game.Online.Places;

/// <summary>The train's seat, which one child at a time can claim. A jump gets off.</summary>
public sealed class TrainInteractable : MapInteractable
{
    /// <summary>The animator's flag by which the other clients know the rider.</summary>
    public const string RidingFlag = "OnTrain";

    public required Node anchor;
    public required NetworkClaimable train;

    /// <summary>Thousands of seconds after which the answer to a claim comes too late.</summary>
    public float maxDelay = 0.003f;

    private float claimAttemptTime = float.NegativeInfinity;

    public override void TransactionSuccessful()
    {
        Log.Info("Trying to claim");
        if (train.IsClaimed)
            return;

        OnlineVisit.Network?.Claim(train);
        claimAttemptTime = Time.SinceSceneLoad;
    }

    public void DeclaimTrain() => OnlineVisit.Network?.DeClaim(train);

    protected override void OnCreate()
    {
        train.OnClaim += OnClaim;
        train.OnDeClaim += _ => LockInteraction = false;
    }

    private void OnClaim(bool isOwner)
    {
        LockInteraction = true;
        var walker = AdvancedWalkerController.PlayerController;

        // The server repeats all claims after a fresh match record.
        if (!isOwner || walker?.train == this)
            return;

        if (walker is null || Time.SinceSceneLoad - claimAttemptTime > maxDelay * 1000)
        {
            DeclaimTrain();
            return;
        }

        walker.BoardTrain(this);
        Usage.Backend?.TriggerStartMiniGame();
        Usage.Backend?.TriggerEndMiniGame(UsageSlot.Train, MiniGameMode.InteractionOnly);
    }
}
