using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe.Shapes;
using ZelboPark.Game.Hub.Shop;
using static ZelboPark.Game.Art.Palette;

namespace ZelboPark.Game.Art.Wardrobe;

/// <summary>Makes the still meshes that show items on a shelf: each on as much of a child as it needs.</summary>
internal static class Previews
{
    private const int PlainHair = 1;

    public static Mesh Of(WardrobeItem item)
    {
        var outfit = new Outfit().With(ItemType.Hair, PlainHair).With(item);
        var jointed = Sculpt.Build(Detail.Normal, sculpt => Draw(item, outfit, sculpt));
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
        if (item.displayType == ItemDisplayType.Head)
            outfit.DrawHead(sculpt);
        else if (item.Type == ItemType.Accessories)
            TopShapes.Tee(Cream)(sculpt, outfit);

        if (item.displayType != ItemDisplayType.Head || item.Type == ItemType.Accessories)
            item.Draw(sculpt, outfit);
        if (item.Type == ItemType.Bottom)
            ShoeShapes.Barefoot(sculpt, outfit);
    }

    private static Mesh Frozen(Mesh jointed, Quaternion turn)
    {
        var joints = Physique.Child.BuildJoints(new Node { LocalRotation = turn });
        var still = new Mesh();
        foreach (var vertex in jointed.Vertices)
        {
            var joint = joints[(int)vertex.Joint];
            still.Add(new Vertex(joint.ToWorld(vertex.Position), joint.DirectionToWorld(vertex.Normal), vertex.PackedColor));
        }

        for (var i = 0; i < jointed.Indices.Length; i += 3)
        {
            if ((Joint)jointed.Vertices[jointed.Indices[i]].Joint is not (Joint.ShutEyes or Joint.Laugh or Joint.Frown))
                still.AddTriangle(jointed.Indices[i], jointed.Indices[i + 1], jointed.Indices[i + 2]);
        }

        return still;
    }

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
