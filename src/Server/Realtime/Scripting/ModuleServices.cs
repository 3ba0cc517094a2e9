/*
 * Gives the match module's script its server-side functions as one JavaScript object, built by
 * Bind for a given runtime. Each function unpacks its arguments by position, passes them to the
 * module, the storage or the tournament store, and turns the result back into a script value.
 * Storage values cross as JSON text: ToJson on the way in, FromJson on the way out. Where a call
 * cannot be carried out, an error is mostly thrown into the script, while some lookups answer with
 * null or a shorter list.
 */
using Jint;
using Jint.Native;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Tournaments;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>The functions of Nakama's <c>nk</c> object that the match module calls, with the same arguments.</summary>
internal sealed class ModuleServices(MatchModule module, ModuleStorage storage, TournamentStore tournaments)
{
    /// <summary>
    /// The storage table has no owner column, so objects are reported under this one id, and a user
    /// id that the script passes is not read.
    /// </summary>
    private const string SystemUser = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// The quoted names and the argument positions are a contract with the script. The functions
    /// close over js, so the object belongs to the runtime it was bound for.
    /// </summary>
    public JsValue Bind(ModuleRuntime js) => js.Object(
        ("uuidv4", js.Function(_ => Guid.NewGuid().ToString())),
        ("matchCreate", js.Function(arguments => CreateMatch(js, arguments[0].AsString(), js.ToJson(arguments[1])))),
        ("matchGet", js.Function(arguments => DescribeMatch(js, arguments[0].AsString()))),
        ("matchSignal", js.Function(arguments => Signal(js, arguments[0].AsString(), arguments[1].AsString()))),
        ("storageRead", js.Function(arguments => Read(js, arguments[0].AsArray()))),
        ("storageList", js.Function(arguments => List(js, arguments))),
        ("storageWrite", js.Function(arguments => Write(js, arguments[0].AsArray()))),
        ("storageDelete", js.Procedure(arguments => Delete(js, arguments[0].AsArray()))),
        ("tournamentCreate", js.Procedure(arguments => CreateTournament(js, arguments))),
        ("tournamentDelete", js.Procedure(arguments => tournaments.Delete(arguments[0].AsString()))));

    private static string CollectionOf(JsValue id) => id.Get("collection").AsString();

    private static string KeyOf(JsValue id) => id.Get("key").AsString();

    /// <summary>
    /// A version that is missing or not a string becomes null, which makes the write or delete
    /// unconditional.
    /// </summary>
    private static string? VersionOf(JsValue entry) =>
        entry.Get("version") is var version && version.IsString() ? version.AsString() : null;

    private static JsValue StorageObject(ModuleRuntime js, string collection, StoredValue stored) => js.Object(
        ("collection", collection), ("key", stored.Key), ("userId", SystemUser), ("value", js.FromJson(stored.Json)),
        ("version", stored.Version));

    // A refusal is thrown in the module, so that its own clean-up runs.
    private string CreateMatch(ModuleRuntime js, string kind, string paramsJson) =>
        module.CreateMatch(kind, paramsJson, js.Caller?.Player.Id) ?? throw js.Error("Too many open matches.");

    private JsValue DescribeMatch(ModuleRuntime js, string id) => module.FindMatch(id) is { } match
        ? js.Object(("matchId", id), ("size", match.Size), ("label", match.Label))
        : JsValue.Null;

    /// <summary>
    /// An unknown match and a null from Signal end in the same error, whereas matchGet answers null
    /// for an unknown match.
    /// </summary>
    private string Signal(ModuleRuntime js, string id, string data) =>
        module.FindMatch(id)?.Signal(data) ?? throw js.Error("Match not found.");

    /// <summary>
    /// Ids without a stored value are skipped, so the script must pair results by collection and
    /// key, not by position.
    /// </summary>
    private JsValue Read(ModuleRuntime js, JsArray ids) => js.Array(
        from id in ids
        let stored = storage.Read(CollectionOf(id), KeyOf(id))
        where stored is not null
        select StorageObject(js, CollectionOf(id), stored));

    // (user id, collection, limit, cursor)
    private JsValue List(ModuleRuntime js, JsValue[] arguments)
    {
        var limit = (int)arguments[2].AsNumber();
        var collection = arguments[1].AsString();
        // The cursor is the last key of the page before, and the listing resumes strictly after
        // it.
        var page = storage.List(collection, afterKey: arguments[3].AsString(), limit);
        // A full page may have more behind it. With limit 10 and exactly 10 objects left, a cursor
        // is still given, and the next page comes back empty with a null cursor.
        return js.Object(
            ("objects", js.Array(page.Select(entry => StorageObject(js, collection, entry)))),
            ("cursor", page.Count == limit ? page[^1].Key : JsValue.Null));
    }

    /// <returns>An acknowledgement of each object, with its new version.</returns>
    private JsValue Write(ModuleRuntime js, JsArray objects)
    {
        var values = objects.Select(entry =>
            (CollectionOf(entry), KeyOf(entry), js.ToJson(entry.Get("value")), VersionOf(entry)));
        // Null means that one version did not match and none of the objects was written. Otherwise
        // the versions come in the order of the objects, which the Zip below relies on.
        var versions = storage.Write([.. values]) ?? throw js.Error("Storage write rejected: the version check failed.");
        return js.Array(objects.Zip(versions, (entry, version) =>
            js.Object(("collection", CollectionOf(entry)), ("key", KeyOf(entry)), ("userId", SystemUser), ("version", version))));
    }

    private void Delete(ModuleRuntime js, JsArray ids)
    {
        // Entries are deleted one by one: if the third is refused, the first two stay deleted.
        // Deleting an absent object succeeds even when a version is given.
        foreach (var id in ids)
        {
            if (!storage.Delete(CollectionOf(id), KeyOf(id), VersionOf(id)))
                throw js.Error("Storage delete rejected: the version check failed.");
        }
    }

    // (id, authoritative, order, operator, duration, resets, metadata, title, description, category,
    //  start, end, max size, max scores, join required)
    private void CreateTournament(ModuleRuntime js, JsValue[] arguments)
    {
        var (duration, start, end, maxSize, maxNumScore) = (Number(4), Number(10), Number(11), Number(12), Number(13));
        if (duration <= 0 || start < 0 || end < 0 || maxSize < 0 || maxNumScore < 0)
            throw js.Error("A tournament needs a duration, and none of its numbers may be negative.");

        // Example: with now 1000, start 0 and duration 600, it runs from 1000 to 1600. An end of
        // 1300 closes it at 1300, but an end of 2000 still gives 1600.
        var opens = start == 0 ? tournaments.Now : start;
        var closes = end == 0 ? opens + duration : Math.Min(end, opens + duration);
        var joinRequired = arguments[14].AsBoolean();
        tournaments.Add(new Tournament(arguments[0].AsString(), opens, closes, maxSize, maxNumScore, joinRequired));

        // The cast drops fractions, so a duration of 0.5 becomes 0 and is refused.
        long Number(int index) => (long)arguments[index].AsNumber();
    }
}
