using System.Globalization;
using Acornima.Ast;
using Jint;
using Jint.Native;
using Jint.Native.Function;
using Jint.Native.Json;
using Jint.Native.Object;
using Jint.Runtime;
using Jint.Runtime.Interop;
using Microsoft.Extensions.Logging;
using ZelboPark.Server.Realtime.Sockets;

namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>One copy of the match module in a JavaScript engine, for one thread at a time. It sees no .NET objects.</summary>
internal sealed class ModuleRuntime
{
    public const string NodeName = "local";

    private static readonly Prepared<Script> Source = Prepare("match-module/index.js");

    private readonly Dictionary<string, JsValue> functions = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, JsValue> matchKinds = [];

    // Of typed arrays, array buffers and data views, which a match's state cannot keep.
    private readonly ObjectInstance[] binaryPrototypes;

    public ModuleRuntime(ServerContext context, ModuleServices services)
    {
        Engine = new Engine(options => options.TimeSystem = new ServerTime(context.Time));
        Logger = Object(
            ("debug", Writer(LogLevel.Debug)), ("info", Writer(LogLevel.Information)),
            ("warn", Writer(LogLevel.Warning)), ("error", Writer(LogLevel.Error)));
        Services = services.Bind(this);
        var initializer = Object(
            ("registerRpc", Procedure(arguments => functions[arguments[0].AsString()] = arguments[1])),
            ("registerMatch", Procedure(arguments => matchKinds[arguments[0].AsString()] = arguments[1])));
        Engine.Execute(Source).Call("InitModule", Object(), Logger, Services, initializer);
        binaryPrototypes =
        [
            .. Engine.Evaluate("[Object.getPrototypeOf(Uint8Array.prototype), ArrayBuffer.prototype, DataView.prototype]")
                .AsArray().Select(prototype => prototype.AsObject()),
        ];

        JsValue Writer(LogLevel level) => Procedure(arguments => context.Logger.Log(level, "Match module: {Text}", arguments[0]));
    }

    public Engine Engine { get; }

    public JsValue Logger { get; }

    /// <summary>The object that the module knows as <c>nk</c>.</summary>
    public JsValue Services { get; }

    public JsValue HandlersOf(string matchKind) => matchKinds[matchKind];

    /// <summary>Whose server function this copy runs now, or null between calls and in a match's own copy.</summary>
    public ClientSocket? Caller { get; private set; }

    public string? CallFunction(string name, ClientSocket caller, string payload)
    {
        if (!functions.TryGetValue(name, out var function))
            return null;

        Caller = caller;
        try
        {
            var answer = Engine.Call(function, [Presence(caller), Logger, Services, payload]);
            return answer.IsString() ? answer.AsString() : "";
        }
        catch (JavaScriptException thrown)
        {
            throw new ModuleException((thrown.Error.IsObject() ? thrown.Error.Get("message") : thrown.Error).ToString());
        }
        finally
        {
            Caller = null;
        }
    }

    public JsValue Presence(ClientSocket client) => Object(
        ("userId", client.Player.Id), ("sessionId", client.SessionId), ("username", client.Player.Username), ("node", NodeName));

    public JsObject Object(params ReadOnlySpan<(string Name, JsValue Value)> members)
    {
        var result = new JsObject(Engine);
        foreach (var (name, value) in members)
            result.CreateDataProperty(name, value);
        return result;
    }

    public JsArray Array(IEnumerable<JsValue> items) => new(Engine, items.ToArray());

    public JsValue Function(Func<JsValue[], JsValue> body) => new ClrFunction(Engine, "", (_, arguments) => body(arguments));

    public JsValue Procedure(Action<JsValue[]> body) => Function(arguments =>
    {
        body(arguments);
        return JsValue.Undefined;
    });

    public JsValue FromJson(string json) => new JsonParser(Engine).Parse(json);

    /// <summary>
    /// A match's state as the next call of the module gets it. Nakama hands each call a fresh copy, in which a typed array has
    /// become an empty object and the keys of an object may come in another order; this copy does the same, so that a module
    /// that relies on either fails here as it would there.
    /// </summary>
    public JsValue CopyState(JsValue state)
    {
        if (state is not ObjectInstance source || state is Function)
            return state;
        if (IsBinary(source))
            return new JsObject(Engine);

        if (source is JsArray array)
        {
            var items = new JsValue[array.Length];
            for (uint i = 0; i < items.Length; i++)
                items[i] = CopyState(array[i]);
            return new JsArray(Engine, items);
        }

        var copy = new JsObject(Engine);
        var keys = source.GetOwnPropertyKeys(Types.String);
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            if (source.GetOwnProperty(keys[i]).Enumerable)
                copy.CreateDataProperty(keys[i], CopyState(source.Get(keys[i])));
        }

        return copy;
    }

    public string ToJson(JsValue value) => new JsonSerializer(Engine).Serialize(value).AsString();

    /// <summary>An error that the module can catch.</summary>
    public JavaScriptException Error(string message) => new(Engine.Intrinsics.Error, message);

    private bool IsBinary(ObjectInstance value)
    {
        for (var prototype = value.Prototype; prototype is not null; prototype = prototype.Prototype)
        {
            if (System.Array.IndexOf(binaryPrototypes, prototype) >= 0)
                return true;
        }

        return false;
    }

    private static Prepared<Script> Prepare(string resource)
    {
        using var reader = new StreamReader(typeof(ModuleRuntime).Assembly.GetManifestResourceStream(resource)!);
        return Engine.PrepareScript(reader.ReadToEnd(), resource, strict: true);
    }

    private sealed class ServerTime(TimeProvider time) : DefaultTimeSystem(TimeZoneInfo.Utc, CultureInfo.InvariantCulture)
    {
        public override DateTimeOffset GetUtcNow() => time.GetUtcNow();
    }
}
