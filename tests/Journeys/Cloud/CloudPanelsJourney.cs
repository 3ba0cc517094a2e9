/*
 * Puts five cloud panels on one canvas, then switches them on one at a time in every language and
 * takes a picture of each. The language is set directly, with no click, and the panels live on
 * through all three rounds, so they must follow a change of language while they are inactive.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Cloud.Scene;

namespace ZelboPark.Journeys;

/// <summary>A contact sheet of the cloud's panels in the three languages.</summary>
public sealed class CloudPanelsJourney : Journey
{
    public override string Name => "cloud-panels";

    public override Sitting[] Sittings => [new(ShowEach) { Stage = scene => scene.Add(new Canvas { Children = Panels() }) }];

    private static Widget[] Panels() =>
        [new SignInPanel(() => { }, () => { }), new ConnectionWarning(), new EmailPanel(), new UpdateNotice(), new BusyIndicator()];

    private static void ShowEach(Player player)
    {
        foreach (var language in Languages.All)
        {
            Languages.Current = language;
            // Found by its sign-in panel, as the scene may hold other canvases.
            foreach (var panel in Player.The<Canvas>(canvas => canvas.Children.Any(child => child is SignInPanel)).Children.Cast<Widget>())
            {
                panel.Active = true;
                player.Wait(0.5f);
                Assert.True(panel.IsShown);
                player.Picture($"{panel.Name}-{language}");
                // The pictogram must come before its field in the reading direction of the
                // language.
                if (panel is EmailPanel email)
                    Player.ExpectReadInOrder(email.Email.Parent!.AllBelow<Pictogram>().Single(), email.Email);
                panel.Active = false;
            }
        }
    }
}
