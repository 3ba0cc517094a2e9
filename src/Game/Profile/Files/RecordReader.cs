using System.Formats.Nrbf;
using System.Reflection;

namespace ZelboPark.Game.Profile.Files;

/// <summary>
/// Reads a profile record from an MS-NRBF stream. It builds only what the layout expects, never what a file names.
/// </summary>
public static class RecordReader
{
    private static readonly HashSet<FieldInfo> MayBeNull =
    [
        .. RecordLayout.Profile.Members.Where(
            member => new NullabilityInfoContext().Create(member).WriteState == NullabilityState.Nullable),
    ];

    /// <summary>Fills the layout's members of <paramref name="record"/>, or throws <see cref="InvalidDataException"/>.</summary>
    public static LocalData Read(byte[] file, RecordLayout layout, LocalData record)
    {
        try
        {
            if (NrbfDecoder.Decode(new MemoryStream(file)) is not ClassRecord root || root.TypeName.FullName != layout.ClassName)
                throw new InvalidDataException($"The file holds no {layout.ClassName}.");

            foreach (var member in layout.Members)
                member.SetValue(record, ValueOf(member, root, file.Length));
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen kinds of exception.
            throw new InvalidDataException(exception.Message, exception);
        }

        record.Verify();
        return record;
    }

    private static object? ValueOf(FieldInfo member, ClassRecord root, int fileSize)
    {
        var value = root.HasMember(member.Name) ? root.GetRawValue(member.Name) : null;
        if (value is ArrayRecord array && member.FieldType.IsArray)
        {
            if (!FitsIn(fileSize, array.Lengths))
                throw new InvalidDataException($"{member.Name} claims more elements than the file has bytes.");
            return array.GetArray(member.FieldType, allowNulls: false);
        }

        var isExpected = value is null ? MayBeNull.Contains(member) : value.GetType() == member.FieldType;
        return isExpected ? value : throw new InvalidDataException($"{member.Name} is no {member.FieldType.Name}.");
    }

    private static bool FitsIn(int fileSize, ReadOnlySpan<int> lengths)
    {
        double elements = 1;
        foreach (var length in lengths)
            elements *= Math.Max(length, 1);
        return elements <= fileSize;
    }
}
