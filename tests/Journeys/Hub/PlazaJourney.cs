using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The first sight of the park: the plaza with its fountain, Zelbo and the welcome board.</summary>
public sealed class PlazaJourney : Journey
{
    public override string Name => "plaza";

    public override Sitting[] Sittings => [new(LookAround) { Stage = ParkScene.Build }];

    private static void LookAround(Player player)
    {
        player.WaitUntil(() => Player.The<Curtain>().IsOpen, "the curtain to open");
        player.ExpectText("Hoş geldin");
        player.ExpectText("أهلاً وسهلاً");
        Player.PixelOf(Player.The<Zelbo>().Position);
        player.Picture("plaza");
        player.Measure(() => player.Wait(5));
    }
}
