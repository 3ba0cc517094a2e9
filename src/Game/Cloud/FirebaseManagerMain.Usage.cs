/*
 * Measures visits to activities and adds them to one usage document shared by all players. A start
 * trigger puts a task with the start time into one of four clocks; the matching end trigger hands
 * that task to FinishAsync, which waits for it and lets EndMiniGame add the play and its seconds
 * in a transaction. A start gives a time only if the usage document exists. The slot is named only
 * at the end, so two activities on the same clock must not overlap.
 */
using System.Globalization;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// Plays and seconds of every activity, summed over all players. Starts and ends pair by their clock, not by their slot.
public sealed partial class FirebaseManagerMain
{
    /// <summary>
    /// In seconds. A timed visit of 0.4 seconds counts as a play but adds no time; one of exactly 1
    /// second adds 1.
    /// </summary>
    private const double ShortestTimedVisit = 1;

    // Each start time is a task, so that an end in the same frame can wait for it.
    private Task<DateTimeOffset?> startTime = NotStarted;
    private Task<DateTimeOffset?> lobbyStartTime = NotStarted;
    private Task<DateTimeOffset?> collectableTime = NotStarted;
    private Task<DateTimeOffset?> parkourEndTime = NotStarted;

    /// <summary>
    /// A finished task without a time, so that an end with no start before it is logged and counts
    /// nothing.
    /// </summary>
    private static Task<DateTimeOffset?> NotStarted => Task.FromResult<DateTimeOffset?>(null);

    /// <summary>
    /// The old task is read before the field is replaced, which gives RestartAsync its fallback.
    /// </summary>
    public void TriggerStartMiniGame() => startTime = RestartAsync(startTime);

    public void TriggerStartMultiGame() => lobbyStartTime = RestartAsync(lobbyStartTime);

    public void TriggerStartCollectableCount() => collectableTime = RestartAsync(collectableTime);

    public void TriggerStartParkourEnd() => parkourEndTime = RestartAsync(parkourEndTime);

    /// <summary>
    /// Takes the task that is in the field now, so a start that follows does not move this visit's
    /// beginning. The field is not cleared: a second end without a new start measures from the same
    /// time.
    /// </summary>
    public void TriggerEndMiniGame(int miniGameIndex, MiniGameMode mode) =>
        FinishAsync(startTime, miniGameIndex, mode, "Mini-game ended.").Forget();

    public void TriggerEndMultiGame(int multiSceneIndex, MiniGameMode mode) =>
        FinishAsync(lobbyStartTime, multiSceneIndex, mode, "Multi-game ended.").Forget();

    /// <summary>Adds no seconds, whatever the mode.</summary>
    public void TriggerEndCollectableCount(int collectalbeIndex, MiniGameMode mode) =>
        FinishAsync(collectableTime, collectalbeIndex, MiniGameMode.InteractionOnly).Forget();

    /// <summary>Adds no seconds, whatever the mode.</summary>
    public void TriggerParkourPrizeEnd(int collectionIndex, MiniGameMode mode) =>
        FinishAsync(parkourEndTime, collectionIndex, MiniGameMode.InteractionOnly).Forget();

    public void SessionTimeEvent(long duration, string miniGameID)
    {
        var parameters = new Fields { ["sec"] = duration, ["mini_game_id"] = miniGameID };
        ReportAsync(Services.Analytics.LogEventAsync("game_time_passed", parameters), "Could not log the event: ").Forget();
    }

    /// <returns>The time now, or no value when there is no usage document.</returns>
    public async Task<DateTimeOffset?> StartMiniGame()
    {
        if (!(await Documents.GetAsync(Services.Settings.Usage)).Exists)
            return null;

        var now = Clock.UtcNow;
        Log.Info($"Mini-game started. Global start time: {now.UtcDateTime}");
        return now;
    }

    /// <summary>
    /// The parameter startTime hides the clock field of the same name; the caller passes the time
    /// of whichever clock it used.
    /// </summary>
    public Task EndMiniGame(int miniGameIndex, DateTimeOffset startTime, MiniGameMode mode)
    {
        var document = Services.Settings.Usage;
        return Documents.RunTransactionAsync(async transaction =>
        {
            var usage = await transaction.GetAsync(document);
            if (!usage.Exists)
                return false;

            var durations = usage.Get<double[]>("miniGameDurations");
            var plays = usage.Get<long[]>("miniGameInteractions");
            // Checked against the shorter of the two lists, so that both can be changed. With
            // lengths 9 and 8, slot 8 is refused; the exception leaves before the update, and
            // nothing is written.
            if (miniGameIndex < 0 || miniGameIndex >= Math.Min(durations.Length, plays.Length))
                throw new CloudException($"The usage document has no slot {miniGameIndex}.");

            // Taken after the read, so the visit also includes the time that the read took.
            var now = Clock.UtcNow;
            var seconds = (now - startTime).TotalSeconds;
            if (mode == MiniGameMode.Timed && seconds >= ShortestTimedVisit)
                durations[miniGameIndex] += seconds;
            // Counts every visit that gets this far, whatever its mode or length.
            plays[miniGameIndex]++;

            transaction.Update(document, new Fields
            {
                ["miniGameDurations"] = durations,
                ["miniGameInteractions"] = plays,
                ["time"] = now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
                ["timeStamp"] = Fields.ServerTimestamp,
            });
            return true;
        });
    }

    private async Task<DateTimeOffset?> RestartAsync(Task<DateTimeOffset?> earlier)
    {
        try
        {
            return await StartMiniGame();
        }
        catch (CloudException error)
        {
            Log.Error($"Could not start the usage report: {error.Message}");
            // When the new start fails, the clock keeps the time it had before, or no value if
            // there was none.
            return await earlier;
        }
    }

    private async Task FinishAsync(Task<DateTimeOffset?> start, int slot, MiniGameMode mode, string? success = null)
    {
        if (await start is { } time)
            await ReportAsync(EndMiniGame(slot, time, mode), "Could not end the usage report: ", success);
        else
            Log.Info("Start time is not available.");
    }
}
