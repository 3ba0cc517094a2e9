/*
 * The type questions climb from the touched component's node to its ancestors, so a collider deep
 * inside a kart still counts as the kart.
 */
namespace Skidwell;

/// <summary>Small questions that karts and projectiles ask about what they touch.</summary>
public static class F
{
    /// <summary>
    /// Recursion reaches the root before any node is tested, so the highest match wins and the node
    /// itself comes last.
    /// </summary>
    public static T? GetTopmostParentComponent<T>(Node node) where T : class =>
        (node.Parent is { } parent ? GetTopmostParentComponent<T>(parent) : null) ?? node.Get<T>();

    public static bool Is<T>(Component component) where T : class => GetTopmostParentComponent<T>(component.Node) is not null;

    public static bool IsKart(Component component) => Is<Kart>(component);

    public static bool IsWall(Component component) => Is<Wall>(component);

    public static bool IsSpawnedProjectileItem(Component component) => Is<SpawnedProjectileItem>(component);

    public static float MaxAbs(params ReadOnlySpan<float> values)
    {
        // The sign survives: -3 and 2 give -3. A tie keeps the earlier value, and no values give
        // 0.
        var largest = 0f;
        foreach (var value in values)
            largest = MathF.Abs(value) > MathF.Abs(largest) ? value : largest;
        return largest;
    }
}
