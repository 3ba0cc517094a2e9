namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>What sets one course's world apart from another's.</summary>
public sealed record CourseLook
{
    public required Atmosphere Air { get; init; }

    public required Color Water { get; init; }

    /// <summary>The top of the islands.</summary>
    public required Color Land { get; init; }

    public required Color Cliff { get; init; }

    public required Color Hills { get; init; }

    /// <summary>A stepping stone whose top is at the origin, from its radius, its height over the water and a colour.</summary>
    public required Func<float, float, Color, Prop> Stone { get; init; }

    /// <summary>What stands on the islets, a few metres tall.</summary>
    public required IReadOnlyList<Prop> Growth { get; init; }

    /// <summary>Small things for the islands' rims.</summary>
    public required IReadOnlyList<Prop> Trimmings { get; init; }

    public required Prop Afloat { get; init; }

    public required Prop Landmark { get; init; }

    public required Vector3 LandmarkPlace { get; init; }

    public required Clip Tune { get; init; }
}
