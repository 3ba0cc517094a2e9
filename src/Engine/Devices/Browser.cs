namespace ZelboPark.Engine;

/// <summary>The device's web browser.</summary>
public static class Browser
{
    /// <summary>Set by the program that has a desktop; without it nothing opens.</summary>
    public static Action<Uri>? Opener { get; set; }

    /// <summary>Opens a web address. Anything else is refused, since the desktop would run it.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Opener?.Invoke(uri);
        else
            Log.Warning($"\"{address}\" is no web address.");
    }
}
