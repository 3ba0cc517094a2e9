namespace Vestrel.Chromadraw.Logic;

/// <summary>The picture's camera: how much of the page the paper shows, and where. Its zoom, drag and magnifier move it.</summary>
public sealed class PageCamera : Component
{
    public required Widget drawingArea;
    public required Widget paper;
    public required CameraZoom zoom;
    public CameraDrag drag = new();
    public required CursorZoomCamera magnifier;

    /// <summary>Half the height of what is seen, in page units.</summary>
    public float Size { get; set; } = CameraZoom.initialOrthographicSize;

    public Vector2 Center { get; set; }

    /// <summary>Where the pointer is on the page.</summary>
    public Vector2 Pointer => Center + (drawingArea.PixelToLocal(Input.Pointer) ?? default) / Scale;

    /// <summary>Pixels of the paper for each page unit.</summary>
    public float Scale => drawingArea.Height / 2 / Size;

    public void ResetZoom() => zoom.ResetZoom();

    public void BeginDrag() => drag.BeginDrag(this);

    public void EndDrag() => drag.EndDrag();

    protected override void OnLateUpdate()
    {
        zoom.Zoom(this);
        drag.Drag(this);
        (paper.Size, paper.Offset) = (DrawCanvas.PageSize * Scale, -Center * Scale);
        magnifier.Follow(this);
    }
}
