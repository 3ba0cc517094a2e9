/*
 * Paints a canvas into a reused draw list, then replays its commands in order through the shared
 * painter. Flat runs index into the list's one mesh, while models are drawn with their own meshes
 * and materials. Canvases that ignore depth first clear it behind each run of models.
 */
namespace ZelboPark.Engine.Desktop;

/// <summary>Draws canvases: runs of flat shapes, and the models that stand between them.</summary>
internal sealed class CanvasPainter(Painter painter)
{
    private static readonly Material Paper = Material.Flat with { TakesFog = false };
    private static readonly Vector3 StudioLight = new(0.4f, -0.55f, 0.75f);

    private readonly Atmosphere studio = new() { HasFog = false };
    private readonly DrawList list = new();

    /// <summary>Leaves the painter with a viewpoint of its own, unless there was nothing to draw.</summary>
    public bool Draw(ICanvas canvas, Camera? viewer, Viewpoint viewpoint, VisibleSet visible)
    {
        list.Clear();
        canvas.Paint(list, viewer);
        var isInWorld = canvas.Space == CanvasSpace.World;
        // The bounds cover only the flat mesh, so a world canvas holding just models has empty
        // bounds and skips the view test.
        if (list.Commands.Count == 0 || (isInWorld && !list.Mesh.Bounds.IsEmpty && !visible.IsInView(list.Mesh.Bounds)))
            return false;

        studio.SunDirection = viewer?.DirectionToWorld(StudioLight) ?? StudioLight;
        studio.Bend = isInWorld ? viewpoint.Air.Bend : 0;
        painter.LookFrom(viewpoint with { Air = studio });

        // Clips are scaled to surface pixels: a surface 1920 wide over a view 960 wide doubles an
        // x of 100 to 200.
        var zoom = painter.SurfaceSize / (viewer?.PixelSize ?? Screen.Size);
        var depth = isInWorld && !canvas.IsAlwaysInFront ? Depth.Test : Depth.Ignore;
        for (var i = 0; i < list.Commands.Count; i++)
        {
            var command = list.Commands[i];
            // Only a run's first model clears, since clearing again would lose the depths of the
            // models before it. This comes before the command's own clip, which replaces the one
            // set for clearing.
            if (depth == Depth.Ignore && command.Model is not null && (i == 0 || list.Commands[i - 1].Model is null))
                MakeRoomForModels(i, viewpoint);

            painter.Clip(command.Clip is { } clip ? new Rect(clip.Min * zoom, clip.Max * zoom) : null);
            if (command.Model is null)
                painter.Draw(list.Mesh, command.FirstIndex, command.IndexCount, Paper, command.Texture, depth);
            else if (command.Model.Mesh is { } mesh)
                painter.Draw(command.Model, mesh);
        }

        painter.Clip(null);
        return true;
    }

    /// <summary>Clears the depths behind a run of models, so that nothing drawn earlier can poke through them.</summary>
    private void MakeRoomForModels(int first, in Viewpoint viewpoint)
    {
        var bounds = Bounds.Empty;
        for (var i = first; i < list.Commands.Count && list.Commands[i].Model is { } model; i++)
            bounds = bounds.Including(model.WorldBounds);
        if (bounds.IsEmpty)
            return;

        // The clip confines the clear to the run's rectangle, and the null colour leaves the
        // picture untouched.
        painter.Clip(viewpoint.PixelsOf(bounds, painter.SurfaceSize));
        painter.Clear(null);
    }
}
