namespace ZelboPark.Engine;

/// <summary>
/// Does some costly preparation a little at a time from when its node starts, so that it is ready before it is asked for
/// and no frame stalls for it.
/// </summary>
public sealed class Ahead(Func<IEnumerable<Wait>> work) : Component
{
    protected override void OnStart() => Run(work());
}
