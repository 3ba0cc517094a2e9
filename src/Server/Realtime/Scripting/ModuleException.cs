namespace ZelboPark.Server.Realtime.Scripting;

/// <summary>What a server function of the match module threw.</summary>
internal sealed class ModuleException(string message) : Exception(message);
