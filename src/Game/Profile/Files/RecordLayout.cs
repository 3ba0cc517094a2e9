using System.Reflection;

namespace ZelboPark.Game.Profile.Files;

/// <summary>The class that a save file names, and the fields of <see cref="LocalData"/> that it holds, in order.</summary>
public sealed record RecordLayout(string ClassName, FieldInfo[] Members)
{
    public static readonly RecordLayout Profile =
        new(nameof(LocalData), [.. typeof(LocalData).GetFields().OrderBy(field => field.MetadataToken)]);

    /// <summary>The library that a written file names. The reader accepts any.</summary>
    public string LibraryName { get; init; } = "ZelboPark.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
}
