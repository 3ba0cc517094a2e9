namespace ZelboPark.Engine;

// These are called after the solver has run, on the running components of a collider's node and of its body's node. Every
// beginning gets its end, also when the other collider was switched off or destroyed meanwhile.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every physics step between entering and leaving.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnContactStart(Contact contact)
    {
    }

    /// <summary>In every physics step between the start and the end.</summary>
    protected internal virtual void OnContactStay(Contact contact)
    {
    }

    protected internal virtual void OnContactEnd(Contact contact)
    {
    }
}
