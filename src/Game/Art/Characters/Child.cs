using ZelboPark.Game.Art.Characters.Sculpting;
using System.Runtime.CompilerServices;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Art.Characters;

/// <summary>A child: the one model of the avatar, the mannequin, the portrait, the crowd and other players.</summary>
public sealed class Child : Figure
{
    /// <param name="unseen">Joints that the child's place always covers, which are left out of its meshes.</param>
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Child(Outfit? outfit = null, Detail detail = Detail.Normal, string name = "Child", IReadOnlySet<Joint>? unseen = null)
        : base(Physique.Child, name)
    {
        (Detail, Unseen) = (detail, unseen);
        Wear(outfit ?? Outfit.Standard);
    }

    public Detail Detail { get; }

    public IReadOnlySet<Joint>? Unseen { get; }

    public Outfit Outfit { get; private set; } = Outfit.Standard;

    public static Child Random(Rng rng, IReadOnlySet<Joint>? unseen = null) => new(Outfit.Random(rng), unseen: unseen);

    /// <summary>
    /// Takes the meshes of a child who wears the same and shows as finely, or else makes them anew, which takes a few
    /// milliseconds.
    /// </summary>
    public void Wear(Outfit outfit)
    {
        Outfit = outfit;
        (Mesh, FarMesh) = SharedLooks.Of(outfit, Detail, Unseen);
    }
}

/// <summary>
/// The meshes of the outfits that children wear now, so that those who wear the same share them: the other players all stand
/// in the first outfit until their own is told, and an outfit told again is the one they have on. A mesh stays only while
/// some figure draws it.
/// </summary>
internal static class SharedLooks
{
    private static readonly Dictionary<Key, (WeakReference<Mesh> Near, WeakReference<Mesh> Far)> Meshes = [];

    private static int sweepAt = 32;

    public static (Mesh Near, Mesh Far) Of(Outfit outfit, Detail detail, IReadOnlySet<Joint>? unseen)
    {
        var key = new Key(outfit.Looks, detail, unseen);
        lock (Meshes)
        {
            if (Meshes.TryGetValue(key, out var held) && held.Near.TryGetTarget(out var near) && held.Far.TryGetTarget(out var far))
                return (near, far);
        }

        var made = (Near: Sculpt.Build(detail, outfit.Draw, unseen), Far: Sculpt.Build(Detail.Far, outfit.Draw, unseen));
        lock (Meshes)
        {
            if (Meshes.Count >= sweepAt)
            {
                foreach (var gone in Meshes.Where(entry => !entry.Value.Near.TryGetTarget(out _)).Select(entry => entry.Key).ToList())
                    Meshes.Remove(gone);
                sweepAt = Math.Max(32, Meshes.Count * 2);
            }

            Meshes[key] = (new WeakReference<Mesh>(made.Near), new WeakReference<Mesh>(made.Far));
        }

        return made;
    }

    /// <summary>The item shown of each category, which is all that the meshes depend on, compared as the same items.</summary>
    private readonly struct Key(WardrobeItem?[] looks, Detail detail, IReadOnlySet<Joint>? unseen) : IEquatable<Key>
    {
        private readonly WardrobeItem?[] looks = looks;
        private readonly Detail detail = detail;
        private readonly IReadOnlySet<Joint>? unseen = unseen;

        public bool Equals(Key other) =>
            detail == other.detail && ReferenceEquals(unseen, other.unseen)
            && looks.AsSpan().SequenceEqual(other.looks, ReferenceComparer.Instance);

        public override bool Equals(object? other) => other is Key key && Equals(key);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(detail);
            hash.Add(unseen is null ? 0 : RuntimeHelpers.GetHashCode(unseen));
            foreach (var item in looks)
                hash.Add(item is null ? 0 : RuntimeHelpers.GetHashCode(item));
            return hash.ToHashCode();
        }
    }

    private sealed class ReferenceComparer : IEqualityComparer<WardrobeItem?>
    {
        public static readonly ReferenceComparer Instance = new();

        public bool Equals(WardrobeItem? a, WardrobeItem? b) => ReferenceEquals(a, b);

        public int GetHashCode(WardrobeItem? item) => item is null ? 0 : RuntimeHelpers.GetHashCode(item);
    }
}
