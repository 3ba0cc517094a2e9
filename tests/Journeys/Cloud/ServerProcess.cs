using System.Diagnostics;
using System.Text.RegularExpressions;
using ZelboPark.App;

namespace ZelboPark.Journeys;

/// <summary>
/// The server as "./play server" runs it, in a process of its own. It keeps its port and data across a restart.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly string? cores;
    private Process? process;
    private int port;

    /// <param name="cores">Those it may run on, as taskset takes them; null is any.</param>
    public ServerProcess(string? cores = null)
    {
        this.cores = cores;
        Start();
    }

    public Uri Address => new($"http://127.0.0.1:{port}");

    public int ProcessId => process!.Id;

    public void Start()
    {
        string[] arguments =
            [typeof(RunningGame).Assembly.Location, "server", "--listen", $"127.0.0.1:{port}", "--data", data.Path];
        var (file, words) = Pinning.Command(cores, "dotnet", arguments);
        process = Process.Start(new ProcessStartInfo(file, words) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (Regex.Match(line, @"Listening on [\d.]+:(\d+)") is { Success: true } listening)
            {
                port = int.Parse(listening.Groups[1].Value);
                process.StandardOutput.ReadToEndAsync();
                return;
            }
        }

        Assert.Fail("The server did not start.");
    }

    /// <summary>Ends it with no chance to tidy up.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Dispose()
    {
        Kill();
        data.Dispose();
    }
}
