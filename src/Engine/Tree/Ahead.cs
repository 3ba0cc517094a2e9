namespace ZelboPark.Engine;

/// <summary>
/// Does some costly preparation a little at a time from when its node starts, so that it is ready before it is asked for
/// and no frame stalls for it.
/// </summary>
/// <param name="letGo">Lets go of what was prepared when the node goes, as when its scene is left.</param>
public sealed class Ahead(Func<IEnumerable<Wait>> work, Action? letGo = null) : Component
{
    protected override void OnStart() => Run(work());

    protected override void OnDestroy() => letGo?.Invoke();
}
