/*
 * Gives one text to both Addresses.Server and Addresses.Listener, where null means refused: a host
 * name gets a server but no listener, and port 0 the reverse.
 */
using ZelboPark.App;

namespace ZelboPark.Journeys;

public class AddressTests
{
    /// <summary>
    /// Uri leaves out port 80 when printed, as it is the default of http.
    /// </summary>
    [Theory]
    [InlineData("classroom", "http://classroom:7350/", null)]
    [InlineData("10.0.0.2:80", "http://10.0.0.2/", "10.0.0.2:80")]
    [InlineData("[::1]", "http://[::1]:7350/", "[::1]:7350")]
    [InlineData("127.0.0.1:0", null, "127.0.0.1:0")]
    [InlineData("10.0.0.2:70000", null, null)]
    [InlineData("http://classroom", null, null)]
    [InlineData("two words", null, null)]
    [InlineData("", null, null)]
    public void AnAddressTakesTheUsualPortOrIsRefused(string text, string? server, string? listener) =>
        Assert.Equal((server, listener), (Addresses.Server(text)?.ToString(), Addresses.Listener(text)?.ToString()));
}
