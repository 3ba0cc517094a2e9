using System.Net;

namespace ZelboPark.Server.Realtime.Sockets;

/// <summary>
/// Keeps one client from trying private match numbers by the thousand, or asking for matches faster than anyone plays. A number
/// stays short enough for a child to type, so the tries are limited instead: a player, or an address, that asks for numbers
/// that lead nowhere is refused for a while.
/// </summary>
internal sealed class CallLimits(TimeProvider time)
{
    /// <summary>The function that turns a match's number into its id.</summary>
    public const string FindFunction = "GetRealMatchId";

    // A child who mistypes a number tries again a few times; a class behind one address many more.
    private const int MissesByPlayer = 5;
    private const int MissesByAddress = 20;
    private static readonly TimeSpan MissWindow = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Lockout = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan MissDelay = TimeSpan.FromMilliseconds(100);

    // What one connection may ask a second, with room for the few calls that come together as a scene opens.
    private const double CallsPerSecond = 10;
    private const double CallBurst = 20;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Misses> misses = [];

    /// <returns>Why the call is refused, or null when it may go ahead.</returns>
    public string? Refusal(Caller caller, string function)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (!caller.TakeCall(now))
                return "Too many requests.";
            if (function == FindFunction && (IsLocked($"player:{caller.PlayerId}", now) || IsLocked($"address:{caller.Address}", now)))
                return "Too many tries. Wait a little, then type the number again.";
            return null;
        }
    }

    /// <summary>Counts a number that led to no match.</summary>
    /// <returns>How long to wait before the answer: longer with each miss of the player's in a row.</returns>
    public TimeSpan Missed(Caller caller)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            var inRow = Count($"player:{caller.PlayerId}", MissesByPlayer, now);
            Count($"address:{caller.Address}", MissesByAddress, now);
            return MissDelay * inRow;
        }
    }

    private bool IsLocked(string key, DateTimeOffset now) => misses.TryGetValue(key, out var record) && record.LockedUntil > now;

    /// <returns>The misses counted in the present window, this one included.</returns>
    private int Count(string key, int limit, DateTimeOffset now)
    {
        if (!misses.TryGetValue(key, out var record) || record.Since + MissWindow < now)
            misses[key] = record = new Misses { Since = now };
        var count = ++record.Count;
        if (count >= limit)
            (record.LockedUntil, record.Count, record.Since) = (now + Lockout, 0, now + Lockout);

        // Forget whoever has long stopped, so the table stays as small as the tries of the last minutes.
        if (misses.Count > 10_000)
        {
            foreach (var stale in misses.Where(entry => entry.Value.Since + MissWindow < now && entry.Value.LockedUntil < now).ToList())
                misses.Remove(stale.Key);
        }

        return count;
    }

    /// <summary>One socket's budget of calls, and who is behind it.</summary>
    public sealed class Caller(string playerId, IPAddress? address)
    {
        private double tokens = CallBurst;
        private DateTimeOffset last = DateTimeOffset.MinValue;

        public string PlayerId => playerId;

        public string Address { get; } = address?.ToString() ?? "";

        public bool TakeCall(DateTimeOffset now)
        {
            if (last != DateTimeOffset.MinValue)
                tokens = Math.Min(CallBurst, tokens + (now - last).TotalSeconds * CallsPerSecond);
            last = now;
            if (tokens < 1)
                return false;
            tokens--;
            return true;
        }
    }

    private sealed class Misses
    {
        public DateTimeOffset Since { get; set; }

        public int Count { get; set; }

        public DateTimeOffset LockedUntil { get; set; }
    }
}
