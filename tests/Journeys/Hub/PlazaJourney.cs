using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The first sight of the park: the plaza with its fountain, the child, Zelbo and the welcome board.</summary>
public sealed class PlazaJourney : Journey
{
    public override string Name => "plaza";

    public override Sitting[] Sittings => [Sitting.InPark(LookAround)];

    private static void LookAround(Player player)
    {
        player.ExpectText("Hoş geldin");
        player.ExpectText("أهلاً وسهلاً");
        Player.PixelOf(Player.The<Zelbo>().Position);
        player.Picture("plaza");

        player.WalkTo(new Vector3(0.3f, 0, -7));
        player.LookTowards(BigWheel.Plot.Position);
        player.Hold(Key.Down, 0.5f);
        player.Wait(1);
        player.Picture("hello");
        player.Measure(() => player.Wait(5));
    }
}
