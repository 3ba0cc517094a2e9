/*
 * Holds the save format to the framework's own binary formatter, which acts as the second reader
 * and writer. A varied profile goes through our writer and reader and through the formatter, and
 * the results are compared field by field or byte by byte. The other tests feed the reader
 * foreign, misshapen, shortened and altered files, for which InvalidDataException is the only
 * failure it may show. The write, read, serialize and compare steps share the small helpers at the
 * end.
 */
using System.Collections;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using ZelboPark.Game.Profile;
using ZelboPark.Game.Profile.Files;

#pragma warning disable SYSLIB0011 // The framework's formatter is the outside judge of the format, and reads only our own bytes.

namespace ZelboPark.Game.Tests.Profile;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Needs the binder in both directions: without it the formatter would write the test build's
    /// full type and assembly names, and the class records could not match.
    /// </summary>
    private static readonly BinaryFormatter Formatter = new() { Binder = new PlainName() };

    [Fact]
    public void TheFrameworkReadsOurFilesAndWeReadItsFiles()
    {
        var record = new LocalData(VariedChild());

        AssertSame(record, (LocalData)Formatter.Deserialize(new MemoryStream(Write(record))));
        AssertSame(record, Read(Serialize(record)));
    }

    [Fact]
    public void TheClassRecordIsByteForByteTheFrameworks()
    {
        var record = new LocalData(VariedChild());
        var (ours, theirs) = (Write(record), Serialize(record));
        // The first varied text marks where the comparison ends, so the prefix covers the header,
        // class name and member list up to that string. If the text were missing, the index would
        // be -1 and the slices would throw rather than pass.
        var firstText = ours.AsSpan().IndexOf("Çağ"u8);

        Assert.Equal(74, RecordLayout.Profile.Members.Length);
        Assert.Equal(theirs[..firstText], ours[..firstText]);
    }

    [Fact]
    public void EveryFieldOfAProfileComesBack()
    {
        var (child, loaded) = (VariedChild(), new UserData());
        var record = Read(Write(new LocalData(child)));

        // The wardrobe is copied by a call of its own, so both copies are needed before every
        // field can match.
        record.CopyTo(loaded);
        record.CopyWardrobeTo(loaded);

        AssertSame(child, loaded);
    }

    [Fact]
    public void ForeignAndMisshapenRecordsAreRefused()
    {
        var blank = new UserData();
        // The formatter stores a run of nulls as one count, so this small file announces five
        // million entries. An array of that length takes about 40 MB in a 64-bit process, twice
        // what the test allows below.
        var hugeList = Serialize(new LocalData(blank) { lastPainted = new string[5_000_000] });
        // Each entry breaks one thing: the class, its name, the member list, a missing array, a
        // position of two numbers instead of three, an empty list, or a huge one.
        byte[][] files =
        [
            Serialize(new List<int> { 1 }),
            RecordWriter.Write(new LocalData(blank), RecordLayout.Profile with { ClassName = "Other" }),
            RecordWriter.Write(new LocalData(blank), RecordLayout.Profile with { Members = RecordLayout.Profile.Members[1..] }),
            Write(new LocalData(blank) { scores = null! }),
            Write(new LocalData(blank) { lastPosition = [1, 2] }),
            Write(new LocalData(blank) { lastPainted = [] }),
            hugeList,
        ];

        // Counting starts after the files are built, so their own memory is left out and only the
        // refusals are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Read(file)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
    }

    [Fact]
    public void ADamagedFileIsRefusedOrLoadsWhole()
    {
        var file = Write(new LocalData(VariedChild()));
        // The first cut leaves an empty file, which has to be refused like the rest.
        for (var i = 0; i < file.Length; i += 7)
            Assert.Throws<InvalidDataException>(() => Read(file[..i]));

        for (var i = 0; i < file.Length; i++)
        {
            byte[] flipped = [.. file];
            // Flips one bit in each byte, moving along with the index: byte 10 has bit 2 flipped,
            // an XOR with 4.
            flipped[i] ^= (byte)(1 << i % 8);
            LocalData? record = null;
            Assert.True(Record.Exception(() => record = Read(flipped)) is null or InvalidDataException);
            // A flip inside a plain value can go unnoticed, so a record that does load must also
            // copy into a profile without throwing.
            record?.CopyTo(new UserData());
        }
    }

    private static byte[] Write(LocalData record) => RecordWriter.Write(record, RecordLayout.Profile);

    private static LocalData Read(byte[] file) => RecordReader.Read(file, RecordLayout.Profile, new LocalData(new UserData()));

    private static byte[] Serialize(object value)
    {
        var stream = new MemoryStream();
        Formatter.Serialize(stream, value);
        return stream.ToArray();
    }

    /// <summary>A profile in which no field has its created value, so that a forgotten or crossed one shows.</summary>
    private static UserData VariedChild()
    {
        // The fixed seed gives the same values on each run, so a failure can be repeated.
        var (child, rng) = (new UserData(), new Random(1));
        DateTime Date() => new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local).AddSeconds(rng.Next(10_000_000));

        foreach (var owner in new object[] { child, child.inventory })
        {
            foreach (var field in owner.GetType().GetFields().Where(field => !field.IsStatic))
            {
                // The created value picks the case, so a null field stays null. Arrays of numbers
                // and dates keep their length, while flags become 40 long. Types not listed keep
                // their value, which is why the position, picture bytes and house tables are set
                // by hand below.
                field.SetValue(owner, field.GetValue(owner) switch
                {
                    int => rng.Next(),
                    float => rng.NextSingle(),
                    bool => true,
                    string => $"Çağ ليلى {rng.Next()}",
                    DateTime => Date(),
                    DateTime[] dates => dates.Select(_ => Date()).ToArray(),
                    bool[] => Enumerable.Range(0, 40).Select(_ => rng.Next(2) == 0).ToArray(),
                    int[] numbers => numbers.Select(_ => rng.Next()).ToArray(),
                    var other => other,
                });
            }
        }

        (child.inventory.health, child.inventory.happiness) = (2, 270);
        (child.lastPosition, child.paintingImageBytes) = (new Vector3(1, 2, 3), [4, 5]);
        (child.houseUnlocked[3, 1, 7], child.houseEquipped[2, 1, 29]) = (true, 9);
        child.SetShopUnlockedData();
        return child;
    }

    /// <summary>
    /// Walks the public instance fields of the expected object and names the first one that
    /// differs. An inventory is compared by its own fields, since two separate instances need not
    /// be equal as objects.
    /// </summary>
    private static void AssertSame(object expected, object actual)
    {
        foreach (var field in expected.GetType().GetFields().Where(field => !field.IsStatic))
        {
            var (left, right) = (field.GetValue(expected), field.GetValue(actual));
            if (left is Inventory)
                AssertSame(left, right!);
            else
                Assert.True(Flat(left).SequenceEqual(Flat(right)), field.Name);
        }
    }

    /// <summary>
    /// Turns a value into a flat sequence: 5 becomes one item, and a table of 2 by 3 becomes six,
    /// so contents and order are compared but not shape. A string is no IList and stays whole. Null
    /// gives one null item, which keeps it apart from an empty array.
    /// </summary>
    private static IEnumerable<object?> Flat(object? value) =>
        value is IList list ? list.Cast<object?>().SelectMany(Flat) : [value];

    private sealed class PlainName : SerializationBinder
    {
        /// <summary>
        /// Null hands the name back to the formatter's own lookup, so types such as the strings
        /// list still resolve.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "LocalData" ? typeof(LocalData) : null;

        public override void BindToName(Type type, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = type == typeof(LocalData) ? (RecordLayout.Profile.LibraryName, "LocalData") : (null, null);
    }
}
