namespace Vestrel.Chromadraw.Logic;

/// <summary>The magnifier: the page twice as close, gliding after the pointer.</summary>
public sealed class CursorZoomCamera
{
    private const float LensSmoothing = 10;

    public required Widget magnified;

    private Vector2 lens;

    public void Follow(PageCamera targetCamera)
    {
        lens = Maths.Lerp(lens, targetCamera.Pointer, LensSmoothing * Time.Delta);
        (magnified.Size, magnified.Offset) = (targetCamera.paper.Size * 2, -lens * targetCamera.Scale * 2);
    }
}
