namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>A gate at one edge of the view, which starts or stops the animations of what passes through it.</summary>
public sealed class Platform_Ats : Component
{
    public bool start;

    protected override void OnTriggerEnter(Collider other)
    {
        var met = other.Node;
        if (met.Tag == PlatformTags.Collectable)
            met.Get<Animator>()?.Enabled = start;
        else if (met.Tag == PlatformTags.Obstacle && met.Parent is { } group)
            SwitchMembers(group);
        else if (met.Tag == PlatformTags.Polygons)
            SwitchMembers(met);
    }

    private void SwitchMembers(Node group)
    {
        foreach (var member in group.Children)
        {
            if (start)
                Log.Debug($"{group.Children.Count}");
            if (member.Children is [var first, ..])
                first.Get<Animator>()?.Enabled = start;
        }
    }
}
