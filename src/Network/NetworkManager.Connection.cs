/*
 * Gets a Nakama session and a connected socket, and takes the socket down again. OpenSocket makes
 * sure of a session through CheckSession, connects a new socket and hands it to Adopt, which
 * stores it and attaches the handlers; CloseSocket undoes this. ReturnToApp goes through
 * OpenSocket again when the connection was lost. Connection failures are logged and returned as
 * false, so callers must test the result. The component can go during an await, which is why
 * IsDestroyed is tested after connecting.
 */
using Nakama;

namespace Quillmoor.NakamaNetworkManager;

// Sign-in and the socket.
public sealed partial class NetworkManager
{
    private const string DeviceIdKey = "deviceId";
    /// <summary>
    /// Default that tells a missing setting from a stored id, so that DeviceId knows when to make
    /// one.
    /// </summary>
    private const string NoDeviceId = "n/a";
    private const string SocketNotOpened = "Socket could not opened. Check the logs for more information.";
    private const string ClosedMeanwhile = "the network manager closed meanwhile";
    private const string ClosedWhileOpening = "The socket was not opened: " + ClosedMeanwhile + ".";

    private MainThreadSocket? _socket;
    /// <summary>
    /// True from the start of a reconnect to its end, so that a second ReturnToApp during the wait
    /// does not open a second socket.
    /// </summary>
    private bool _isReconnecting;

    /// <summary>
    /// Throws when _socket is null, so the methods here check RequireSocket first or use it inside
    /// a try block.
    /// </summary>
    private ISocket Socket => _socket!.Inner;

    public bool IsSocketOpened() => _socket is { Inner.IsConnected: true };

    // The id belongs to the data folder rather than to the computer, so two games on one computer are two players.
    private static string DeviceId()
    {
        var id = Settings.GetString(DeviceIdKey, NoDeviceId);
        if (id == NoDeviceId)
            id = Guid.NewGuid().ToString();
        // Writing back is what keeps a new id for the next start; a known id is just stored again
        // unchanged.
        Settings.SetString(DeviceIdKey, id);
        return id;
    }

    private async Task<bool> AuthenticateWithDevice()
    {
        var deviceId = DeviceId();
        try
        {
            // Test mode puts a new GUID in the address at each sign-in, so each one gets another
            // account, while the stored device id leads back to the same one.
            Session = _testMode
                ? await Client!.AuthenticateEmailAsync(Guid.NewGuid() + _testModeEmailDomain, _testModePassword)
                : await Client!.AuthenticateDeviceAsync(deviceId);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Error authenticating with Device ID: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Tries the cheapest way first: a live session is kept, an expired one is refreshed, and a
    /// missing one or a failed refresh leads to a full sign-in. False means that this sign-in
    /// failed as well.
    /// </summary>
    private async Task<bool> CheckSession()
    {
        if (Session is null)
            return await AuthenticateWithDevice();
        if (!Session.IsExpired)
            return true;

        try
        {
            Session = await Client!.SessionRefreshAsync(Session);
            return true;
        }
        catch (Exception)
        {
            return await AuthenticateWithDevice();
        }
    }

    private async Task SignOut()
    {
        try
        {
            // A null or expired session has nothing to log out, so no call is made for it.
            if (Session is { IsExpired: false })
                await Client!.SessionLogoutAsync(Session);
        }
        catch (Exception error)
        {
            Log.Warning($"Could not sign out. Error: {error.Message}");
        }
    }

    private async Task<bool> OpenSocket()
    {
        if (IsSocketOpened())
        {
            Log.Warning("Socket is already opened!");
            return true;
        }

        if (Client is null)
            return Fail("Client is NULL. Init Service first!");
        if (!await CheckSession())
            return Fail("Session is not valid. Do Authentication first!");

        try
        {
            // The new socket stays in a local until it is connected, so a failed attempt leaves
            // _socket as it was.
            var socket = new MainThreadSocket(Client);
            await socket.ConnectAsync(Session!);
            if (IsDestroyed && !socket.Inner.IsConnected)
                return Closed();
            if (!socket.Inner.IsConnected)
                return Fail("Socket could not opened. Try again");

            // A socket that connected although the component has gone is still adopted and
            // answered with true, so the caller has to close it, as ReturnToApp does.
            Adopt(socket);
            Log.Info("Socket has been opened.");
            return true;
        }
        catch (Exception error)
        {
            return IsDestroyed ? Closed() : Fail($"Socket could not opened. Error: {error.Message}");
        }

        // Going away signs out, which refuses a socket still on its way; nothing is lost then.
        static bool Closed()
        {
            Log.Info(ClosedWhileOpening);
            return false;
        }
    }

    private void Adopt(MainThreadSocket socket)
    {
        _socket = socket;
        socket.ReceivedMatchState += OnReceivedMatchState;
        socket.ReceivedMatchPresence += OnReceivedMatchPresence;
        socket.Closed += OnReceivedSocketClosed;
        socket.ReceivedError += OnReceivedSocketError;
        // These two log handlers are lambdas without a stored reference, so CloseSocket cannot
        // detach them as it does the four above.
        socket.ReceivedError += error => Log.Error($"Socket Error: {error.Message}");
        socket.Closed += () => Log.Warning("Socket Closed");
    }

    private async Task<bool> CloseSocket()
    {
        if (_socket is not { } socket)
            return Fail("Socket is NULL");

        // Detached before the close, so that closing on purpose does not raise OnSockedClosed.
        socket.ReceivedMatchState -= OnReceivedMatchState;
        socket.ReceivedMatchPresence -= OnReceivedMatchPresence;
        socket.Closed -= OnReceivedSocketClosed;
        socket.ReceivedError -= OnReceivedSocketError;
        try
        {
            await socket.Inner.CloseAsync();
        }
        catch (Exception error)
        {
            return Fail($"Socket could not closed. Error: {error.Message}");
        }

        if (socket.Inner.IsConnected)
        {
            return Fail("Socket is still open. Something wrong with the Nakama SDK. "
                + "Inspect the logic or get in touch with the nakama team");
        }

        Log.Info("Socket has been closed.");
        // Cleared only once the socket reports itself disconnected; the failure paths above keep
        // the reference.
        _socket = null;
        return true;
    }

    // The match is not joined again: the game offers the child a fresh start instead.
    private async Task ReturnToApp()
    {
        if (IsSocketOpened() || _isReconnecting)
            return;

        Log.Info("[Nakama Network Manager] Socket is not connected. Try to reconnect.");
        _socket = null;
        _isReconnecting = true;
        // The component may go during this wait. A failure then needs no error, while a socket
        // that opened anyway is closed again.
        var isOpened = await OpenSocket();
        if (!isOpened && !IsDestroyed)
            Log.Error(SocketNotOpened);
        else if (isOpened && IsDestroyed)
            await CloseSocket();
        _isReconnecting = false;
    }

    private void OnReceivedSocketClosed()
    {
        Log.Warning("Socket Closed");
        Guard.Raise(OnSockedClosed);
    }

    private void OnReceivedSocketError(Exception error)
    {
        Log.Error(error.Message);
        Guard.Raise(OnSocketError, handler => handler(error));
    }

    private bool RequireSocket() => IsSocketOpened() || Fail("Socket is not opened. Open the socket first!");

    /// <summary>
    /// Whether the component has gone, which closes its socket and signs out. Whatever a call still on its way then brings, its
    /// answer or the failure that the closing gave it, reaches nobody: the call notes that it was dropped, and raises nothing.
    /// </summary>
    private bool HasGone(string call)
    {
        if (IsDestroyed)
            Log.Info($"{call}: dropped, as {ClosedMeanwhile}.");
        return IsDestroyed;
    }

    /// <summary>
    /// Its result is false whatever the error, so a check can log and answer in one expression, as
    /// RequireSocket does.
    /// </summary>
    private static bool Fail(string error)
    {
        Log.Error(error);
        return false;
    }
}
