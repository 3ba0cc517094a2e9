using System.Globalization;
using Acornima.Ast;
using Jint;
using Jint.Native;
using Jint.Native.Json;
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

    // Nakama hands a match's state to each call as a fresh copy, in which a typed array has become an empty object and the
    // keys of an object may come in another order. The copy here does the same, so that a module that relies on either
    // fails under this server as it would there.
    private static readonly Prepared<Script> StateCopier = Engine.PrepareScript(
        """
        (function copy(value) {
          if (value === null || typeof value !== 'object') return value;
          if (value instanceof ArrayBuffer || ArrayBuffer.isView(value)) return {};
          if (Array.isArray(value)) return value.map(copy);
          var keys = Object.keys(value).reverse();
          var result = {};
          for (var i = 0; i < keys.length; i++) result[keys[i]] = copy(value[keys[i]]);
          return result;
        })
        """,
        "state-copy.js",
        strict: true);

    private readonly JsValue copyState;

    private readonly Dictionary<string, JsValue> functions = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, JsValue> matchKinds = [];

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
        copyState = Engine.Evaluate(StateCopier);

        JsValue Writer(LogLevel level) => Procedure(arguments => context.Logger.Log(level, "Match module: {Text}", arguments[0]));
    }

    public Engine Engine { get; }

    public JsValue Logger { get; }

    /// <summary>The object that the module knows as <c>nk</c>.</summary>
    public JsValue Services { get; }

    public JsValue HandlersOf(string matchKind) => matchKinds[matchKind];

    public string? CallFunction(string name, ClientSocket caller, string payload)
    {
        if (!functions.TryGetValue(name, out var function))
            return null;

        try
        {
            var answer = Engine.Call(function, [Presence(caller), Logger, Services, payload]);
            return answer.IsString() ? answer.AsString() : "";
        }
        catch (JavaScriptException thrown)
        {
            throw new ModuleException((thrown.Error.IsObject() ? thrown.Error.Get("message") : thrown.Error).ToString());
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

    /// <summary>A match's state as the next call of the module gets it.</summary>
    public JsValue CopyState(JsValue state) => Engine.Call(copyState, state);

    public string ToJson(JsValue value) => new JsonSerializer(Engine).Serialize(value).AsString();

    /// <summary>An error that the module can catch.</summary>
    public JavaScriptException Error(string message) => new(Engine.Intrinsics.Error, message);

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
