using System.Net;

namespace ZelboPark.Server;

/// <summary>Tells a running <see cref="LocalServer"/> from another program that holds its port.</summary>
public static class ServerProbe
{
    /// <summary>Also the address that games fetch to see whether they are connected.</summary>
    public const string Route = "/ping";

    internal const string Greeting = "zelbo-park";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static async Task<PortState> ProbeAsync(Uri baseAddress)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = Greeting.Length,
        };
        try
        {
            var answer = await client.GetStringAsync(new Uri(baseAddress, Route)).ConfigureAwait(false);
            return answer == Greeting ? PortState.OurServer : PortState.AnotherProgram;
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.ConnectionError)
        {
            return PortState.Free;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return PortState.AnotherProgram;
        }
    }

    /// <summary>The address under which this machine reaches a server that listens on <paramref name="address"/>.</summary>
    public static Uri AddressOf(IPAddress address, int port)
    {
        if (address.Equals(IPAddress.Any))
            address = IPAddress.Loopback;
        else if (address.Equals(IPAddress.IPv6Any))
            address = IPAddress.IPv6Loopback;
        return new Uri($"http://{new IPEndPoint(address, port)}");
    }
}
