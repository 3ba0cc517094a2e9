using ZelboPark.Game.Games.Colouring.Scene;
using ZelboPark.Game.Games.Platform;
using ZelboPark.Game.Games.Restaurant;
using ZelboPark.Game.Hub.Garbage;
using ZelboPark.Game.Hub.Garden;
using ZelboPark.Game.Hub.House;
using ZelboPark.Game.Hub.Piano.Scene;
using ZelboPark.Game.Hub.Playground;
using ZelboPark.Game.Hub.Shop;
using static ZelboPark.Journeys.Player;

namespace ZelboPark.Journeys.Hub;

/// <summary>
/// The follow camera where it is hardest pressed: with the child's back to a wall and to each door, under the blossom tree,
/// on the piano, at the small rocket and by the diners' parasols. Each time it must show the child whole.
/// </summary>
public sealed class CameraJourney : Journey
{
    private static readonly Vector3 BlossomTree = new(-13.5f, 0, -8.5f);

    public override string Name => "camera";

    public override Sitting[] Sittings => [Sitting.InPark(Play)];

    private static Vector3 Here => Avatar.Node.Position;

    private static void Play(Player player)
    {
        var worst = 0f;
        StandAndTurn(player, "blossom", BlossomTree + new Vector3(1.2f, 0, -0.6f), BlossomTree);
        StandAndTurn(player, "wall", GalleryPlot.Plot.ToWorld(new Vector3(0, 0, -1.6f)), GalleryPlot.Plot.Position);
        StandAndTurn(player, "piano", PianoPlot.Plot.Position, PianoPlot.Plot.Position + Vector3.Forward);
        foreach (var (i, door) in Doors().Index())
            StandAndTurn(player, $"door{i}-{door.Name.ToLowerInvariant()}", door.Position, door.Position);
        Console.WriteLine($"  camera: at worst {worst:P0} of the child hidden");

        void StandAndTurn(Player player, string name, Vector3 stand, Vector3 ahead)
        {
            player.GoTo(stand, within: 1.2f);
            player.LookTowards(ahead);
            Look(player, name);

            // Facing out, with the door or wall behind: the camera has to stand where the door is.
            var behind = Here.WithY(0) - (ahead - Here).WithY(0).Normalized * 10;
            player.LookTowards(behind);
            Look(player, $"{name}-back");
        }

        void Look(Player player, string name)
        {
            player.Wait(1.2f);
            var hidden = player.ChildHiddenShare();
            worst = MathF.Max(worst, hidden);
            Console.WriteLine($"  {name}: {hidden:P0} of the child hidden");
            player.Picture(name);
            player.ExpectChildInSight(name);
            Assert.True(Vector3.Distance(Camera.Main!.Position, Here) > 2.2f, $"At {name} the camera is in the child's head.");
        }
    }

    /// <summary>Where a door, a parasol or the small rocket stands close behind the child.</summary>
    private static IEnumerable<Node> Doors() =>
    [
        The<PlatformInteractable>().Node,
        .. Scenes.All<HouseDoor>().Select(door => door.Node),
        The<ShopInteractable>().Node,
        The<PlantEntry>().Node,
        The<ParkEntry>().Node,
        .. Scenes.All<GarbageGameEntry>().Select(door => door.Node),
        .. Scenes.All<RestaurantInteractable>().Select(diner => diner.Node),
    ];
}
