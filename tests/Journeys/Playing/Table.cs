/*
 * Lets two games in separate processes talk through small files in one work folder. Lay writes the
 * server's address and process id as two lines, which Server and StopServer read back. Put and
 * FromOther pass notes, named after the game that wrote them.
 */
using System.Diagnostics;

namespace ZelboPark.Journeys;

/// <summary>The folder in which the two games of a sitting find their server, and leave notes for each other.</summary>
internal sealed class Table(string workFolder, bool isFriend)
{
    public const string Failure = "failed";

    private const string ServerFile = "server.txt";

    public Uri Server => new(ServerLines[0]);

    private string[] ServerLines => File.ReadAllLines(Path.Combine(workFolder, ServerFile));

    public static void Lay(string workFolder, ServerProcess server) =>
        File.WriteAllLines(Path.Combine(workFolder, ServerFile), [server.Address.ToString(), $"{server.ProcessId}"]);

    public void StopServer() => Process.GetProcessById(int.Parse(ServerLines[1])).Kill();

    public void Put(string topic, string text)
    {
        // The text is written aside and then moved into place, so the other game cannot read half
        // a note.
        var note = NoteOf(isFriend, topic);
        File.WriteAllText(note + ".new", text);
        File.Move(note + ".new", note, overwrite: true);
    }

    public string? FromOther(string topic)
    {
        // Checked first, so that a game waiting in a loop stops soon after the other has failed.
        Assert.False(File.Exists(NoteOf(!isFriend, Failure)), "The other game has failed.");
        return File.Exists(NoteOf(!isFriend, topic)) ? File.ReadAllText(NoteOf(!isFriend, topic)) : null;
    }

    private string NoteOf(bool friend, string topic) => Path.Combine(workFolder, $"{(friend ? "friend" : "first")} {topic}.note");
}
