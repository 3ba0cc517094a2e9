using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe;

namespace ZelboPark.Game.Art.Characters;

/// <summary>A child: the one model of the avatar, the mannequin, the portrait, the crowd and other players.</summary>
public sealed class Child : Figure
{
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Child(Outfit? outfit = null, Detail detail = Detail.Normal, string name = "Child") : base(Physique.Child, name)
    {
        Detail = detail;
        Wear(outfit ?? Outfit.Standard);
    }

    public Detail Detail { get; }

    public Outfit Outfit { get; private set; } = Outfit.Standard;

    public static Child Random(Rng rng) => new(Outfit.Random(rng));

    /// <summary>Makes the meshes anew, which takes a few milliseconds.</summary>
    public void Wear(Outfit outfit)
    {
        Outfit = outfit;
        Mesh = Sculpt.Build(Detail, outfit.Draw);
        FarMesh = Sculpt.Build(Detail.Far, outfit.Draw);
    }
}
