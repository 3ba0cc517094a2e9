/*
 * Turns a wardrobe item into an unjointed mesh, centred and scaled to fit a unit cube. Of puts the
 * item on an otherwise bare outfit with default hair, lets Sculpt.Build call Draw to model it with
 * the body parts it needs, and chooses a viewing angle. The jointed result then goes through
 * Frozen and Fitted, in that order, because the bounds that Fitted measures must be those of the
 * posed and turned child.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>Makes the still meshes that show items on a shelf: each on as much of a child as it needs.</summary>
internal static class Previews
{
    private const int GirlsHair = 0;
    private const int BoysHair = 1;

    public static Mesh Of(WardrobeItem item, bool forGirl = false)
    {
        // The item goes on last because Outfit searches from the end: a hair item thus replaces
        // the default hair.
        var outfit = new Outfit().With(ItemType.Hair, forGirl ? GirlsHair : BoysHair).With(item);
        // The range leans on the order of ItemType: it takes in mouth, eyes, eyebrows and nose,
        // but not skin.
        var detail = item.Type is >= ItemType.Mouth and <= ItemType.Nose ? Detail.Fine : Detail.Normal;
        var jointed = Sculpt.Build(detail, sculpt => Draw(item, outfit, sculpt));
        var yaw = item switch
        {
            { IsOnBack: true } => 160,
            { Type: ItemType.Vehicle } => 60,
            { Type: ItemType.Shoes } => 30,
            _ => 0,
        };
        var pitch = item.Type is ItemType.Shoes or ItemType.Vehicle ? 20 : 0;
        return Fitted(Frozen(jointed, Quaternion.Euler(pitch, 0, 0) * Quaternion.Euler(0, yaw, 0)));
    }

    private static void Draw(WardrobeItem item, Outfit outfit, Sculpt sculpt)
    {
        // Cases that return have had the item drawn by the outfit; those that break, or match
        // nothing, leave it to the last line.
        switch (item.Type)
        {
            case ItemType.Hat or ItemType.Hair or ItemType.Skin:
                outfit.DrawHead(sculpt);
                return;
            case ItemType.Mouth or ItemType.Nose:
                CloseUp(sculpt, outfit, Skull.Shape.Patch(0, 0.655f, 30, 0.14f), ItemType.Mouth, ItemType.Nose);
                return;
            case ItemType.Eyes or ItemType.Eyebrows:
                CloseUp(sculpt, outfit, Skull.Shape.Patch(0, 0.52f, 50, 0.19f), ItemType.Eyes, ItemType.Eyebrows);
                return;
            // DrawHead leaves accessories out, so this one is still to be drawn, though it may
            // already have flattened the hair.
            case ItemType.Accessories when item.displayType == ItemDisplayType.Head:
                outfit.DrawHead(sculpt);
                break;
            case ItemType.Accessories:
                TopShapes.Tee(Stone)(sculpt, outfit);
                break;
            case ItemType.Bottom:
                ShoeShapes.Barefoot(sculpt, outfit);
                break;
            case ItemType.Shoes:
                foreach (var shin in sculpt.OnBoth(Joint.LeftShin))
                    shin.At(0, -7, 0).Limb(10, 6.6f, 6, outfit.Skin);
                break;
        }

        item.Draw(sculpt, outfit);
    }

    // On a whole head these features would be too small to tell apart.
    private static void CloseUp(Sculpt sculpt, Outfit outfit, Surface patch, params ItemType[] features)
    {
        var head = sculpt.On(Joint.Head) with { Uplift = Features.Uplift };
        head.Lay(patch, 24, 3, outfit.Skin);
        // The white rim starts where the skin patch ends and runs 8% beyond it.
        head.Lay(patch.Between(1, 1.08f), 24, 1, White);
        foreach (var feature in features)
            outfit.DrawFeature(sculpt, feature);
    }

    private static Mesh Frozen(Mesh jointed, Quaternion turn)
    {
        var joints = Physique.Child.BuildJoints(new Node { LocalRotation = turn });
        var still = new Mesh();
        // Vertices are copied even if their triangles are dropped below, so the old indices stay
        // valid.
        foreach (var vertex in jointed.Vertices)
        {
            var joint = joints[(int)vertex.Joint];
            still.Add(new Vertex(joint.ToWorld(vertex.Position), joint.DirectionToWorld(vertex.Normal), vertex.PackedColor));
        }

        for (var i = 0; i < jointed.Indices.Length; i += 3)
        {
            // The joint of the first corner decides for the whole triangle. Without this test the
            // alternative expressions would show on top of the normal face.
            if ((Joint)jointed.Vertices[jointed.Indices[i]].Joint is not (Joint.ShutEyes or Joint.Laugh or Joint.Frown))
                still.AddTriangle(jointed.Indices[i], jointed.Indices[i + 1], jointed.Indices[i + 2]);
        }

        return still;
    }

    /// <summary>
    /// Divides by the longest side: a mesh of 20 by 50 by 10 becomes 0.4 by 1 by 0.2. It must have
    /// some extent. The scale is uniform, so normals can stay as they are.
    /// </summary>
    private static Mesh Fitted(Mesh mesh)
    {
        var (centre, size) = (mesh.Bounds.Center, mesh.Bounds.Size);
        var extent = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var fitted = new Mesh();
        foreach (var vertex in mesh.Vertices)
            fitted.Add(vertex with { Position = (vertex.Position - centre) / extent });
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            fitted.AddTriangle(mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        return fitted;
    }
}
