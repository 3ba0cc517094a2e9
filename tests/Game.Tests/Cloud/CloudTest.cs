/*
 * Runs a server inside the test process next to a game world that tests step by hand, with helpers
 * to act in one and look into the other. The constructor starts the server, StartBackend or
 * StartSignedIn attaches the backend, and Dispose lets the backend's writes end before it takes
 * down the world and then the server. Store and Stored go straight to the server's documents, so a
 * check does not lean on the client under test. Backend stays null until StartBackend has run.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ZelboPark.Game.Cloud;
using ZelboPark.Game.Cloud.Services;
using ZelboPark.Server;
using ZelboPark.Server.Cloud.Documents;

namespace ZelboPark.Game.Tests.Cloud;

/// <summary>A stepped game beside a real server, which a test may stop and start again.</summary>
public abstract class CloudTest : IDisposable
{
    protected const string Shared = SharedDocuments.Id;

    private readonly ScratchFolder serverFolder = new();

    protected CloudTest()
    {
        Options = new ServerOptions { DataFolder = serverFolder.Path, Port = 0, Logger = World.Log };
        StartServer();
        // Port 0 lets the system pick a free port. Keeping the picked one means that a server
        // started again answers at the address clients already hold.
        Options = Options with { Port = Server.Port };
    }

    protected TestWorld World { get; } = new(new("UIstartScene", _ => { }), new("LevelScene", _ => { }));

    protected ServerOptions Options { get; }

    protected LocalServer Server { get; private set; } = null!;

    protected FirebaseManagerMain Backend { get; private set; } = null!;

    protected RecordingLog Log => World.Log;

    public void Dispose()
    {
        // Writes take turns, so after this one no other is left to log into the next test.
        if (Backend is not null)
            World.Await(Backend.Services.Documents.RunTransactionAsync(_ => Task.FromResult(true)));

        try
        {
            World.Dispose();
        }
        finally
        {
            StopServer();
            serverFolder.Dispose();
        }
    }

    /// <summary>
    /// Task.Run moves the awaits to a pool thread, so blocking here cannot hold up a continuation
    /// that wants the caller's context.
    /// </summary>
    protected void StartServer() => Server = Task.Run(() => LocalServer.StartAsync(Options)).Result;

    protected void StopServer() => Task.Run(() => Server.DisposeAsync().AsTask()).Wait();

    protected CloudServices Connect() => CloudServices.Connect(Task.FromResult<Uri?>(Server.BaseAddress), "test");

    /// <summary>Shows a start screen, and waits until the backend has chosen one of its panels.</summary>
    protected void StartBackend(CloudServices? services = null)
    {
        Backend = World.Attach(new FirebaseManagerMain
        {
            Services = services ?? Connect(),
            AuthUIObject = Panel(),
            MainUIObject = Panel(),
        });
        World.Await(() => Backend.AuthUIObject!.Active || Backend.MainUIObject!.Active);
    }

    protected void StartSignedIn()
    {
        var services = Connect();
        // With a user signed in before the backend starts, the children get registered without a
        // button being pressed.
        World.Await(services.Auth.SignInAnonymouslyAsync());
        StartBackend(services);
        AwaitChildIds();
    }

    /// <summary>
    /// An empty id marks a child who is not registered yet.
    /// </summary>
    protected void AwaitChildIds() => World.Await(() => !Backend.childIds.Contains(""));

    protected Node Panel() => World.Add(new Node("Panel") { Active = false });

    protected int Logged(string text) => Log.Lines.Count(line => line.Contains(text));

    /// <summary>Does something and waits for its log line, which may be an error.</summary>
    protected void AwaitLog(string text, Action action, float realSeconds = 20)
    {
        // Counted before the action, so that an equal line from earlier does not end the wait.
        var before = Logged(text);
        Log.Expect(text);
        action();
        World.Await(() => Logged(text) > before, realSeconds);
    }

    protected JsonObject? Stored(string collection, string id = Shared) => Server.Documents.Get(new(collection, id))?.Fields;

    protected T Stored<T>(string collection, string id, string field) => Stored(collection, id)![field].Deserialize<T>()!;

    protected void Store(string collection, object fields, string id = Shared, string? owner = null) =>
        Server.Documents.Put(new(collection, id), JsonSerializer.SerializeToNode(fields)!.AsObject(), owner);
}
