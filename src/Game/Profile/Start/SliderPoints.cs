/*
 * Keeps the slider, its label and two stored settings in step: moves change the first two, and
 * SetTime_Button stores them.
 */
namespace ZelboPark.Game.Profile.Start;

/// <summary>The parent's play-time limit. It is stored, and nothing enforces it.</summary>
public sealed class SliderPoints : Component
{
    private const string LimitKey = "timeLimit";
    private const string SliderKey = "sliderValue";

    public required Slider slider;
    public required Label text;

    public void HandleChange(float value)
    {
        // Halves go to the even number: 48.6 gives 49, but 48.5 gives 48.
        slider.Value = MathF.Round(value);
        text.Number = (int)slider.Value;
    }

    public void SetTime_Button()
    {
        Settings.SetInt(LimitKey, text.Number);
        Settings.SetInt(SliderKey, (int)MathF.Round(slider.Value));
    }

    protected override void OnEnable()
    {
        // Drops any unsaved move.
        text.Number = Settings.GetInt(LimitKey);
        slider.Value = Settings.GetInt(SliderKey);
    }
}
