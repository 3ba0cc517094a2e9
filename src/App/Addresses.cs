using System.Net;
using ZelboPark.Server;

namespace ZelboPark.App;

/// <summary>Reads the addresses of the command line. Both forms take the usual port unless they name one.</summary>
public static class Addresses
{
    /// <returns>Null unless the text is HOST or HOST:PORT.</returns>
    public static Uri? Server(string text) =>
        Parse(text) is { Port: not 0 } uri ? new UriBuilder(Uri.UriSchemeHttp, uri.Host, PortOf(uri)).Uri : null;

    /// <returns>Null unless the text is an IP address, with or without a port. Port 0 takes any free one.</returns>
    public static IPEndPoint? Listener(string text) =>
        Parse(text) is { } uri && IPAddress.TryParse(uri.Host, out var address) ? new IPEndPoint(address, PortOf(uri)) : null;

    // A scheme without a default port tells ":80" from no port at all.
    private static Uri? Parse(string text) =>
        text.IndexOfAny(['/', '\\', '@', '?', '#']) < 0
        && Uri.TryCreate($"tcp://{text}", UriKind.Absolute, out var uri)
        && Uri.CheckHostName(uri.Host) != UriHostNameType.Unknown
            ? uri
            : null;

    private static int PortOf(Uri uri) => uri.Port < 0 ? ServerOptions.DefaultPort : uri.Port;
}
