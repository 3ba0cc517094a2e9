using System.Text;
using NetworkDataClasses;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Tests.Online;

public class WireFormatTests
{
    [Fact]
    public void MessagesAndRecordsAreWrittenAsOtherPlayersExpect()
    {
        Assert.Equal(
            """{"Type":"EmojiData","JsonData":"{\"playerID\":\"12\",\"emoji\":0}"}""",
            Text(NetworkPayload.Wrap(new EmojiData("12", Emoji.happy))));
        Assert.Contains("""\"emoteFraction\":1.0}""", Text(NetworkPayload.Wrap(new EmoteData("12", 1))));
        Assert.Contains("""{\"playerId\":\"3\",\"state\":-1}""", Text(NetworkPayload.Wrap(new CarState("3", -1))));
        Assert.Equal(
            """{"userId":null,"playerNetworkId":-1,"name":"","scores":[0,0,0,0,0]}""", Text(new PlayerMetaData().ToBytes()));
    }

    [Theory]
    [InlineData("""{"name":"A","other":1}""", 5)]
    [InlineData("""{"name":"A","scores":null}""", 5)]
    [InlineData("""{"name":"A","scores":[7]}""", 1)]
    public void ARecordKeepsItsDefaultsAndItsScoresAsReceived(string json, int slots)
    {
        var record = PlayerMetaData.Read(Encoding.UTF8.GetBytes(json));

        Assert.Equal(("A", -1, slots, 0), (record.name, record.playerNetworkId, record.scores.Length, record.TeamScore));
        Assert.False(record.IsInTeam);
    }

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
