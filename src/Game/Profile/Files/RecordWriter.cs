/*
 * Turns a record into the bytes of a save file, which RecordReader can read back. Write drives one
 * private instance through a fixed sequence, and the instance holds the output, the last id given
 * out and the arrays still to be written. Numbers, flags, dates and strings go inline with the
 * class, while an array leaves only a reference there and waits in the queue. The queue is emptied
 * after the last member, and the end mark closes the stream.
 */
using System.Formats.Nrbf;

namespace ZelboPark.Game.Profile.Files;

/// <summary>
/// Writes a profile record as an MS-NRBF stream: header, library, the class with its values, its arrays, the end.
/// </summary>
public sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte RectangularArray = 2;

    private readonly BinaryWriter output;
    /// <summary>
    /// Each entry pairs an array with the id that its reference in the class has already announced.
    /// </summary>
    private readonly Queue<(int Id, Array Values)> arrays = new();
    /// <summary>
    /// Ids must be unique within the stream. Counting on from the library's id gives the first
    /// string or array 3.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(Stream stream) => output = new BinaryWriter(stream);

    /// <summary>
    /// The numbers are the format's own codes for a member's type, so they cannot be renumbered.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        TextArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(LocalData record, RecordLayout layout)
    {
        using var stream = new MemoryStream();
        var writer = new RecordWriter(stream);
        writer.WriteHeader(layout.LibraryName);
        writer.WriteClass(layout);
        // Values carry no names, so they must follow the order in which WriteClass listed the
        // members.
        foreach (var member in layout.Members)
            writer.WriteValue(member.GetValue(record));
        while (writer.arrays.TryDequeue(out var array))
            writer.WriteArray(array.Id, array.Values);
        writer.Begin(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    private void WriteHeader(string libraryName)
    {
        const int noHeaders = -1;
        const int majorVersion = 1;
        const int minorVersion = 0;

        // The header names the id of the root object, which must be the one that WriteClass uses.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(libraryName);
    }

    private void WriteClass(RecordLayout layout)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(layout.ClassName);
        output.Write(layout.Members.Length);
        // The format wants three separate runs, first the names, then the kinds, then the details,
        // so these loops cannot be merged.
        foreach (var member in layout.Members)
            output.Write(member.Name);
        foreach (var member in layout.Members)
            output.Write((byte)KindOf(member.FieldType));
        foreach (var member in layout.Members)
            WriteTypeDetail(member.FieldType);
        output.Write(LibraryId);
    }

    /// <summary>
    /// Types come from the declared fields and not from the values, so a null array is still
    /// described. An int[] adds the code of int, a bool[,,] adds the name System.Boolean[,,], and
    /// string and string[] add nothing.
    /// </summary>
    private void WriteTypeDetail(Type type)
    {
        if (KindOf(type) is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(PrimitiveCode(type.GetElementType() ?? type));
        else if (KindOf(type) is MemberKind.SystemClass)
            output.Write(type.FullName!);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime date:
                // Ticks fit in the lower 62 bits, which leaves the top two for the kind: Utc,
                // which is 1, sets bit 62, and Local, which is 2, sets bit 63.
                output.Write(date.Ticks | (long)date.Kind << 62);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            default:
                // The id is handed out here and stored with the array, so that WriteArray repeats
                // the one the reference points to.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                arrays.Enqueue((lastId, (Array)value));
                break;
        }
    }

    private void WriteArray(int id, Array values)
    {
        if (values is string[] texts)
        {
            Begin(SerializationRecordType.ArraySingleString, id, texts.Length);
            foreach (var text in texts)
                WriteValue(text);
            return;
        }

        if (values.Rank == 1)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, values.Length);
        }
        else
        {
            // The general array record spells out what the short one implies: shape, rank, the
            // length of each dimension and the kind of element.
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(RectangularArray);
            output.Write(values.Rank);
            for (var dimension = 0; dimension < values.Rank; dimension++)
                output.Write(values.GetLength(dimension));
            output.Write((byte)MemberKind.Primitive);
        }

        output.Write(PrimitiveCode(values.GetType().GetElementType()!));
        // The last index runs fastest, as the format requires: a 2 by 3 array gives [0,0], [0,1],
        // [0,2], [1,0] and so on.
        foreach (var value in values)
        {
            // WriteValue has no case for a byte and would try to cast it to an array.
            if (value is byte single)
                output.Write(single);
            else
                WriteValue(value);
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    private static MemberKind KindOf(Type type) => type switch
    {
        _ when type == typeof(string) => MemberKind.Text,
        _ when type == typeof(string[]) => MemberKind.TextArray,
        { IsSZArray: true } => MemberKind.PrimitiveArray,
        { IsArray: true } => MemberKind.SystemClass,
        _ => MemberKind.Primitive,
    };

    private static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Int32 => 8,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        _ => throw new NotSupportedException($"A save file cannot hold a {type.Name}."),
    };
}
