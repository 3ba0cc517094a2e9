/*
 * Plays two sittings against a cloud server. The first starts a ServerProcess, signs a parent up,
 * creates a child, kills the server during play and starts it again, while ExpectDocuments
 * compares what the server holds before and after the next upload. The second has a higher version
 * number written into the game's own server data before it starts, and expects the update notice.
 * The server field joins the sitting's Server callback to PlayThroughAnOutage, so the callback
 * must run first.
 */
using ZelboPark.Game.Art.Language;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.Scene;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Game.Games.Colouring;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile.Start.Scene;
using ZelboPark.Journeys.Hub;
using ZelboPark.Server;
using ZelboPark.Game.Games.Colouring.Scene;

namespace ZelboPark.Journeys;

/// <summary>A parent signs up on a server that runs apart, is killed and comes back; later the game is out of date.</summary>
public sealed class CloudJourney : Journey
{
    private const string Password = "tulip-secret";
    /// <summary>
    /// Compared with whole log lines to count the uploads, so it must match the game's wording to
    /// the letter.
    /// </summary>
    private const string TotalsUploaded = "Document updated successfully with new TimeSpend values.";

    /// <summary>
    /// Set by the first sitting's Server callback. PlayThroughAnOutage takes it over and disposes
    /// of it, which ends the process and its data folder even when an assertion fails.
    /// </summary>
    private ServerProcess? server;

    public override string Name => "cloud";

    public override Sitting[] Sittings =>
    [
        new(PlayThroughAnOutage) { Server = () => (server = new ServerProcess()).Address },
        new(MeetTheUpdateNotice) { Prepare = PublishNewerVersion },
    ];

    private static FirebaseManagerMain Backend => FirebaseManagerMain.instance!;

    private void PlayThroughAnOutage(Player player)
    {
        using var apart = server!;
        SignUp(player);
        CreateAChild(player);
        player.Await(() => player.Log.Holds(TotalsUploaded), "the first upload");

        apart.Kill();
        string[] failures = ["Error setting player data: ", "Error setting document: ", "Error fetching document: "];
        // The errors are announced before the game can log them. The same list is awaited further
        // down, so all three must really turn up.
        Array.ForEach(failures, player.Log.Expect);
        player.Log.Expect("Could not start the usage report");
        player.GoTo(GalleryPlot.Plot);
        player.Use(Player.The<Painting_Entry_Test>(easel => easel.index == 1));
        player.WaitForScene(Painting_Entry_Test.SceneName);
        player.Await(() => failures.All(player.Log.Holds), "the failures to be logged");
        player.WaitForOpenCurtain();

        // Start reuses the port and the data folder of the killed process, so the address that the
        // game already holds is good again.
        apart.Start();
        // Still one upload: what was stored before the kill must have outlived it, and the visit
        // to the easel has not been uploaded yet.
        ExpectDocuments(player, uploads: 1);
        player.Click("Back");
        player.ArriveInPark();
        player.Await(() => player.Log.Lines.Count(line => line == TotalsUploaded) == 2, "the upload after the outage");
        ExpectDocuments(player, uploads: 2);
        Assert.False(player.Log.Holds(Password));
    }

    private static void SignUp(Player player)
    {
        player.WaitForScene(IntroScene.Name);
        player.WaitForScene(StartScene.Name, seconds: 40);
        player.WaitForOpenCurtain();
        player.Await(() => Backend.isFirebaseInitialized, "the cloud services");
        player.Measure(() => player.Wait(0.6f));
        player.PictureInEveryShape("sign-in");

        player.Click(Player.The<SignInPanel>().EmailButton);
        player.Wait(0.5f);
        var panel = Player.The<EmailPanel>();
        player.Type(panel.Email, "ada@example.org");
        Assert.False(panel.Button.Interactable);
        player.Type(panel.Password, Password);
        player.Wait(0.2f);
        player.Picture("sign-up");
        player.Click(panel.Button);
        player.AwaitRegistration();
    }

    private static void CreateAChild(Player player)
    {
        player.Click("Start");
        player.Click("Create 3");
        var panel = player.Find("NamePanel");
        player.Wait(1.2f);
        player.WaitForOpenCurtain();
        player.Type(panel.GetBelow<TextField>()!, "Kai");
        player.Click("Age 5");
        player.Click(Phrases.Ok);
        player.Click("Boy");
        player.Click(Phrases.Yes);
        player.WaitForScene(ParkScene.Name);
        player.WaitForGame(MinigameIds.Shop);
        player.LeaveGame(() => player.Click("Done"));
        player.Find("Next tip");
        // Clicks on for as long as a next tip is shown, so the number of tips may change without a
        // change here.
        while (Player.Shown("Next tip") is { } next)
        {
            player.Click(next.ScreenRect.Center);
            player.Wait(1);
        }
    }

    private static void ExpectDocuments(Player player, int uploads)
    {
        // The child was made with "Create 3", which is index 2 of the ids.
        var (parent, child) = (Backend.user!.UserId, Backend.childIds[2]);
        var summary = Read("playerData", child);
        Assert.Equal(("Kai", 5, uploads), (summary.Get<string>("playerName"), summary.Get<int>("playerAge"), summary.Version));
        Assert.Equal(parent, Read("playerRelations", parent).Get<string>("userId"));
        Assert.Equal(Backend.childIds, Read("playerRelationsTemp", parent).Get<string[]>("children"));
        Assert.Equal(new int[7], Read("experienceData", child).Get<int[]>("miniGameExperience"));
        // Entry 4 counts the visit to the easel, which reaches the server with the second upload:
        // 0 after the first, 1 after the second.
        Assert.Equal([0, 0, 0, 0, uploads - 1, 0, 0, 0, 0], Read("GameEntranceData", child).Get<int[]>("interactionCounts")!);
        // This document is one write ahead of the uploads: version 2 after the first, 3 after the
        // second.
        Assert.Equal(1 + uploads, Read("TimeSpendOfLevels", "main").Version);

        DocumentSnapshot Read(string collection, string id)
        {
            var read = Backend.Services.Documents.GetAsync(new(collection, id));
            player.Await(() => read.IsCompleted, $"the document in {collection}");
            return read.Outcome;
        }
    }

    /// <summary>
    /// Wait holds the sitting back until the version is stored and the second server is disposed
    /// of. Task.Run keeps the awaits off the caller's synchronization context, where blocking could
    /// deadlock.
    /// </summary>
    private static void PublishNewerVersion() => Task.Run(async () =>
    {
        await CloudServices.Default.ServerAddress;
        await using var sameData = await LocalServer.StartAsync(new() { DataFolder = Storage.PathOf("server"), Port = 0 });
        sameData.Documents.Put(new("CurrentVersion", "main"), new() { ["Version"] = "99.0" });
    }).Wait();

    private static void MeetTheUpdateNotice(Player player)
    {
        player.Await(() => Scenes.All<UpdateNotice>().Count == 1, "the update notice");
        player.WaitForOpenCurtain();
        player.Wait(0.5f);
        player.PictureInEveryShape("update");
        player.Click(Player.The<UpdateNotice>().Button);
        player.ExpectGone("UpdateNotice");
        player.EnterPark();
    }
}
