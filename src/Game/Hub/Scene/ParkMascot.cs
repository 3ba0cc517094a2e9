using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>Zelbo in the park. He meets the child on the plaza.</summary>
public static class ParkMascot
{
    public static readonly Spot Home = new(new Vector3(2.8f, 0, -6.2f), 200);

    public static void Build(ParkSite park)
    {
        var zelbo = park.Add(Home, new Zelbo().Doing(Poses.Wave));
        zelbo.Add(new BlobShadow(0.7f));
    }
}
