namespace ZelboPark.Game.Profile.Start;

/// <summary>Cuts a field's text to a length as it is typed.</summary>
public sealed class TextInputLimiter : Component
{
    public required TextField inputField;
    public int charLimit = 20;

    protected override void OnStart() => inputField.Changed += Cut;

    private void Cut(string text)
    {
        if (text.Length > charLimit)
            inputField.Text = text[..(char.IsLowSurrogate(text[charLimit]) ? charLimit - 1 : charLimit)];
    }
}
