using ZelboPark.Game.Art.Characters.Sculpting;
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

    /// <summary>Makes the meshes anew, which takes a few milliseconds.</summary>
    public void Wear(Outfit outfit)
    {
        Outfit = outfit;
        Mesh = Sculpt.Build(Detail, outfit.Draw, Unseen);
        FarMesh = Sculpt.Build(Detail.Far, outfit.Draw, Unseen);
    }
}
