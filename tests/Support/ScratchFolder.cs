namespace ZelboPark.Support;

/// <summary>An empty folder that is removed with its contents when disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zelbo-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
