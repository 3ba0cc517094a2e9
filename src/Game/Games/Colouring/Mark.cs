using SkiaSharp;

namespace Vestrel.Chromadraw.Logic;

/// <summary>Anything that shows on a page. Page units have their origin in the middle and Y up.</summary>
public abstract class Mark
{
    public int SortingOrder { get; set => Change(ref field, value); }

    public bool IsShown { get; set => Change(ref field, value); } = true;

    public SKRect Bounds { get; protected set; }

    /// <summary>What has to be painted again because of this mark; the page empties it.</summary>
    public SKRect Stale { get; set; }

    public abstract void Draw(SKCanvas canvas, SKPaint paint);

    public virtual void Advance(float seconds)
    {
    }

    public static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    protected void Cover(Vector2 point, float radius)
    {
        var area = new SKRect(point.X - radius, point.Y - radius, point.X + radius, point.Y + radius);
        (Bounds, Stale) = (Join(Bounds, area), Join(Stale, area));
    }

    private void Change<T>(ref T setting, T value) => (setting, Stale) = (value, Bounds);
}
