using Nakama;

namespace Quillmoor.NakamaNetworkManager;

/// <summary>A realtime socket whose events arrive on the main thread, in the order in which they happened.</summary>
internal sealed class MainThreadSocket
{
    private const int ConnectTimeoutSeconds = 60;

    public MainThreadSocket(IClient client)
    {
        // Not MainThread.Post: a socket that outlives its run of the engine must not reach into the next one.
        var mainThread = SynchronizationContext.Current!;
        Inner = Socket.From(client, new WebSocketStdlibAdapter());
        Inner.ReceivedMatchState += state => Post(() => ReceivedMatchState?.Invoke(state));
        Inner.ReceivedMatchPresence += change => Post(() => ReceivedMatchPresence?.Invoke(change));
        Inner.ReceivedError += error => Post(() => ReceivedError?.Invoke(error));
        Inner.Closed += _ => Post(() => Closed?.Invoke());

        void Post(Action raise) => mainThread.Post(static action => ((Action)action!)(), raise);
    }

    public event Action<IMatchState>? ReceivedMatchState;

    public event Action<IMatchPresenceEvent>? ReceivedMatchPresence;

    public event Action<Exception>? ReceivedError;

    public event Action? Closed;

    public ISocket Inner { get; }

    // Started off the main thread, so that the library's receive loop does not wait for a frame after every message.
    public Task ConnectAsync(ISession session) =>
        Task.Run(() => Inner.ConnectAsync(session, appearOnline: true, ConnectTimeoutSeconds, langTag: "en"));
}
