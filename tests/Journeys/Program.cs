using System.Diagnostics;
using ZelboPark.Journeys;

// A window belongs to the main thread, so a sitting runs before anything is awaited.
if (args is [JourneyRunner.SittingCommand or JourneyRunner.FriendCommand, var sittingOf, var index, var sittingMode, var work])
{
    var isFriend = args[0] == JourneyRunner.FriendCommand;
    return SittingRunner.Run(Journey.Named(sittingOf)!, int.Parse(index), Enum.Parse<Mode>(sittingMode), work, isFriend) ? 0 : 1;
}

var (mode, names) = args switch
{
    ["--headless", .. var rest] => (Mode.Headless, rest),
    ["--pictures", .. var rest] => (Mode.Pictures, rest),
    ["--real-input", .. var rest] => (Mode.RealInput, rest),
    _ => (Mode.Tour, args),
};

if (names.FirstOrDefault(name => Journey.Named(name) is null) is { } unknown)
{
    Console.Error.WriteLine(
        $"There is no journey \"{unknown}\"; there are: {string.Join(", ", Journey.All.Select(j => j.Name))}.");
    return 2;
}

var journeys = names.Length == 0 ? Journey.All : [.. names.Select(name => Journey.Named(name)!)];
var failed = 0;
foreach (var journey in journeys)
{
    Console.WriteLine(journey.Name);
    var watch = Stopwatch.StartNew();
    var passed = await JourneyRunner.Run(journey, mode, Console.WriteLine);
    Console.WriteLine($"  {(passed ? "passed" : "FAILED")} in {watch.Elapsed.TotalSeconds:0} s");
    failed += passed ? 0 : 1;
}

Console.WriteLine($"journeys: {journeys.Count - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;
