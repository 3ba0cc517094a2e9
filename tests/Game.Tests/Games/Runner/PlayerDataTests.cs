/*
 * Writes runner save files through Storage, reads them into a PlayerData and checks what arrives
 * when the version byte differs, bytes follow the end or the last byte is missing. Saved() saves a
 * filled PlayerData and returns its bytes, so every case alters a file that the code itself wrote.
 */
using ZelboPark.Game.Games.Runner;

namespace ZelboPark.Game.Tests.Games.Runner;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(12, 42, 3)]
    [InlineData(9, 42, 7)]
    [InlineData(5, 0, 0)]
    public void AFileGivesOnlyWhatItsVersionHoldsAndItsTailIsIgnored(byte version, int coins, int rank)
    {
        Storage.Write(PlayerData.saveFile, (byte[])[version, .. Saved()[1..], 1, 2, 3]);
        // The preset 7 tells an untouched rank from a cleared one: version 9 leaves it, version 5
        // ends at 0 and version 12 brings the saved 3.
        var data = new PlayerData { rank = 7 };

        data.Read();

        Assert.Equal((coins, rank), (data.coins, data.rank));
    }

    [Fact]
    public void AShortFileIsKeptAndGivesNothing()
    {
        var cut = Saved()[..^1];
        Storage.Write(PlayerData.saveFile, cut);
        var data = new PlayerData();

        data.Read();

        world.Log.Expect("The runner's save file is damaged");
        Assert.Equal((0, float.MinValue), (data.coins, data.musicVolume));
        Assert.Equal(cut, Storage.Read("save.bin.damaged"));
        Assert.NotEqual(cut, Storage.Read(PlayerData.saveFile));
    }

    private static byte[] Saved()
    {
        new PlayerData { coins = 42, rank = 3, musicVolume = -6, characters = ["Zelbo"], themes = ["Day"] }.Save();
        return Storage.Read(PlayerData.saveFile)!;
    }
}
