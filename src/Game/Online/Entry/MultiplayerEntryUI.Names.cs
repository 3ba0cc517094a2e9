/*
 * Turns each display name into a button whose claim the server has to grant. OfferNames builds the
 * panels and subscribes to the claim events; ChoseName sends a claim and starts the wait, and the
 * answer comes back through NameClaimed, which passes a grant for this player on to NameChosen.
 * While a claim is waiting no other is sent, and OnUpdate ends the wait after ClaimPatience
 * seconds. A panel's position, its AssetId and its claim id are the same number.
 */
namespace ZelboPark.Game.Online.Entry;

// Each name is a claim, so no two players of a match carry the same one.
public sealed partial class MultiplayerEntryUI
{
    /// <summary>Seconds. The server does not answer a claim that it refuses.</summary>
    private const float ClaimPatience = 2;

    /// <summary>A name's index is its claim id.</summary>
    public required IReadOnlyList<string> names;

    public required Node nameField;
    public required Template<OnlineNamePanel> namePrefab;
    public required Label nameText;

    /// <summary>Empty until a claim of this player's has been granted.</summary>
    public string name = "";

    public int currentNameId = -1;

    private OnlineNamePanel[] panels = [];
    private int askedId;
    private bool waitingForClaim;
    private float waitingForClaimTimer;

    public void ChoseName(int id)
    {
        if (waitingForClaim || spawned)
            return;

        Network.ClaimNetworkObject((ushort)id, OnlineVisit.SceneId);
        (askedId, waitingForClaim, waitingForClaimTimer) = (id, true, 0);
    }

    public void ChooseRandomName()
    {
        if (panels.Where(panel => panel.saveButton.Interactable).ToList() is { Count: > 0 } free)
            ChoseName(Rng.Shared.Pick(free).AssetId);
    }

    protected override void OnUpdate()
    {
        if (waitingForClaim && (waitingForClaimTimer += Time.Delta) >= ClaimPatience)
            (waitingForClaim, waitingForClaimTimer) = (false, 0);
    }

    private void OfferNames()
    {
        panels = [.. names.Select(AddPanel)];
        if (OnlineVisit.Network is not { } network)
            return;

        network.OnClaimed += NameClaimed;
        network.OnDeClaimed += NameDeclaimed;
        // The network's events hold on to these handlers, so they are removed from the same
        // captured instance when the menu is destroyed.
        Destroyed += () =>
        {
            network.OnClaimed -= NameClaimed;
            network.OnDeClaimed -= NameDeclaimed;
        };
    }

    private OnlineNamePanel AddPanel(string text, int id)
    {
        var panel = namePrefab.Spawn(nameField);
        panel.AssetId = (ushort)id;
        panel.Node.GetBelow<Label>()?.Text = text;
        panel.saveButton.Clicked += () => ChoseName(id);
        return panel;
    }

    /// <summary>
    /// Null outside the map scene and for ids from NameCount up, so claims on other objects leave
    /// the name buttons alone.
    /// </summary>
    private Widget? ButtonOf(ushort id) =>
        Scenes.Active.Name == OnlineScenes.Map && id < OnlineIds.NameCount ? panels.ElementAtOrDefault(id)?.saveButton : null;

    internal void NameClaimed(ushort id, bool isOwner)
    {
        Log.Warning($"NameClaimed : {id}");
        if (ButtonOf(id) is not { } button)
            return;

        // Done before a new draw below, so that the name just lost is no longer among the free
        // ones.
        button.Interactable = false;
        if (isOwner)
        {
            NameChosen(id);
        }
        else if (waitingForClaim && id == askedId && name == "")
        {
            // The first lot may be drawn before the server has told which names are taken.
            waitingForClaim = false;
            ChooseRandomName();
        }
    }

    private void NameChosen(int id)
    {
        (waitingForClaim, waitingForClaimTimer) = (false, 0);
        nameText.Text = name = names[id];
        NetworkManagerSubscriber.Instance?.SetSelfName(name);
        // The old name is given back only once the new one is granted; being granted the same id
        // again must not release it.
        if (currentNameId != -1 && currentNameId != id)
            Network.DeClaimNetworkObject((ushort)currentNameId, OnlineVisit.SceneId);
        currentNameId = id;
    }

    private void NameDeclaimed(ushort id, bool isOwner) => ButtonOf(id)?.Interactable = true;
}
