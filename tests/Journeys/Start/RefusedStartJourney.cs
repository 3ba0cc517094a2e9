using ZelboPark.Game.Profile.Start.Scene;

namespace ZelboPark.Journeys;

/// <summary>The window that a parent sees when the game cannot start on its data folder, and its one button.</summary>
public sealed class RefusedStartJourney : Journey
{
    public override string Name => "refused-start";

    public override Sitting[] Sittings =>
    [
        .. Enum.GetValues<StartRefusal>().Select(reason =>
            new Sitting(player => Meet(player, reason)) { Stage = RefusedStartScene.Recipe(reason).Build }),
    ];

    private static void Meet(Player player, StartRefusal reason)
    {
        player.ExpectText(RefusedStartScene.Title);
        player.Wait(0.5f);
        player.PictureInEveryLanguage($"{reason}".ToLowerInvariant());
        if (reason == StartRefusal.InUse)
            player.PictureInEveryShape("in-use");

        player.Click("Close");
        player.Await(() => Runtime.WantsToQuit, "the window to close");
    }
}
