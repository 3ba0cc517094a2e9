/*
 * Checks how CSV charts turn into notes, whether the built-in songs are playable and how hits
 * become stars. Parse feeds text to a new CSVNoteParser under the chart name it reads by default,
 * so the parsing tests need no scene.
 */
using ZelboPark.Game.Games.Rhythm;
using ZelboPark.Game.Games.Rhythm.Scene;

namespace ZelboPark.Game.Tests.Games.Rhythm;

public sealed class ChartTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At 60 bpm a row lasts 1 s; 1 is a tap and 2 begins a hold that runs until a 0, a blank or
    /// the end. In the second case the hold passes over the 1 and the x and closes at 4, so it is
    /// listed after the tap at 2. An empty line takes no time but a line of spaces does, and at 0
    /// bpm rows are 8 s apart.
    /// </summary>
    [Theory]
    [InlineData("1,0,0,2\r\n0,1,0,\r\n,,2,0", 60, "0@0 1@1 3@0-1 2@2-3")]
    [InlineData("2,,,\n2,,,\n1,,,\nx,,,\n0,,,", 60, "0@2 0@0-4")]
    [InlineData("1,,,\n\n  \n,1,,", 60, "0@0 1@2")]
    [InlineData("1,,,\n,1,,", 0, "0@0 1@8")]
    public void ChartsAreRead(string text, float bpm, string expected) => Assert.Equal(
        expected,
        string.Join(' ', Parse(text, bpm).Select(n => $"{n.tileIndex}@{n.spawnTime}{(n.endTime > 0 ? $"-{n.endTime}" : "")}")));

    [Fact]
    public void ABadRowIsReportedAndKeepsItsTime()
    {
        world.Log.Expect("Line 1 in CSV");
        // The first row has a fifth field and gives no note, but still takes up its second.
        Assert.Equal(1, Assert.Single(Parse("1,0,0,0,\n1,0,0,0", 60)).spawnTime);
        Assert.Single(world.Log.Errors);
    }

    [Fact]
    public void EverySongCanBePlayedWithOnePointer() => Assert.All(Songs.All, song =>
    {
        var notes = Parse(song.Chart, song.Score.Tempo).OrderBy(note => note.spawnTime).ToList();
        Assert.Equal([0, 1, 2, 3], notes.Select(note => note.tileIndex).Distinct().Order());
        // The gap runs from the end of a hold, or from the tap itself, to the next note in
        // whichever lane.
        foreach (var (note, next) in notes.Zip(notes.Skip(1)))
            Assert.True(next.spawnTime - MathF.Max(note.spawnTime, note.endTime) > 0.5f, song.Score.Name);
    });

    /// <summary>
    /// 249 of 1000 is just under a quarter and earns nothing, and 749 just under three quarters
    /// stays at 2 stars. No notes at all gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(249, 1000, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(749, 1000, 2)]
    [InlineData(3, 4, 3)]
    [InlineData(4, 4, 3)]
    public void StarsFollowTheShareOfHits(int hits, int total, int stars) =>
        Assert.Equal(stars, MusicScoreManager.StarsFor(hits, total));

    private static List<NoteData> Parse(string text, float bpm) =>
        new CSVNoteParser { Charts = new Dictionary<string, string> { ["note_chart"] = text }, bpm = bpm }.ParseCSV();
}
