using ZelboPark.Game.Cloud;

namespace ZelboPark.Game.Hub.Stickers;

/// <summary>The album's place. It opens the machine's screen, also while the machine rests.</summary>
public sealed class StickerBoard : MapInteractable
{
    public required StickerMachine stickerMachine;

    /// <summary>The screen is built when it is first opened, and sets this.</summary>
    public StickerAlbum album = null!;

    /// <summary>The screen has been opened from here, and should show the album's side.</summary>
    public event Action? Opened;

    public override void TransactionSuccessful()
    {
        if (stickerMachine.isOpen)
            return;

        InteractionKeys.instance?.IncrementGameInteraction(UsageSlot.Stickers);
        stickerMachine.OpenPanel();
        Opened?.Invoke();
    }
}
