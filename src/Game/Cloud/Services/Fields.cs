namespace ZelboPark.Game.Cloud.Services;

/// <summary>Fields to write. They are sent later, from another thread, so put in copies of arrays that may change.</summary>
public sealed class Fields : Dictionary<string, object>
{
    /// <summary>A value that the server replaces with its own time.</summary>
    public static readonly object ServerTimestamp = new();
}
