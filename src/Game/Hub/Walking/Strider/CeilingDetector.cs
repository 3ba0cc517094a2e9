/*
 * Contacts that begin or persist raise a flag when they face nearly straight down in the avatar's
 * own frame. The flag latches: later contacts can set it but not clear it, so a caller reads
 * HitCeiling and then calls ResetFlags before the next round of contacts.
 */
namespace Strider;

/// <summary>Notices when the avatar's head hits something.</summary>
public sealed class CeilingDetector : Component
{
    public bool ceilingWasHit;

    /// <summary>Degrees between a contact's normal and straight down.</summary>
    public float ceilingAngleLimit = 10;

    public CeilingDetectionMethod ceilingDetectionMethod;

    public enum CeilingDetectionMethod
    {
        OnlyCheckFirstContact,
        CheckAllContacts,
        CheckAverageOfAllContacts,
    }

    public bool HitCeiling() => ceilingWasHit;

    public void ResetFlags() => ceilingWasHit = false;

    protected override void OnContactStart(Contact contact) => Check(contact.Points);

    protected override void OnContactStay(Contact contact) => Check(contact.Points);

    private void Check(ReadOnlySpan<ContactPoint> points)
    {
        // This choice needs at least one point, since slicing an empty span throws.
        if (ceilingDetectionMethod == CeilingDetectionMethod.OnlyCheckFirstContact)
            points = points[..1];

        var (least, sum) = (float.PositiveInfinity, 0f);
        foreach (var point in points)
        {
            var angle = Vector3.Angle(-Node.Up, point.Normal);
            (least, sum) = (MathF.Min(least, angle), sum + angle);
        }

        var isAveraged = ceilingDetectionMethod == CeilingDetectionMethod.CheckAverageOfAllContacts;
        // With the limit at 10, normals 4 and 20 degrees off pass by the least angle, 4, but fail
        // by the average, 12.
        ceilingWasHit |= (isAveraged ? sum / points.Length : least) < ceilingAngleLimit;
    }
}
