/*
 * Runs the game server in a child copy of this executable, so that its memory and processor time
 * are measured apart from the bots'. StartAsync launches the copy and reads the port from its
 * first line of output, which ServeAsync prints there once the server is up. Dispose closes the
 * child's input to end it.
 */
using System.Diagnostics;
using ZelboPark.Server;

namespace ZelboPark.LoadBenchmark;

/// <summary>This program again, as the server. It prints its port and runs until its input is closed.</summary>
internal sealed class ServerProcess(Process process, int port) : IDisposable
{
    public const string Argument = "--serve";

    public int Port => port;

    public TimeSpan CpuTime => Current.TotalProcessorTime;

    public double PeakMegabytes => Current.PeakWorkingSet64 / 1e6;

    private Process Current
    {
        get
        {
            // Process keeps the figures it has read, so without this later readings would repeat
            // old ones.
            process.Refresh();
            return process;
        }
    }

    public static async Task<ServerProcess> StartAsync()
    {
        var process = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, Argument)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        return new ServerProcess(process, int.Parse((await process.StandardOutput.ReadLineAsync())!));
    }

    public static async Task<int> ServeAsync()
    {
        var folder = Directory.CreateTempSubdirectory("zelbo-load-");
        await using (var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = folder.FullName, Port = 0 }))
        {
            Console.WriteLine(server.Port);
            // End of input or any line ends the wait. The block then disposes the server before
            // its data folder is deleted.
            await Task.Factory.StartNew(Console.ReadLine, TaskCreationOptions.LongRunning);
        }

        folder.Delete(recursive: true);
        return 0;
    }

    public void Dispose()
    {
        // Must come before the wait, which would otherwise never end.
        process.StandardInput.Close();
        process.WaitForExit();
        process.Dispose();
    }
}
