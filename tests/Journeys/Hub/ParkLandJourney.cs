using ZelboPark.Game.Hub.DevTools;
using ZelboPark.Game.Hub.Scene;

namespace ZelboPark.Journeys.Hub;

/// <summary>The ledger of the park's land from above, with the free lawn marked, for whoever places the next thing.</summary>
public sealed class ParkLandJourney : Journey
{
    public override string Name => "park-land";

    public override Sitting[] Sittings => [Sitting.InPark(player => player.Picture("land", ParkLandPicture.Paint(ParkScene.Land!)))];
}
