namespace ZelboPark.Game.Hub.Stickers;

/// <summary>The egg's side of the sticker screen: a crack for each tap, and then the card.</summary>
public sealed class StickerEgg : Component
{
    private const float CardDelay = 0.2f;
    private const float CardSeconds = 4.9f;
    private const float FlightSeconds = 1.4f;

    /// <summary>Takes "Enter", "Exit", "crack" and "Egg".</summary>
    public required Animator UIScreen;

    public required Node[] cracks;

    /// <summary>One for each tap, so one more than there are cracks.</summary>
    public required Node[] tapEffects;

    public required Node egg;
    public required Node crackedEgg;
    public required Node shine;
    public required Image cardImage;
    public required Node exitButton;
    public required Node swipeToBoardButton;
    public required Sprite[] stickerSprites;
    public required AudioSource source;
    public required Clip eggLastHitSound;
    public required Clip stickerAppearSound;
    public required Clip whooshSound;

    /// <summary>The taps so far, less one.</summary>
    public int crackIndex = -1;

    public bool isCracked;

    public void Renew()
    {
        Hide([.. cracks, .. tapEffects, crackedEgg, cardImage, shine]);
        (crackIndex, egg.Active, isCracked) = (-1, true, false);
    }

    /// <summary>Tells whether this tap has opened the egg.</summary>
    public bool Tap()
    {
        if (isCracked)
            return false;

        tapEffects[++crackIndex].Active = true;
        if (crackIndex < cracks.Length)
        {
            cracks[crackIndex].Active = true;
            UIScreen.SetTrigger("crack");
            return false;
        }

        Log.Info("OPEN UP");
        Hide([.. cracks, egg, exitButton, swipeToBoardButton]);
        crackIndex = -1;
        isCracked = crackedEgg.Active = cardImage.Active = shine.Active = true;
        UIScreen.SetTrigger("Egg");
        source.PlayOneShot(eggLastHitSound);
        return true;
    }

    public void ShowCard(int sticker)
    {
        cardImage.Sprite = stickerSprites[sticker];
        Run(Card());
    }

    private static void Hide(Node[] nodes) => Array.ForEach(nodes, node => node.Active = false);

    private IEnumerable<Wait> Card()
    {
        yield return Wait.Seconds(CardDelay);
        source.PlayOneShot(stickerAppearSound);
        yield return Wait.Seconds(CardSeconds);
        source.PlayOneShot(whooshSound);
        yield return Wait.Seconds(FlightSeconds);
        exitButton.Active = swipeToBoardButton.Active = true;
        Hide([cardImage, .. tapEffects]);
    }
}
