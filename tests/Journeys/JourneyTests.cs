/*
 * Gives each journey its own test case, though the first case to run starts them all and the
 * others await the task stored under their name. Journey names must therefore be unique, or
 * building the dictionary throws.
 */
using System.Collections.Concurrent;

namespace ZelboPark.Journeys;

/// <summary>Every journey, headless. They all set off together, as many at a time as there are cores.</summary>
public class JourneyTests
{
    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);

    private static readonly Lazy<Dictionary<string, Task<(bool Passed, string Output)>>> Runs =
        new(() => Journey.All.ToDictionary(journey => journey.Name, Play));

    public static TheoryData<string> Names => [.. Journey.All.Select(journey => journey.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Passes(string name)
    {
        var (passed, output) = await Runs.Value[name];
        Assert.True(passed, output);
    }

    private static async Task<(bool, string)> Play(Journey journey)
    {
        await Cores.WaitAsync();
        try
        {
            var output = new ConcurrentQueue<string>();
            // The tuple is evaluated from left to right, so the output is joined after the run has
            // ended.
            return (await JourneyRunner.Run(journey, Mode.Headless, output.Enqueue), string.Join('\n', output));
        }
        finally
        {
            Cores.Release();
        }
    }
}
