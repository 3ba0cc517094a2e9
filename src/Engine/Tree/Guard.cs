namespace ZelboPark.Engine;

/// <summary>Calls game code so that its exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, subject?.ToString());
        }
    }

    /// <summary>Raises an event; one failing handler does not keep the others from hearing of it.</summary>
    public static void Raise(Action? handlers) => Raise(handlers, static handler => handler());

    public static void Raise<THandler>(THandler? handlers, Action<THandler> call) where THandler : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(handler, call);
    }
}
