namespace ZelboPark.Engine;

/// <summary>Facts about this build.</summary>
public static class BuildInfo
{
    /// <summary>Whole numbers joined by dots, from Directory.Build.props.</summary>
    public static string Version { get; } = typeof(BuildInfo).Assembly.GetName().Version!.ToString(3);
}
