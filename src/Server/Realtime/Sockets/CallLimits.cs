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
    /// <remarks>
    /// A number asked for counts against the limit until its answer is known, so that a player's calls on many sockets at once
    /// get no more tries than calls one after the other. Each one let through is ended by <see cref="Answered"/>.
    /// </remarks>
    public string? Refusal(Caller caller, string function)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (!caller.TakeCall(now))
                return "Too many requests.";
            if (function != FindFunction)
                return null;

            Sweep(now);
            var (byPlayer, byAddress) = (Record(PlayerKey(caller), now), Record(AddressKey(caller), now));
            if (byPlayer.IsSpent(MissesByPlayer, now) || byAddress.IsSpent(MissesByAddress, now))
                return "Too many tries. Wait a little, then type the number again.";
            byPlayer.Pending++;
            byAddress.Pending++;
            return null;
        }
    }

    /// <summary>Ends a number's try, and counts it when it led to no match.</summary>
    /// <returns>How long to wait before the answer: longer with each miss of the player's in a row.</returns>
    public TimeSpan Answered(Caller caller, bool isFound)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            var (byPlayer, byAddress) = (Record(PlayerKey(caller), now), Record(AddressKey(caller), now));
            byPlayer.Pending--;
            byAddress.Pending--;
            if (isFound)
                return TimeSpan.Zero;

            var inRow = byPlayer.Miss(MissesByPlayer, now);
            byAddress.Miss(MissesByAddress, now);
            return MissDelay * inRow;
        }
    }

    private static string PlayerKey(Caller caller) => $"player:{caller.PlayerId}";

    private static string AddressKey(Caller caller) => $"address:{caller.Address}";

    /// <summary>The key's misses of the present window, and the tries it has under way.</summary>
    private Misses Record(string key, DateTimeOffset now)
    {
        if (!misses.TryGetValue(key, out var record))
            misses[key] = record = new Misses { Since = now };
        else if (record.Since + MissWindow < now)
            (record.Since, record.Count) = (now, 0);
        return record;
    }

    // Forget whoever has long stopped, so the table stays as small as the tries of the last minutes.
    private void Sweep(DateTimeOffset now)
    {
        if (misses.Count <= 10_000)
            return;
        foreach (var stale in misses.Where(entry => entry.Value.IsStale(now)).ToList())
            misses.Remove(stale.Key);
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

        /// <summary>Tries asked for and not yet answered.</summary>
        public int Pending { get; set; }

        public DateTimeOffset LockedUntil { get; set; }

        public bool IsSpent(int limit, DateTimeOffset now) => LockedUntil > now || Count + Pending >= limit;

        public bool IsStale(DateTimeOffset now) => Pending == 0 && Since + MissWindow < now && LockedUntil < now;

        /// <returns>The misses counted in the present window, this one included.</returns>
        public int Miss(int limit, DateTimeOffset now)
        {
            var count = ++Count;
            if (count >= limit)
                (LockedUntil, Count, Since) = (now + Lockout, 0, now + Lockout);
            return count;
        }
    }
}
