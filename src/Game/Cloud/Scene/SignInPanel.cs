/*
 * Lays out a large guest button above a row with the e-mail, phone and game-service buttons. Guest
 * and game service call the backend singleton directly, while e-mail and phone run the actions
 * passed to the constructor. The panel starts inactive, and CloudObjects hands it to the backend
 * as AuthUIObject.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Cloud.Scene;

/// <summary>The ways to sign in. There is no skipping it, so the way that asks nothing is by far the largest.</summary>
public sealed class SignInPanel : Panel
{
    public SignInPanel(Action openEmail, Action signInWithPhone) : base("SignIn")
    {
        (Active, Anchor, Margin, Size) = (false, Anchor.Bottom, 34, new Vector2(600, 340));
        Title = CloudTexts.Welcome;

        // The click handler looks up the backend when pressed, since CloudObjects builds this
        // panel before the backend. Without an instance the press does nothing.
        GuestButton = new PlateButton(Palette.Mint, "Guest")
        {
            Size = new(500, 150),
            Offset = new(0, 36),
            Keys = [Key.Enter],
            Clicked = () => FirebaseManagerMain.instance?.AnonymousSignIn(),
            Content =
            [
                new Pictogram(Icons.Play, 112) { Anchor = Anchor.Left, Offset = new(34, 3) },
                new Headline(CloudTexts.PlayAsGuest, 40)
                {
                    Anchor = Anchor.Fill,
                    Margin = new(150, 20, 40, 12),
                    OutlineColor = Skins.LipOf(Palette.Mint).Darker(0.3f),
                },
            ],
        };
        GuestButton.Face.Radius = 60;

        EmailButton = new PillButton(CloudTexts.WithEmail, "✉️", Palette.Sky) { Size = new(340, 72), Clicked = openEmail };
        EmailButton.Label.FontSize = 22;

        var phone = new RoundButton("📱", Palette.Violet, 72) { Name = "Phone", Clicked = signInWithPhone };
        var games = new RoundButton("🎮", Palette.Sun, 72)
        {
            Name = "GameService",
            Clicked = () => FirebaseManagerMain.instance?.SignInPlayGames(),
        };
        // Takes references to the two round buttons, so both must be built by now.
        Attach(new SignInPanelManager { appleButton = phone, playGamesButton = games });

        Add(GuestButton);
        // The buttons take 340 + 72 + 72 = 484 of the panel's 600 units, which leaves 116 for gaps
        // and margins.
        Add(new Row { Anchor = Anchor.Bottom, Margin = 34, Children = [EmailButton, phone, games] });
        Add(new PointingHand { Offset = new(228, -10) });
    }

    public PlateButton GuestButton { get; }

    public PillButton EmailButton { get; }
}
