/*
 * Holds the shop's clips and plays a given one through the AudioSource on its own node, which must
 * be there; callers reach it by the instance set on creation.
 */
namespace ZelboPark.Game.Hub.Shop;

/// <summary>The shop's sounds.</summary>
public sealed class ShopUISounds : Component
{
    public static ShopUISounds instance = null!;

    public required Clip sectionButtons;
    public required Clip tryOn;
    public required Clip activePurchaseScreen;
    public required Clip purchase;
    public required Clip tooDear;
    public required Clip exit;

    public void PlaySoundOneShot(Clip clip) => Node.Require<AudioSource>().PlayOneShot(clip);

    protected override void OnCreate() => instance = this;
}
