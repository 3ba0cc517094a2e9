namespace ZelboPark.Game.Online.Scene;

/// <summary>Fades its widget out while another node is in sight, and back in after.</summary>
public sealed class HiddenWhile : Component
{
    public required Node other;

    protected override void OnLateUpdate() => ((Widget)Node).Opacity = other.IsActive ? 0 : 1;
}
