/*
 * Runs the named journeys, or all of them when none is named, and ends with 0 when they passed, 1
 * after a failure and 2 for an unknown language, size or journey. When the first word is a sitting
 * or friend command, the process plays just that sitting and ends with its result. Otherwise the
 * arguments are used up from the front: a mode, then languages and sizes, then names.
 */
using System.Diagnostics;
using ZelboPark.Journeys;

// A window belongs to the main thread, so a sitting runs before anything is awaited.
if (args is [JourneyRunner.SittingCommand or JourneyRunner.FriendCommand, var sittingOf, var index, var sittingMode, var work,
    var language, var size])
{
    var isFriend = args[0] == JourneyRunner.FriendCommand;
    var journey = Journey.Named(sittingOf)!;
    var shown = Viewing.FromArguments(language, size);
    return SittingRunner.Run(journey, int.Parse(index), Enum.Parse<Mode>(sittingMode), shown, work, isFriend) ? 0 : 1;
}

var (mode, names) = args switch
{
    ["--headless", .. var rest] => (Mode.Headless, rest),
    ["--pictures", .. var rest] => (Mode.Pictures, rest),
    ["--real-input", .. var rest] => (Mode.RealInput, rest),
    ["--benchmark", .. var rest] => (Mode.Tour, rest),
    _ => (Mode.Tour, args),
};

var viewing = Viewing.Usual;
// Options count only ahead of the names. In "runner --size 960x720" the loop stops at once, and
// "--size" is then refused as an unknown journey. An option given twice keeps its last value.
while (names is ["--language" or "--size", var value, .. var rest])
{
    var changed = names[0] == "--language" ? viewing.WithLanguage(value) : viewing.WithSize(value);
    if (changed is null)
    {
        Console.Error.WriteLine(names[0] == "--language"
            ? $"There is no language \"{value}\"; there are: {string.Join(", ", ZelboPark.Game.Art.Language.Languages.All)}."
            : $"\"{value}\" is not a window size such as 960x720.");
        return 2;
    }

    (viewing, names) = (changed, rest);
}

if (names.FirstOrDefault(name => Journey.Named(name) is null) is { } unknown)
{
    Console.Error.WriteLine(
        $"There is no journey \"{unknown}\"; there are: {string.Join(", ", Journey.All.Select(j => j.Name))}.");
    return 2;
}

// A benchmark has the same mode as a plain run, so the first argument is looked at again to tell
// them apart.
if (args is ["--benchmark", ..])
{
    string[] benchmarked = names.Length == 0 ? Benchmark.Usual : names;
    return await Benchmark.Run([.. benchmarked.Select(name => Journey.Named(name)!)], viewing, Console.WriteLine) ? 0 : 1;
}

var journeys = names.Length == 0 ? Journey.All : [.. names.Select(name => Journey.Named(name)!)];
var failed = 0;
foreach (var journey in journeys)
{
    Console.WriteLine(journey.Name);
    var watch = Stopwatch.StartNew();
    var passed = await JourneyRunner.Run(journey, mode, viewing, Console.WriteLine);
    Console.WriteLine($"  {(passed ? "passed" : "FAILED")} in {watch.Elapsed.TotalSeconds:0} s");
    failed += passed ? 0 : 1;
}

Console.WriteLine($"journeys: {journeys.Count - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;
