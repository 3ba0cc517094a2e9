/*
 * Tracks the places around the avatar through trigger events and decides each frame which of their
 * icons show. Entering a trigger lists the place and shows its icon; from then on the update hides
 * or shows it by the side of the avatar it lies on. Leaving the trigger, or disabling the avatar,
 * hides the icon and drops the place. Pets and trees are not listed: they react to the trigger
 * events alone.
 */
using ZelboPark.Game.Hub.Pets;
using ZelboPark.Game.Hub.Sound;

namespace ZelboPark.Game.Hub.Walking;

// What the avatar comes near: places, whose icons show while they lie ahead, pets and trees.
public sealed partial class PlayerController
{
    private const string TreeTag = "Tree";

    /// <summary>The mascot's place, whose icon only entering its reach brings up.</summary>
    public const string MascotName = "Zelbo Karakter";

    private const float CrownHeight = 2.5f;
    private const float MusicNearPet = 0.75f;

    public IReadOnlyList<Particles> leafParticles = [];

    /// <summary>The places whose trigger the avatar is in, in the order of entering.</summary>
    public readonly List<MapInteractable> interactables = [];

    /// <summary>The view from which a place lies ahead or behind; the avatar's own camera unless set.</summary>
    public Node? cam;

    protected override void OnTriggerEnter(Collider other)
    {
        // A place is listed once at most, so the single removal on leaving takes it out for good.
        if (PlaceOf(other) is { } place && !interactables.Contains(place))
        {
            interactables.Add(place);
            place.ShowInteraction();
            PlayBubble();
        }

        if (PetOf(other) is { } pet)
        {
            pet.HeadInteraction();
            MainMusicLoopManagement.instance?.VolumeDown(MusicNearPet);
        }

        if (other.Node.Tag == TreeTag && Rng.Shared.Range(0, 2) == 1)
            DropLeaves(other.Node.Position + Vector3.Up * CrownHeight);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PlaceOf(other) is { } place && interactables.Remove(place))
            place.HideInteraction();

        if (PetOf(other) is { } pet)
        {
            pet.OutOfRange();
            MainMusicLoopManagement.instance?.VolumeUp();
        }
    }

    protected override void OnUpdate()
    {
        // Runs backwards, because removing an entry shifts those after it.
        for (var i = interactables.Count - 1; i >= 0; i--)
        {
            // Catches a place that was destroyed or switched off while still listed.
            if (interactables[i] is not { IsDestroyed: false, Node.IsActive: true } and var gone)
            {
                interactables.RemoveAt(i);
                gone.HideInteraction();
            }
        }

        if (cam is null)
            return;

        foreach (var place in interactables)
            ShowIfAhead(place, cam.Position - Node.Position);
    }

    private static MapInteractable? PlaceOf(Collider collider) =>
        collider.Node.Tag == MapInteractable.checkTag ? collider.Node.Get<MapInteractable>() : null;

    private static HeadRotation? PetOf(Collider collider) =>
        collider.Node.Tag == HeadRotation.checkTag ? collider.Node.Get<HeadRotation>() : null;

    private static void PlayBubble()
    {
        if (UiManager.instance.IsAlive())
            UiManager.instance.source.PlayOneShot(UiManager.instance.bubble);
    }

    private void ShowIfAhead(MapInteractable place, Vector3 towardsCamera)
    {
        // Heights are ignored. With the camera 5 behind the avatar and a place 3 in front, the
        // product is -15, so the place is ahead; one exactly abreast gives 0 and is not.
        var isAhead = Vector2.Dot((place.Node.Position - Node.Position).XZ, towardsCamera.XZ) < 0;
        if (!isAhead && place.iconShown)
        {
            place.HideInteraction();
        }
        else if (isAhead && !place.iconShown && place.Node.Name != MascotName)
        {
            place.ShowInteraction();
            // Showing can leave the icon off, and then no bubble sounds.
            if (place.iconShown)
                PlayBubble();
        }
    }

    private void DropLeaves(Vector3 crown)
    {
        // An effect that is still playing is not moved to another tree; when all are busy, this
        // tree drops nothing.
        if (leafParticles.FirstOrDefault(leaves => !leaves.IsPlaying) is not { } idle)
            return;

        idle.Position = crown;
        idle.Play();
    }

    private void ForgetPlaces()
    {
        foreach (var place in interactables)
            place.HideInteraction();
        // Without this, a place entered again later would count as known and not show its icon.
        interactables.Clear();
    }
}
