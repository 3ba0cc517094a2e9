using Quillmoor.NakamaNetworkManager.Components;

namespace ZelboPark.Game.Online.Entry;

/// <summary>The button of one display name, which cannot be clicked while somebody holds that name.</summary>
public sealed class OnlineNamePanel : NetworkClaimable
{
    public required Widget saveButton;

    public override void SubscribeClaim(ushort claimId, bool isOwner)
    {
        base.SubscribeClaim(claimId, isOwner);
        if (claimId == AssetId)
            saveButton.Interactable = false;
    }

    public override void DeSubscribeClaim(ushort claimId, bool isOwner)
    {
        base.DeSubscribeClaim(claimId, isOwner);
        if (claimId == AssetId)
            saveButton.Interactable = true;
    }
}
