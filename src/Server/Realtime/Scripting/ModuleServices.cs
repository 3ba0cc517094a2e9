using Jint;
using Jint.Native;
using ZelboPark.Server.Realtime.Matches;
using ZelboPark.Server.Realtime.Tournaments;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>The functions of Nakama's <c>nk</c> object that the match module calls, with the same arguments.</summary>
internal sealed class ModuleServices(MatchModule module, ModuleStorage storage, TournamentStore tournaments)
{
    public JsValue Bind(ModuleRuntime js) => js.Object(
        ("uuidv4", js.Function(_ => Guid.NewGuid().ToString())),
        ("matchCreate", js.Function(arguments => module.CreateMatch(arguments[0].AsString(), js.ToJson(arguments[1])))),
        ("matchGet", js.Function(arguments => DescribeMatch(js, arguments[0].AsString()))),
        ("matchSignal", js.Function(arguments => Signal(js, arguments[0].AsString(), arguments[1].AsString()))),
        ("storageRead", js.Function(arguments => Read(js, arguments[0].AsArray()))),
        ("storageList", js.Function(arguments => List(js, arguments))),
        ("storageWrite", js.Procedure(arguments => Write(js, arguments[0].AsArray()))),
        ("storageDelete", js.Procedure(arguments => Delete(arguments[0].AsArray()))),
        ("tournamentCreate", js.Procedure(arguments => CreateTournament(js, arguments))),
        ("tournamentDelete", js.Procedure(arguments => tournaments.Delete(arguments[0].AsString()))));

    private static string CollectionOf(JsValue id) => id.Get("collection").AsString();

    private static string KeyOf(JsValue id) => id.Get("key").AsString();

    private static JsValue StorageObject(ModuleRuntime js, string key, string json) =>
        js.Object(("key", key), ("value", js.FromJson(json)));

    private JsValue DescribeMatch(ModuleRuntime js, string id) => module.FindMatch(id) is { } match
        ? js.Object(("matchId", id), ("size", match.Size), ("label", match.Label))
        : JsValue.Null;

    private string Signal(ModuleRuntime js, string id, string data) =>
        module.FindMatch(id)?.Signal(data) ?? throw js.Error("Match not found.");

    private JsValue Read(ModuleRuntime js, JsArray ids) => js.Array(
        from id in ids
        let json = storage.Read(CollectionOf(id), KeyOf(id))
        where json is not null
        select StorageObject(js, KeyOf(id), json));

    // (user id, collection, limit, cursor)
    private JsValue List(ModuleRuntime js, JsValue[] arguments)
    {
        var limit = (int)arguments[2].AsNumber();
        var page = storage.List(arguments[1].AsString(), afterKey: arguments[3].AsString(), limit);
        return js.Object(
            ("objects", js.Array(page.Select(entry => StorageObject(js, entry.Key, entry.Json)))),
            ("cursor", page.Count == limit ? page[^1].Key : JsValue.Null));
    }

    private void Write(ModuleRuntime js, JsArray objects)
    {
        foreach (var entry in objects)
            storage.Write(CollectionOf(entry), KeyOf(entry), js.ToJson(entry.Get("value")));
    }

    private void Delete(JsArray ids)
    {
        foreach (var id in ids)
            storage.Delete(CollectionOf(id), KeyOf(id));
    }

    // (id, authoritative, order, operator, duration, resets, metadata, title, description, category,
    //  start, end, max size, max scores, join required)
    private void CreateTournament(ModuleRuntime js, JsValue[] arguments)
    {
        var (duration, start, end, maxSize, maxNumScore) = (Number(4), Number(10), Number(11), Number(12), Number(13));
        if (duration <= 0 || start < 0 || end < 0 || maxSize < 0 || maxNumScore < 0)
            throw js.Error("A tournament needs a duration, and none of its numbers may be negative.");

        var opens = start == 0 ? tournaments.Now : start;
        var closes = end == 0 ? opens + duration : Math.Min(end, opens + duration);
        var joinRequired = arguments[14].AsBoolean();
        tournaments.Add(new Tournament(arguments[0].AsString(), opens, closes, maxSize, maxNumScore, joinRequired));

        long Number(int index) => (long)arguments[index].AsNumber();
    }
}
