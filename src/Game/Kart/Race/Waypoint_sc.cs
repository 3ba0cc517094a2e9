namespace ZelboPark.Game.Kart.Race;

/// <summary>One of the gates that make up a lap. Number 0 is the finish line.</summary>
public sealed class Waypoint_sc : Component
{
    public const string Tag = "Waypoint_Trigger";

    public int index;
}
