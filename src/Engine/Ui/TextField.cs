/*
 * Edits one line of text at a caret, which is an index into the text's chars. OnFrame turns typed
 * characters and keys into calls to Replace or Show; each change of text or caret ends in Show,
 * which also updates the label. OnLayout then places the blinking caret from that state. The field
 * that has the keyboard is held in Ui.Focused, which Focus and Blur hand on.
 */
using System.Globalization;

namespace ZelboPark.Engine;

/// <summary>
/// One line that the player types. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.
/// </summary>
public class TextField : Widget
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.05f;
    private const float BlinkPeriod = 1;

    private readonly Image caretMark = new(name: "Caret") { Active = false };
    private string text = "";
    private int caret;
    /// <summary>
    /// Shared by the repeating keys, so a fresh press of one also delays the repeat of another
    /// still held.
    /// </summary>
    private float nextRepeat;
    private float lastEdit;

    public TextField(string name = "TextField") : base(name)
    {
        Add(Placeholder);
        Add(Label).Add(caretMark);
    }

    public Label Label { get; } = new(name: "Text") { Anchor = Anchor.Fill, Margin = new(24, 6), Wraps = false };

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; } = new(name: "Placeholder") { Anchor = Anchor.Fill, Margin = new(24, 6), Opacity = 0.4f };

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set => Show(value, value == text ? caret : value.Length);
    }

    public int MaxLength { get; set; } = 128;

    /// <summary>Which characters may be typed, as in <c>char.IsAsciiDigit</c>; all unless set.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsSecret
    {
        get;
        set
        {
            field = value;
            Show(text, caret);
        }
    }

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The field has lost the keyboard, in whatever way.</summary>
    public Action<string>? Left { get; set; }

    public bool HasFocus => Ui.Focused == this;

    protected internal override bool Listens => true;

    /// <summary>
    /// Steps back a whole text element, so a letter with its combining accent is crossed or deleted
    /// as one. At 0 there would be no last element to take.
    /// </summary>
    private int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];

    private int Next => caret + StringInfo.GetNextTextElementLength(text, caret);

    public void Focus()
    {
        // The former holder blurs first, so that its Left is raised; a field that already has
        // focus only moves its caret to the end.
        if (!HasFocus)
            Ui.Focused?.Blur();
        Ui.Focused = this;
        Show(text, text.Length);
    }

    public void Blur()
    {
        if (!HasFocus)
            return;

        Ui.Focused = null;
        if (!IsDestroyed)
            Raise(Left, text);
    }

    protected override void OnPress()
    {
        Focus();
        base.OnPress();
    }

    protected internal override void OnFrame()
    {
        // The field that Tab has just reached must not hear the same Tab.
        if (!HasFocus || (lastEdit == Time.RealNow && Input.PressedWhileTyping(Key.Tab)))
            return;

        if (Input.Typed.Length > 0)
            Insert(Input.Typed);
        if (Repeats(Key.Backspace))
            Replace(Previous, caret, "");
        if (Repeats(Key.Delete))
            Replace(caret, Next, "");
        if (Repeats(Key.Left))
            Show(text, Label.IsRightToLeft ? Next : Previous);
        if (Repeats(Key.Right))
            Show(text, Label.IsRightToLeft ? Previous : Next);
        if (Repeats(Key.Home) || Repeats(Key.End))
            Show(text, Input.HeldWhileTyping(Key.Home) ? 0 : text.Length);
        if (Input.PressedWhileTyping(Key.Tab))
            FocusNext();
        // What was typed this frame is already in the text, so Enter submits it too. Left is
        // raised before Submitted.
        if (Input.PressedWhileTyping(Key.Escape) || Input.PressedWhileTyping(Key.Enter))
            Blur();
        if (Input.PressedWhileTyping(Key.Enter))
            Submitted?.Invoke(text);
    }

    protected internal override void OnLayout()
    {
        Placeholder.Active = text.Length == 0 && !HasFocus;
        // Counted from the last edit or caret move: the caret shows at 0.3 s, is hidden at 0.8 s
        // and shows again at 1.1 s.
        caretMark.Active = HasFocus && (Time.RealNow - lastEdit) % BlinkPeriod < BlinkPeriod * 0.6f;
        if (!caretMark.Active)
            return;

        caretMark.Size = new Vector2(3, Label.FontSize * 1.15f);
        caretMark.Tint = Label.Color;
        caretMark.Offset = new Vector2(Label.CaretAt(caret), 0);
    }

    private void FocusNext()
    {
        var fields = Ui.Widgets.OfType<TextField>().Where(other => other.HearsKeys).ToList();
        // The last field leads to the first: with three, index 2 gives 3 % 3 = 0. A field that is
        // not in the list has index -1, which also gives 0.
        fields.ElementAtOrDefault((fields.IndexOf(this) + 1) % Math.Max(fields.Count, 1))?.Focus();
    }

    private void Insert(string typed)
    {
        // Going by runes lets a surrogate pair in whole or not at all: at 127 of 128 chars it is
        // left out, as it needs two.
        foreach (var rune in typed.EnumerateRunes())
        {
            var letter = rune.ToString();
            var isWanted = !char.IsControl(letter[0]) && (Accepts is null || letter.All(Accepts));
            if (isWanted && text.Length + letter.Length <= MaxLength)
                Replace(caret, caret, letter);
        }
    }

    private void Replace(int from, int to, string with)
    {
        // Backspace at the start and Delete at the end arrive here, and must not raise Changed.
        if (from == to && with.Length == 0)
            return;

        Show(text[..from] + with + text[to..], from + with.Length);
        Changed?.Invoke(text);
    }

    private void Show(string newText, int newCaret)
    {
        (text, caret, lastEdit) = (newText, newCaret, Time.RealNow);
        // One dot for each char keeps the caret a matching index for Label.CaretAt.
        Label.Text = IsSecret ? new string('•', text.Length) : text;
    }

    private bool Repeats(Key key)
    {
        // A press at 10 s acts at once, again from 10.45 s, and then every 0.05 s, at most once a
        // call.
        var isFresh = Input.PressedWhileTyping(key);
        if (!isFresh && !(Input.HeldWhileTyping(key) && Time.RealNow >= nextRepeat))
            return false;

        nextRepeat = Time.RealNow + (isFresh ? RepeatDelay : RepeatInterval);
        return true;
    }
}
