/*
 * Checks the exact text of a match request, in which a whole wait time keeps its decimal, and that
 * reading it back restores the value.
 */
using Quillmoor.NakamaNetworkManager.Data;

namespace ZelboPark.Network.Tests.Library;

public sealed class MatchRequestTextTests
{
    [Theory]
    [InlineData(120f, "120.0")]
    [InlineData(0f, "0.0")]
    [InlineData(2.5f, "2.5")]
    [InlineData(0.1f, "0.1")]
    public void AMatchRequestWritesItsWaitTimeAsTheCustomMessagesDo(float wait, string written)
    {
        var text = NetworkJson.ToText(new CreateMatchParams("Park", 10, 25, 25, false, wait));

        // Comparing the whole text also fixes the order and names of the fields, such as
        // collectionLoopWaitTime for CollectableLoopWaitTime.
        Assert.Equal(
            "{\"matchName\":\"Park\",\"tickRate\":10,\"matchSize\":25,\"maxPlayerCount\":25,\"matchPrivate\":false," +
            $"\"collectionLoopWaitTime\":{written},\"collectableParams\":null}}", text);
        Assert.Equal(wait, NetworkJson.Read<CreateMatchParams>(text).CollectableLoopWaitTime);
    }
}
