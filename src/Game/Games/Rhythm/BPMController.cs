/*
 * Keeps the tempo in currentBPM and passes each change on to the text field, the note parser and
 * the label's colour. A moved slider calls OnSliderValueChanged directly, while typed text goes
 * through SetBPM, which also sets the slider. OnStart connects the controls and then sends out the
 * starting tempo.
 */
namespace ZelboPark.Game.Games.Rhythm;

/// <summary>Holds the tempo, and keeps the parser and the tuning controls in step with it.</summary>
public sealed class BPMController : Component
{
    public const float MIN_BPM = 0;
    public const float MAX_BPM = 480;

    public Slider? slider;
    public TextField? inputField;
    public Label? bpmText;
    public required CSVNoteParser csvNoteParser;
    public float currentBPM = 120;
    public Color green = new(0, 1, 0);
    public Color yellow = new(1, 0.92156863f, 0.015686275f);
    public Color orange = new(1, 0.5f, 0);
    public Color red = new(1, 0, 0);

    public float GetBPM() => currentBPM;

    public void SetBPM(float bpm)
    {
        OnSliderValueChanged(bpm);
        slider?.Value = currentBPM;
    }

    public void OnSliderValueChanged(float bpm)
    {
        currentBPM = Maths.Clamp(bpm, MIN_BPM, MAX_BPM);
        inputField?.Text = TuningText.Of(currentBPM, "0");
        csvNoteParser.bpm = currentBPM;
        // The bands share their colours at 120 and 240, so there is no jump. At 180 the share is
        // (180 - 120) / 120 = 0.5, halfway from yellow to orange.
        bpmText?.Color = currentBPM switch
        {
            <= 120 => Maths.Lerp(green, yellow, (currentBPM - 60) / 60),
            <= 240 => Maths.Lerp(yellow, orange, (currentBPM - 120) / 120),
            _ => Maths.Lerp(orange, red, (currentBPM - 240) / 240),
        };
    }

    /// <summary>
    /// Unreadable text falls back to currentBPM, and SetBPM then writes that value over it.
    /// </summary>
    public void OnInputFieldEndEdit(string text) => SetBPM(TuningText.TryRead(text, out var bpm) ? bpm : currentBPM);

    protected override void OnStart()
    {
        if (slider is not null)
        {
            (slider.Min, slider.Max) = (MIN_BPM, MAX_BPM);
            slider.Changed += OnSliderValueChanged;
        }

        inputField?.Left += OnInputFieldEndEdit;
        SetBPM(currentBPM);
    }
}
