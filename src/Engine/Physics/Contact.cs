using System.Runtime.InteropServices;

namespace ZelboPark.Engine;

/// <summary>Two touching colliders, as one of them sees it. The object is used again: copy what must outlive the call.</summary>
public sealed class Contact
{
    public Collider Own { get; internal set; } = null!;

    public Collider Other { get; internal set; } = null!;

    /// <summary>The other's velocity less the receiver's, before the impact was resolved.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    /// <summary>At least one; when the contact ends, those of its last step.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(PointList);

    public Vector3 Point => Points[0].Point;

    /// <summary>Points away from the other collider, towards the receiver.</summary>
    public Vector3 Normal => Points[0].Normal;

    internal List<ContactPoint> PointList { get; } = [];
}
