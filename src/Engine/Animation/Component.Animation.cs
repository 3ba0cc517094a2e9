namespace ZelboPark.Engine;

public abstract partial class Component
{
    /// <summary>Each frame after routines and before the late steps: the place for what only moves things about.</summary>
    protected internal virtual void OnAnimate()
    {
    }
}
