using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>Where a parent opens an account. Its button wakes up once both fields look right.</summary>
public sealed class EmailPanel : Dimmer
{
    private const int ShortestPassword = 6;
    private const float FieldWidth = 500;

    public EmailPanel() : base("Email")
    {
        Active = false;
        Email = new ToyTextField(CloudTexts.Email, "Address") { Width = FieldWidth, Accepts = letter => letter != ' ' };
        Password = new ToyTextField(CloudTexts.Password, "Password") { Width = FieldWidth, IsSecret = true };
        SignUpButton = new PillButton(CloudTexts.SignUp, Icons.Tick) { Anchor = Anchor.Bottom, Margin = 34, Width = 300 };
        Email.Submitted = _ => Password.Focus();
        Password.Submitted = _ => SignUp();
        SignUpButton.Clicked = SignUp;

        Add(new Panel
        {
            Size = new(700, 470),
            Offset = new(0, -16),
            Title = CloudTexts.NewAccount,
            Children =
            [
                new Column
                {
                    Anchor = Anchor.Top,
                    Margin = 70,
                    Children =
                    [
                        new Row { Children = [new Pictogram("✉️"), Email] },
                        new Row { Children = [new Pictogram("🔑"), Password] },
                        new Caption(CloudTexts.SignUpHint.With(ShortestPassword), 21) { Size = new(600, 76) },
                    ],
                },
                SignUpButton,
                new CloseButton(() => Close()),
            ],
        });
    }

    public TextField Email { get; }

    public TextField Password { get; }

    public PillButton SignUpButton { get; }

    private bool LooksComplete =>
        Email.Text.IndexOf('@') is > 0 and var at && at < Email.Text.Length - 1 && Password.Text.Length >= ShortestPassword;

    protected override void OnFrame() => SignUpButton.Interactable = LooksComplete;

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Password.Text = "";
    }

    private void SignUp()
    {
        if (LooksComplete)
            FirebaseManagerMain.instance?.SignUpWithMail();
    }
}
