using System.Text.Json.Nodes;
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Games.Colouring;
using ZelboPark.Game.Hub.Hud;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Stickers;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Start.Scene;
using ZelboPark.Journeys.Hub;

namespace ZelboPark.Journeys;

/// <summary>
/// A family's afternoon on a new device: one child plays everything in the park twice over, a brother is made and plays a
/// little, and after a restart each finds the park as they left it.
/// </summary>
public sealed class AfternoonJourney : Journey
{
    // The activities that count their entries on the device: pets, piano, both halves of the garbage, painting, stickers,
    // basketball, the race, and the runner and jumper together.
    private const int CountedSlots = 9;

    private static readonly Child Ada = new(0, "Ada", "Age 5", "Girl");
    private static readonly Child Ben = new(1, "Ben", "Age 7", "Boy");

    /// <summary>Everything a child can do in the park, each from wherever the last left off.</summary>
    private static readonly Action<Player>[] Everything = [.. ParkVisits.PlayedBy(aNewChild: false)];

    private static readonly Action<Player>[] ALittle = [.. ParkVisits.PlayedBy(aNewChild: true)];

    public override string Name => "afternoon";

    public override Sitting[] Sittings =>
        [new(PlayEverythingTwice), new(MakeABrother), new(ComeBack(Ada)), new(ComeBack(Ben))];

    private sealed record Child(int Slot, string Name, string Age, string Gender);

    private static void PlayEverythingTwice(Player player)
    {
        player.Click("Skip");
        player.ReachTitle();
        Make(player, Ada);
        for (var round = 1; round <= 2; round++)
        {
            var before = Counters(Ada.Slot);
            foreach (var activity in Everything)
            {
                player.AnswerTheGreeting();
                activity(player);
            }

            player.Picture($"round-{round}");
            player.Wait(1.5f);
            var after = Counters(Ada.Slot);
            foreach (var key in Enumerable.Range(0, CountedSlots).Select(slot => $"User{Ada.Slot}_Game{slot}_Count"))
            {
                int Count(IReadOnlyDictionary<string, string> counters) => int.Parse(counters.GetValueOrDefault(key, "0"));
                Assert.True(Count(after) > Count(before), $"Round {round} left {key} alone.");
            }
        }

        var saved = PreparedProfile.Saved(Ada.Slot);
        Assert.True(saved.cumulativeExperince > 0 && saved.money > 0);
        Remember(player, Ada);
    }

    private static void MakeABrother(Player player)
    {
        player.ReachTitle();
        var (file, counters, paintings) = (Storage.Read(ProfileSlots.SaveFile(Ada.Slot))!, Counters(Ada.Slot), Paintings());
        Assert.NotEmpty(counters);
        Assert.NotEmpty(paintings);
        Assert.Equal(player.Notes[Ada.Name], Summary(Ada.Slot));
        Make(player, Ben);
        Assert.Equal(UserData.StartingCoins, DataManager.currentUser.inventory.money);
        Assert.Equal(0, DataManager.currentUser.cumulativeExperience);
        Assert.Empty(Counters(Ben.Slot));
        player.WaitUntil(() => !Player.The<StickerMachine>().notAccessable, "a new child's first egg", seconds: 3);

        foreach (var activity in ALittle)
        {
            player.AnswerTheGreeting();
            activity(player);
        }

        Remember(player, Ben);
        Assert.Equal(file, Storage.Read(ProfileSlots.SaveFile(Ada.Slot)));
        Assert.Equal(counters, Counters(Ada.Slot));
        Assert.All(paintings, painting => Assert.Equal(painting.Value, Storage.Read(painting.Key)));
        Assert.Equal(paintings.Count + 1, Paintings().Count);
        Assert.NotEqual(player.Notes[Ada.Name], player.Notes[Ben.Name]);
    }

    private static Action<Player> ComeBack(Child child) => player =>
    {
        player.ReachTitle();
        player.Click("Start");
        player.Wait(0.6f);
        if (Player.Shown("Everyone") is { } everyone)
            player.Click(everyone);
        player.ExpectText(Ada.Name);
        player.ExpectText(Ben.Name);
        player.Click(Player.The<SlotCard>(card => card.Rules.profileIndex == child.Slot).EnterButton);
        player.ArriveInPark();
        player.Wait(1.5f);
        player.Picture(child.Name.ToLowerInvariant());

        Assert.Equal(child.Slot, DataManager.userIndex);
        Assert.Equal(child.Name, DataManager.currentUser.playerName);
        Assert.Equal($"{DataManager.currentUser.inventory.money}", Player.The<BarManager>().moneyText.Text);
        var hat = PreparedProfile.Saved(child.Slot).itemOn[(int)ItemType.Hat];
        Assert.Equal(hat, PlayerDresser.instance.loadedItems[(int)ItemType.Hat]?.id ?? 0);
        Assert.Equal(player.Notes[child.Name], Summary(child.Slot));
    };

    /// <summary>Through the start screen's empty slot: a name, an age, boy or girl, and the first dressing.</summary>
    private static void Make(Player player, Child child)
    {
        player.Click("Start");
        player.Wait(0.6f);
        if (Player.Shown("Everyone") is { } everyone)
            player.Click(everyone);
        if (Player.Shown($"Create {child.Slot + 1}") is { } create)
            player.Click(create);
        else
            player.Click(Player.The<SlotCard>(card => card.Rules.profileIndex == child.Slot).EnterButton);
        var panel = player.Find("NamePanel");
        player.WaitForOpenCurtain();
        player.Type(panel.GetBelow<TextField>()!, child.Name);
        player.Click(child.Age);
        player.Click(Phrases.Ok);
        player.Click(child.Gender);
        player.Click(Phrases.Yes);
        ShopJourney.DressFirst(player);
        Assert.Equal(child.Slot, DataManager.userIndex);
    }

    /// <summary>Notes what the child's file and the device's counters hold, once the settings have reached their file.</summary>
    private static void Remember(Player player, Child child)
    {
        player.Wait(1.5f);
        player.Notes[child.Name] = Summary(child.Slot);
    }

    /// <summary>What a child has earned and owns, which no one else's play and no clock may change.</summary>
    private static string Summary(int slot)
    {
        var saved = PreparedProfile.Saved(slot);
        return $"{saved.playerName}: {saved.money} coins, {saved.cumulativeExperince} experience, "
            + $"wearing {string.Join(' ', saved.itemOn)}, {saved.isUnlocked.Count(isOwned => isOwned)} stickers, "
            + $"{saved.isPlaced.Count(isPlaced => isPlaced)} stuck, "
            + $"runner {saved.runnerHighScore}, scores {string.Join(' ', saved.scores)}, "
            + $"counters {string.Join(' ', Counters(slot).Select(counter => $"{counter.Key}={counter.Value}"))}";
    }

    /// <summary>The pictures on show in the gallery, by file. The children share the easels.</summary>
    private static Dictionary<string, byte[]> Paintings() =>
        Enumerable.Range(0, 3).Select(PaintingIndexes.FileOf).Where(Storage.Exists).ToDictionary(name => name, name => Storage.Read(name)!);

    /// <summary>The device's counters of one child, as the settings file holds them: entries by activity, dishes served.</summary>
    private static SortedDictionary<string, string> Counters(int slot)
    {
        var file = Storage.Read(Settings.FileName);
        var values = file is null ? [] : JsonNode.Parse(file)!.AsObject();
        return new(values
            .Where(value => value.Key.StartsWith($"User{slot}_", StringComparison.Ordinal) && value.Key.EndsWith("_Count", StringComparison.Ordinal)
                || value.Key.EndsWith($"Served{slot + 1}", StringComparison.Ordinal))
            .ToDictionary(value => value.Key, value => value.Value!.ToJsonString()));
    }
}
