namespace ZelboPark.Game.Hub;

/// <summary>A thing in the world that is tapped itself, not by way of an icon. Its collider lies on the router's layer.</summary>
public interface IClickable
{
    void OnClick();
}
