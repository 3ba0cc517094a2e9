/*
 * Writes the record to one binary file and reads it back, also from older versions. The format has
 * no field names, so Save and Take must handle the same values in the same order. Read tries the
 * bytes on a spare record first and then applies them to this one; when they are damaged or too
 * old, it ends in StartOver, which saves a new record over the file.
 */
namespace ZelboPark.Game.Games.Runner;

public sealed partial class PlayerData
{
    /// <summary>
    /// Goes up with each change of the format. A new value belongs at the end of Save, with a
    /// matching version check at the end of Take, so that older files can still be read.
    /// </summary>
    private const int s_Version = 12;
    private const int OldestVersion = 6;
    private const int LastMisspeltVersion = 10;
    private const string MisspeltCharacter = "Zellbo";

    public void Save()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(s_Version);
        writer.Write(coins);
        writer.Write(consumables.Count);
        foreach (var (type, count) in consumables)
        {
            writer.Write((int)type);
            writer.Write(count);
        }

        WriteNames(writer, characters);
        writer.Write(usedCharacter);
        WriteNames(writer, characterAccessories);
        WriteNames(writer, themes);
        writer.Write(usedTheme);
        writer.Write(premium);
        writer.Write(previousName);
        writer.Write(licenceAccepted);
        writer.Write(masterVolume);
        writer.Write(musicVolume);
        writer.Write(masterSFXVolume);
        writer.Write(ftueLevel);
        writer.Write(rank);
        writer.Write(tutorialDone);
        Storage.Write(saveFile, stream.ToArray());
    }

    public void Read()
    {
        // A null result becomes an empty array. Reading the version from that throws an
        // EndOfStreamException, which is an IOException, so it is handled like a damaged file.
        var bytes = Storage.Read(saveFile) ?? [];
        try
        {
            // A trial on a spare record, so that nothing is taken from a file that fails halfway.
            if (new PlayerData().Take(bytes))
            {
                Take(bytes);
                return;
            }
        }
        catch (Exception exception) when (exception is IOException or FormatException or InvalidDataException)
        {
            Log.Error($"The runner's save file is damaged: {exception.Message}");
            // Has to come before StartOver, whose Save writes to the same path.
            Storage.KeepDamagedCopy(saveFile);
        }

        StartOver();
    }

    /// <summary>False when the file is too old to be read.</summary>
    private bool Take(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var version = reader.ReadInt32();
        if (version < OldestVersion)
            return false;

        coins = reader.ReadInt32();
        // Take also runs on the live record, where entries left from before would make TryAdd
        // report a duplicate.
        consumables.Clear();
        for (var left = ReadCount(reader); left > 0; left--)
        {
            if (!consumables.TryAdd((Consumable.ConsumableType)reader.ReadInt32(), reader.ReadInt32()))
                throw new InvalidDataException("A power-up is listed twice.");
        }

        characters = ReadNames(reader);
        // Files up to version 10 hold the misspelt name, so "Zellbo" becomes "Zelbo" in each
        // character's name before it is used.
        if (version <= LastMisspeltVersion)
            characters = characters.ConvertAll(name => name.Replace(MisspeltCharacter, DefaultCharacter));
        usedCharacter = reader.ReadInt32();
        characterAccessories = ReadNames(reader);
        themes = ReadNames(reader);
        usedTheme = reader.ReadInt32();
        // Both indexes must point into the lists just read. An empty list fails as well, since
        // even index 0 lies outside it.
        if (usedCharacter < 0 || usedCharacter >= characters.Count || usedTheme < 0 || usedTheme >= themes.Count)
            throw new InvalidDataException("The character or theme in use is not owned.");

        premium = reader.ReadInt32();
        // From here on a value is read if the file's version has it. A version 9 file ends after
        // the three volumes, so ftueLevel, rank and tutorialDone keep what the record already
        // holds.
        if (version >= 7)
            previousName = reader.ReadString();
        if (version >= 8)
            licenceAccepted = reader.ReadBoolean();
        if (version >= 9)
            (masterVolume, musicVolume, masterSFXVolume) = (reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        if (version >= 10)
            (ftueLevel, rank) = (reader.ReadInt32(), reader.ReadInt32());
        if (version >= 12)
            tutorialDone = reader.ReadBoolean();
        return true;
    }

    /// <summary>
    /// A negative count would otherwise pass as an empty list and shift all later reads. One that
    /// is too large runs into the end of the stream, which throws too.
    /// </summary>
    private static int ReadCount(BinaryReader reader) =>
        reader.ReadInt32() is >= 0 and var count ? count : throw new InvalidDataException("A count is negative.");

    private static List<string> ReadNames(BinaryReader reader)
    {
        List<string> names = [];
        for (var left = ReadCount(reader); left > 0; left--)
            names.Add(reader.ReadString());
        return names;
    }

    private static void WriteNames(BinaryWriter writer, List<string> names)
    {
        writer.Write(names.Count);
        names.ForEach(writer.Write);
    }
}
