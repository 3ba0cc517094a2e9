namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>The levels' names and how many play each, as decimal texts.</summary>
public sealed class level_Data
{
    public const int Levels = 5;

    public string[] levelname = [.. Enumerable.Repeat("", Levels)];
    public string[] playercount = [.. Enumerable.Repeat("", Levels)];
    public string time = "";
}
