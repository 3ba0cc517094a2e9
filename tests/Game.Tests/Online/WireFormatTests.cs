/*
 * Pins down the JSON that players exchange: an envelope with a type name and a body, where the
 * body is itself JSON held as text, and the player record with its scores. Writing is compared
 * with exact text, because other players' programs have to read it. Reading is more lenient about
 * case, numbers in text and missing members, but what does not fit must end in a JsonException,
 * which callers can catch as one kind of failure.
 */
using System.Text;
using System.Text.Json;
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
        // A whole number must keep its ".0" in a fraction, and 0.35 must not grow the extra digits
        // of a float widened to double.
        Assert.Contains("""\"emoteFraction\":1.0}""", Text(NetworkPayload.Wrap(new EmoteData("12", 1))));
        Assert.Contains("""\"emoteFraction\":0.35}""", Text(NetworkPayload.Wrap(new EmoteData("12", 0.35f))));
        Assert.Contains("""{\"playerId\":\"3\",\"state\":-1}""", Text(NetworkPayload.Wrap(new CarState("3", -1))));
        Assert.Contains("""{\"playerID\":null}""", Text(NetworkPayload.Wrap(new JoinData(null))));
        // A new record is written in full, with the null, the -1 and the five zero scores, and
        // nothing is left out for being a default.
        Assert.Equal(
            """{"userId":null,"playerNetworkId":-1,"name":"","scores":[0,0,0,0,0]}""", Text(new PlayerMetaData().ToBytes()));
    }

    [Fact]
    public void WhatIsSentIsReadBackAsItWas()
    {
        // The message types compare by value, so one check covers all their members; the player
        // record below is compared member by member.
        Assert.Equal(new EmojiData("12", Emoji.heart), Open<EmojiData>(new EmojiData("12", Emoji.heart)));
        Assert.Equal(new EmoteData("7", 0.35f), Open<EmoteData>(new EmoteData("7", 0.35f)));
        Assert.Equal(new ClothData("7", "1,0,4,2"), Open<ClothData>(new ClothData("7", "1,0,4,2")));
        Assert.Equal(new CarState(null, 1203), Open<CarState>(new CarState(null, 1203)));

        // The name mixes a Turkish letter and an emoji to test the encoding, and four scores
        // instead of the default five show that the length is kept.
        var sent = new PlayerMetaData { userId = "ab-12", playerNetworkId = 4, name = "Zeynep ğ 🐼", scores = [1, 2, 9, 3] };
        var read = PlayerMetaData.Read(sent.ToBytes());
        Assert.Equal((sent.userId, sent.playerNetworkId, sent.name), (read.userId, read.playerNetworkId, read.name));
        Assert.Equal(sent.scores, read.scores);
    }

    [Fact]
    public void AMessageIsReadWhateverTheCaseOfItsNamesAndWithNumbersInText()
    {
        var payload = NetworkPayload.Open(Encoding.UTF8.GetBytes(
            """{"type":"EmoteData","jsonData":"{\"PLAYERID\":\"5\",\"emoteFraction\":\"0.5\"}"}"""));

        Assert.Equal("EmoteData", payload.Type);
        Assert.Equal(new EmoteData("5", 0.5f), payload.Body<EmoteData>());
        Assert.Equal(new CarState("3", 2), new NetworkPayload("CarState", """{"playerId":"3","state":"2"}""").Body<CarState>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Type\":")]
    public void WhatIsNoMessageIsRefusedAsSuch(string text)
    {
        Assert.ThrowsAny<JsonException>(() => NetworkPayload.Open(Encoding.UTF8.GetBytes(text)));
        // The same text is tried as a body, since a sound envelope may still carry a broken one.
        Assert.ThrowsAny<JsonException>(() => new NetworkPayload("EmojiData", text).Body<EmojiData>());
    }

    [Theory]
    [InlineData("""{"name":"A","other":1}""", 5)]
    [InlineData("""{"name":"A","scores":null}""", 5)]
    [InlineData("""{"name":"A","scores":[7]}""", 1)]
    [InlineData("""{"Name":"A","playerNetworkId":null,"userId":null}""", 5)]
    [InlineData("""{"name":"A","playerNetworkId":"-1","other":{"deep":[1,{}]}}""", 5)]
    public void ARecordKeepsItsDefaultsAndItsScoresAsReceived(string json, int slots)
    {
        var record = PlayerMetaData.Read(Encoding.UTF8.GetBytes(json));

        // Missing or null scores give the default five slots, while [7] stays at one. The team
        // score is then 0 although its slot does not exist, so reading it must allow for a short
        // array. A null id falls back to -1, and "-1" in text is read as a number.
        Assert.Equal(("A", -1, slots, 0), (record.name, record.playerNetworkId, record.scores.Length, record.TeamScore));
        Assert.Null(record.userId);
        Assert.False(record.IsInTeam);
    }

    /// <summary>
    /// Numbers in text are fine elsewhere, but "many" is no number, 1.5 is no whole score, and "7"
    /// is no list.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"name":"A",""")]
    [InlineData("""{"scores":"7"}""")]
    [InlineData("""{"scores":[1.5]}""")]
    [InlineData("""{"playerNetworkId":"many"}""")]
    [InlineData("""{"name":{}}""")]
    public void WhatIsNoRecordIsRefusedAsSuch(string json) =>
        Assert.ThrowsAny<JsonException>(() => PlayerMetaData.Read(Encoding.UTF8.GetBytes(json)));

    /// <summary>
    /// Sends a body through both envelope steps, so a fault in writing or in reading shows up.
    /// </summary>
    private static T Open<T>(T body) => NetworkPayload.Open(NetworkPayload.Wrap(body)).Body<T>();

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
