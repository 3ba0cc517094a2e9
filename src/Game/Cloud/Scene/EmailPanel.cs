/*
 * Collects an address and a password, then calls the backend's SignUpWithMail. That call takes no
 * arguments, because CloudObjects gives the backend these same two fields. LooksComplete is the
 * one test, used both to enable the button in each frame and to guard SignUp.
 */
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>Where a parent opens an account. Its button wakes up once both fields look right.</summary>
public sealed class EmailPanel : Notice
{
    /// <summary>
    /// Feeds both the check and the hint, so the two agree.
    /// </summary>
    private const int ShortestPassword = 6;
    private const float FieldWidth = 500;

    public EmailPanel() : base(CloudTexts.NewAccount, new PillButton(CloudTexts.SignUp, Icons.Tick) { Width = 300 }, "Email")
    {
        Email = new ToyTextField(CloudTexts.Email, "Address") { Width = FieldWidth, Accepts = letter => letter != ' ' };
        Password = new ToyTextField(CloudTexts.Password, "Password") { Width = FieldWidth, IsSecret = true };
        Email.Submitted = _ => Password.Focus();
        Password.Submitted = _ => SignUp();
        Button.Clicked = SignUp;

        PanelSize = new(700, 470);
        Body = new Column
        {
            Children =
            [
                new ReadingRow { Children = [new Pictogram("✉️"), Email] },
                new ReadingRow { Children = [new Pictogram("🔑"), Password] },
                new Caption(CloudTexts.SignUpHint.With(ShortestPassword), 21) { Size = new(600, 76) },
            ],
        };
        Closes = true;
    }

    public TextField Email { get; }

    public TextField Password { get; }

    private bool LooksComplete =>
        Email.Text.IndexOf('@') is > 0 and var at && at < Email.Text.Length - 1 && Password.Text.Length >= ShortestPassword;

    protected override void OnFrame() => Button.Interactable = LooksComplete;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        // Empties the password whenever the panel's activity changes; the address stays.
        Password.Text = "";
    }

    private void SignUp()
    {
        // Submitting the password field comes here without the button, so its disabled state alone
        // would not stop an incomplete form.
        if (LooksComplete)
            FirebaseManagerMain.instance?.SignUpWithMail();
    }
}
