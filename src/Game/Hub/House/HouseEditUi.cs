/*
 * Switches a room between two states, told apart by uiIn: edit buttons over its furniture, or the
 * panel for one chosen piece. EnableCurrentRoomUI shows the buttons, EditUIEnter swaps them for
 * the panel, and EditUIExit brings them back after a pause unless the room is being left. A
 * purchase or choice acts on houseObject and goes through TryShow, which redraws the piece and
 * saves the house. Set currentRoom before calling the room methods, and houseObject before buying
 * or choosing.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

/// <summary>Runs the furnishing of a room: its edit buttons, and the panel in which variants are bought and chosen.</summary>
public sealed partial class HouseEditUi : Component
{
    public const int ChangeSound = 0;
    public const int PurchaseSound = 1;
    public const int RefusalSound = 2;

    private const float ClosingSeconds = 0.5f;

    public static HouseEditUi instance = null!;

    public required Animator uiAnim;
    public required Animator closeButton;
    public IReadOnlyList<AudioSource> sounds = [];

    public int currentRoom;
    public HouseObject houseObject = null!;
    public bool uiIn;

    /// <summary>The place through which the room was entered.</summary>
    public MapInteractable? editButton;

    private Routine? buttonsReturn;

    private Room Room => HouseManager.instance.rooms[currentRoom];

    public void EnableCurrentRoomUI()
    {
        foreach (var item in Room.objects)
            item.EnableEditButton();
        foreach (var hidden in Room.disableWhileEditing)
            hidden.Active = false;
        closeButton.Switch(to: "In", from: "Out");
    }

    public void DisableCurrentRoomUI(bool leaving)
    {
        // A return still pending from a panel closed less than half a second ago would otherwise
        // bring the buttons back over a new panel or a room already left.
        buttonsReturn?.Stop();
        if (!uiIn)
        {
            foreach (var item in Room.objects)
                item.DisableEditButton();
        }

        if (!leaving)
            return;
        foreach (var hidden in Room.disableWhileEditing)
            hidden.Active = true;
        EditCameraAnchor.instance.ReturnCamera();
        closeButton.Switch(to: "Out", from: "In");
        if (uiIn)
            EditUIExit(leaving: true);
    }

    public void EditUIEnter(HouseObject item)
    {
        houseObject = item;
        // Must run before uiIn is set, because the buttons are withdrawn only while it is false.
        DisableCurrentRoomUI(leaving: false);
        uiIn = true;
        AdjustEditUI(item);
        uiAnim.Switch(to: "In", from: "Out");
    }

    public void EditUIExit(bool leaving)
    {
        if (!uiIn)
            return;
        uiIn = false;
        uiAnim.Switch(to: "Out", from: "In");
        if (!leaving)
            buttonsReturn = After(ClosingSeconds, EnableCurrentRoomUI);
        foreach (var choice in choices)
            choice.ShowColor(false);
    }

    public void BuyObject(int variant)
    {
        // Stops a second payment for a variant already owned; no sound is played.
        if (houseObject.unlocks[variant] || houseObject.IsLocked(variant))
            return;
        var wallet = DataManager.currentUser.inventory;
        var isAffordable = wallet.money >= houseObject.costs[variant];
        if (isAffordable)
        {
            // Choosing saves, so the payment and what it bought reach the file together.
            wallet.money -= houseObject.costs[variant];
            houseObject.unlocks[variant] = true;
            choices[variant].BuyButton.Active = false;
            SetObject(variant);
        }

        // Comes after SetObject, so that this sound cuts off the change sound which TryShow has
        // just started.
        PlaySound(isAffordable ? PurchaseSound : RefusalSound);
        CheckMoney();
    }

    public void SetObject(int variant)
    {
        if (!TryShow(variant, color: 0))
            return;
        // Only the variant now shown may offer its second colour; the other offers are withdrawn.
        for (var i = 0; i < choices.Count; i++)
            choices[i].ShowColor(i == variant && houseObject.HasColor(variant));
    }

    public void SetColor(int variant)
    {
        // HasColor is tested first, so a variant without a second colour is ignored without a
        // refusal sound.
        if (houseObject.HasColor(variant) && TryShow(variant, color: 1))
            choices[variant].ShowColor(false);
    }

    public void PlaySound(int index)
    {
        if (DataManager.instance.soundOff)
            return;
        foreach (var sound in sounds)
            sound.Stop();
        sounds.ElementAtOrDefault(index)?.Play();
    }

    protected override void OnStart() => instance = this;

    private bool TryShow(int variant, int color)
    {
        PlaySound(houseObject.unlocks[variant] ? ChangeSound : RefusalSound);
        if (!houseObject.unlocks[variant])
            return false;
        (houseObject.currentId, houseObject.color) = (variant, color);
        // Reads the id and colour set just above, so it has to follow them.
        houseObject.ChangeMesh();
        HouseManager.instance.WriteData();
        MarkChosen(variant);
        return true;
    }
}
