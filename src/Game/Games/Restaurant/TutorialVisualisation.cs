/*
 * Leads through one dish by moving the highlight from target to target; when it arrives, the hand
 * appears and the target's button is enabled. OnCreate first disables the buttons, and the public
 * methods are then meant to be called in the order they stand in, from TutorialBegins to Serve.
 * Each checks IsTeaching, so outside the tutorial the calls change nothing.
 */
namespace ZelboPark.Game.Games.Restaurant;

/// <summary>Leads a child through the first dish of a kitchen. Its own node is the highlight, on a screen canvas.</summary>
public sealed partial class TutorialVisualisation : Component
{
    private const float ShadowAlpha = 0.7f;
    private const float OpeningDelay = 1;

    public static TutorialVisualisation instance = null!;

    /// <summary>Seconds of every move and fade.</summary>
    public float _duration = 0.5f;

    public required Widget _baseTarget;
    public required Button _baseButton;
    public float _baseScale = 1;

    public required Widget _rawTarget;
    public required Button _rawButton;
    public float _rawScale = 1;

    public required Widget _slotTarget;
    public float _slotScale = 1;

    public required Widget _lastTouchTarget;
    public required Button _lastTouchButton;
    public float _lastTouchScale = 1;

    public required Widget _productTarget;
    public required Button _productButton;
    public float _productScale = 1;

    /// <summary>Every other ingredient's button.</summary>
    public required Button[] _ingradientButtons;

    private bool hasServed;

    /// <summary>
    /// Teaching needs TutorialPhase to be false. hasServed ends it for this component as soon as
    /// the dish is served, whatever TutorialPhase says then.
    /// </summary>
    private bool IsTeaching => !RestaurantData.TutorialPhase && !hasServed;

    public void TutorialBegins()
    {
        if (!IsTeaching)
            return;

        // The highlight is put in place without a tween. With the defaults the veil fades in from
        // 1 s to 1.5 s, and the hand and the base button follow at 1.5 s.
        SetPosition(_baseTarget.ScreenRect.Center);
        SetScale(_baseScale);
        ModifyShadowOpacity(_duration, ShadowAlpha, OpeningDelay);
        Offer(_baseButton, _duration + OpeningDelay);
    }

    public void BaseBread() => TutorialTravel(_rawTarget, _rawScale, _rawButton);

    /// <summary>
    /// Disables the raw button again, so that no second piece is taken, and moves on to the slot.
    /// With no button to offer there, the hand stays hidden until IngradientPlaceable.
    /// </summary>
    public void RawMust()
    {
        if (IsTeaching)
            _rawButton.Interactable = false;
        TutorialTravel(_slotTarget, _slotScale, button: null);
    }

    public void IngradientPlaceable() => TutorialTravel(_lastTouchTarget, _lastTouchScale, _lastTouchButton);

    public void LastTouch() => TutorialTravel(_productTarget, _productScale, _productButton);

    public void Serve()
    {
        if (!IsTeaching)
            return;

        // Turns IsTeaching false, so later calls can't bring the highlight back.
        hasServed = true;
        PointerActivation(false);
        ModifyShadowOpacity(_duration, 0, delay: 0);
        EnableButtons(true);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (IsTeaching)
            EnableButtons(false);
    }

    private void TutorialTravel(Widget target, float scale, Button? button)
    {
        if (!IsTeaching)
            return;

        // Hides the hand during the move and stops its old routine before Offer starts a new one.
        PointerActivation(false);
        Movement(_duration, target.ScreenRect.Center, delay: 0);
        ModifyScale(_duration, scale, delay: 0);
        if (button is not null)
            Offer(button, _duration);
    }

    private void Offer(Button button, float delay)
    {
        // Both wait for the same delay, so the hand doesn't point at a button that can't be
        // pressed yet.
        Point(delay);
        Run(ButtonActivation(button, delay, isOn: true));
    }

    private static IEnumerable<Wait> ButtonActivation(Button button, float delay, bool isOn)
    {
        yield return Wait.Seconds(delay);
        button.Interactable = isOn;
    }

    private void EnableButtons(bool isOn)
    {
        foreach (var button in _ingradientButtons.Concat([_baseButton, _rawButton, _lastTouchButton, _productButton]))
            button.Interactable = isOn;
    }
}
