using System.Globalization;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub;

/// <summary>
/// A place that the avatar can walk up to and use. The avatar shows and hides its icon; a tap on the icon runs
/// <see cref="TransactionSuccessful"/>. <see cref="Scene.Place"/> gives a place its trigger and its icon.
/// </summary>
public class MapInteractable : Component
{
    public const string PlaceTag = "MapInteractable";

    private const float CooldownSeconds = 1;

    /// <summary>The tag by which the avatar recognises places.</summary>
    public static string checkTag = PlaceTag;

    public Animator iconAnim = null!;

    /// <summary>The avatar is near and the place is in view.</summary>
    public bool available;

    /// <summary>The place cannot be used now, so a tap shows the warning.</summary>
    public bool notAccessable;

    public bool iconShown;
    public Image? interactIcon;
    public Sprite? iconAvailable;
    public Sprite? iconNotAvailable;

    /// <summary>While cooling down the icon stays away.</summary>
    public bool cd;

    public itemType type;
    public float warningDuration = 2;
    public bool inWarning;
    public string requiredTag = PlaceTag;

    private bool lockInteraction;

    /// <summary>What a tap is logged as having gained.</summary>
    public enum itemType
    {
        none,
        garbage,
        gold,
    }

    /// <summary>A locked place hides its icon and ignores taps, but still knows whether the avatar is near.</summary>
    public bool LockInteraction
    {
        get => lockInteraction;
        set
        {
            lockInteraction = value;
            if (value && iconShown)
                SendIconAway();
            else if (available)
                ShowInteraction();
        }
    }

    public void ShowInteraction()
    {
        if (!lockInteraction && !cd && !inWarning && !iconShown)
            BringIcon();
        available = true;
    }

    public void HideInteraction()
    {
        if (iconShown)
            SendIconAway();
        available = false;
    }

    /// <summary>The icon was tapped.</summary>
    public void ChangeItemCount()
    {
        if (!available || inWarning || lockInteraction)
            return;

        var isRefused = notAccessable;
        if (isRefused)
        {
            ShowWarning();
        }
        else
        {
            if (type != itemType.none)
                Log.Info(type == itemType.garbage ? "Garbage gained." : "Gold gained.");
            TransactionSuccessful();
        }

        // A place that can't be used now says a kind "not yet" as its bubble wags, as a refused button does.
        if (UiManager.instance.IsAlive() && !DataManager.instance.soundOff)
            UiManager.instance.source.PlayOneShot(isRefused ? Sounds.Oops : UiManager.instance.click);
    }

    public void ShowWarning()
    {
        iconAnim.SetTrigger("EnterWarning");
        inWarning = true;
        iconShown = false;
        After(warningDuration, HideWarning);
    }

    public void HideWarning()
    {
        iconAnim.SetTrigger("ExitWarning");
        if (available && !lockInteraction)
            BringIcon();
        inWarning = false;
    }

    public IEnumerable<Wait> ShowCooldown()
    {
        cd = true;
        yield return Wait.Seconds(CooldownSeconds);
        cd = false;
    }

    /// <summary>What the place does when a tap is accepted.</summary>
    public virtual void TransactionSuccessful() => Log.Info("Inheritors will be implemented here");

    protected override void OnEnable()
    {
        iconShown = false;

        // Deactivation ends the wait that would have ended the warning.
        inWarning = false;
    }

    protected override void OnStart()
    {
        checkTag = requiredTag;
        if (Node.Tag == requiredTag)
            return;

        var at = Node.Position;
        var position = string.Create(CultureInfo.InvariantCulture, $"({at.X:F2}, {at.Y:F2}, {at.Z:F2})");
        Log.Warning(
            $"The map interactable {Node.Name}, at the position {position}is missing its tag! It will not work properly!");
    }

    private void BringIcon()
    {
        iconAnim.SetTrigger("Enter");
        iconAnim.ResetTrigger("Exit");
        iconShown = true;
        interactIcon?.Sprite = notAccessable ? iconNotAvailable : iconAvailable;
    }

    private void SendIconAway()
    {
        iconAnim.SetTrigger("Exit");
        iconAnim.ResetTrigger("Enter");
        iconShown = false;
    }
}
