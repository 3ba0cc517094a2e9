using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Online;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Journeys;

/// <summary>The island with as many avatars as a match can hold, all in view: for its frame figures.</summary>
public sealed class FullMatchJourney : Journey
{
    public override string Name => "online-full";

    public override Sitting[] Sittings => [Sitting.InPark(Play)];

    private static void Play(Player player)
    {
        player.FlyToIsland();
        player.EnterMatch();
        player.ConfirmName();

        // These are the copies that the server would have announced, without two dozen games behind them.
        var rng = new Rng(4);
        for (var i = 1; i < MatchTerms.MostPlayers; i++)
        {
            var copy = Scenes.Active.Add(OnlineAvatars.Copy().Node);
            copy.Position = Vector3.Forward * 5 + Vector3.FromYaw(137.5f * i) * 1.3f * MathF.Sqrt(i);
            copy.Euler = new Vector3(0, rng.Range(120f, 240f), 0);
            copy.GetBelow<Child>()!.Wear(Outfit.Random(rng));
            copy.Require<ReactionManager>().SetName(DisplayNames.All[i].Name);
            copy.Require<ReactionManager>().TriggerEmote(rng.Value(), isOwner: false);
        }

        player.Wait(1);
        player.Pace = 1;
        player.Measure(() => player.Picture("full-match"));
    }
}
