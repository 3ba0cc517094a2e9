namespace ZelboPark.Game.Hub.Playground.Scene;

/// <summary>The looks and the motion of a ride, in its own space, where the riders are watched from -Z.</summary>
internal sealed record Ride
{
    public required string Symbol { get; init; }

    /// <summary>From the middle of the playground, along the world's axes.</summary>
    public required Vector3 At { get; init; }

    public required Prop Frame { get; init; }

    public required Node[] Solids { get; init; }

    /// <summary>What moves, with the seats somewhere below.</summary>
    public required Node[] Moving { get; init; }

    public required Node[] Seats { get; init; }

    public required string Pose { get; init; }

    public required float Seconds { get; init; }

    /// <summary>Poses the moving parts for a time from 0 to 1. It begins and ends at rest.</summary>
    public required Action<float> Move { get; init; }

    /// <summary>How many times its sound is made in a ride.</summary>
    public required int Beats { get; init; }

    /// <summary>Each beat is a swing, counted; the last one of a ride plays the ride's end.</summary>
    public bool CountsSwings { get; init; }

    public required Vector3 Eye { get; init; }

    public required Vector3 Focus { get; init; }
}
