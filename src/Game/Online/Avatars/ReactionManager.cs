/*
 * Drives what floats over an avatar and its emotes. Callers pass in names, teams, emoji indexes
 * and emote blends, and the methods set the labels, images and animator triggers. The name and
 * bubble must face the local camera, so a copy takes that camera from the own avatar through
 * BorrowCamera, which is tried at start, at each network spawn and before each emoji until it
 * succeeds.
 */
using Quillmoor.NakamaNetworkManager.Components;
using Quillmoor.NakamaNetworkTestProject;
using Strider;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Avatars;

/// <summary>Shows an avatar's name, team badge, emojis and emotes.</summary>
public sealed class ReactionManager : Component
{
    public required Label nameText;
    public Animator? playerAnimator;

    /// <summary>The bubble's, which pops up on "ShowCloud".</summary>
    public required Animator emojiAnimator;

    public required Image emojiImage;
    public required IReadOnlyList<Sprite> emojiSprites;

    /// <summary>On the node that carries the name and the bubble.</summary>
    public required LookAtConstraint lookAtConstraint;

    public required Image teamIndicatorImage;
    public required IReadOnlyList<Color> teamColors;

    /// <summary>The camera of the child at this device. Copies borrow it from the own avatar.</summary>
    public Node? _camera;

    public NetworkObject Replica => field ??= Node.Require<NetworkObject>();

    public void SetName(string name) => nameText.Text = name;

    public void SetLookAtConstraint(Node camera) => lookAtConstraint.AddSource(camera, 1);

    public void TriggerEmoji(int position)
    {
        BorrowCamera(NetworkSceneManager.instance?.playerObject);
        Log.Info($"<color=yellow>Triggered emoji with index of: </color>{position}");
        // An index outside the list, negative ones included, yields null and shows no bubble.
        if (emojiSprites.ElementAtOrDefault(position) is not { } sprite)
            return;

        emojiImage.Sprite = sprite;
        emojiAnimator.SetTrigger("ShowCloud");
    }

    public void TriggerEmote(float blend, bool isOwner)
    {
        // Only the owner has a walker to check and mark. For a copy it is null, so the zipline
        // test passes and just the animation plays.
        var walker = isOwner ? AdvancedWalkerController.PlayerController : null;
        if (playerAnimator is null || walker is { onZipline: true })
            return;

        playerAnimator.SetTrigger("Emote");
        playerAnimator.SetFloat("EmoteType", blend);
        walker?.inEmote = true;
    }

    public void ExitEmote() => playerAnimator?.SetTrigger("LeaveEmote");

    public void SetTeamImage(string teamName)
    {
        teamIndicatorImage.Active = true;
        Log.Info($"Last char: {teamName.LastOrDefault()}, game objects name: {Node.Name}");
        // An unknown team, or one beyond the colour list, keeps the previous tint, though the
        // badge is already shown.
        if (Team.IndexOf(teamName) is >= 0 and var index && index < teamColors.Count)
            teamIndicatorImage.Tint = teamColors[index];
    }

    public void TestEmoji() => TriggerEmoji(Rng.Shared.Range(0, emojiSprites.Count));

    public void TestEmote() => Log.Info(nameof(Emote.cheer));

    protected override void OnStart()
    {
        BorrowCamera(NetworkSceneManager.instance?.playerObject);
        if (OnlineVisit.Network is not { } network)
            return;

        network.OnNetworkObjectSpawned += BorrowCamera;
        // The network's event would otherwise go on calling this component after its end.
        Destroyed += () => network.OnNetworkObjectSpawned -= BorrowCamera;
    }

    private void BorrowCamera(NetworkObject? avatar)
    {
        // Spawns of all kinds arrive here, so everything but the child's own avatar is turned
        // away, as is any call once a camera is held.
        if (_camera.IsAlive() || avatar is not { IsDestroyed: false, IsOwner: true, AssetId: OnlineIds.Avatar })
            return;

        _camera = avatar.Node.Get<ReactionManager>()?._camera;
        if (_camera is not null)
            SetLookAtConstraint(_camera);
    }
}
