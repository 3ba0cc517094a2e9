namespace ZelboPark.Engine;

/// <summary>What a camera draws behind everything.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture of the cameras with a lower order.</summary>
    None,
}

/// <summary>A view along the node's forward axis. Active cameras draw in their <see cref="Order"/>.</summary>
public sealed class Camera(string name = "Camera") : Node(name)
{
    public const string MainTag = "MainCamera";

    private const float ReferenceAspect = 16f / 9;

    private static readonly List<Camera> ActiveCameras = [];

    /// <summary>The enabled camera tagged <see cref="MainTag"/>; of several, the one activated last.</summary>
    public static Camera? Main => ActiveCameras.FindLast(static camera => camera.Enabled && camera.Tag == MainTag);

    public static IReadOnlyList<Camera> All => ActiveCameras;

    /// <summary>A disabled camera draws nothing by itself, but can still <see cref="Capture"/>.</summary>
    public bool Enabled { get; set; } = true;

    public int Order { get; set; }

    /// <summary>The vertical angle in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>In a window narrower than 16:9, shows more above and below rather than less at the sides.</summary>
    public bool KeepsWidth { get; set; } = true;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 600;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 is no limit.</summary>
    public float[]? LayerViewDistances { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Clear;

    /// <summary>Light and fog for this camera alone, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>A subject that stays in view through whatever comes between, or null.</summary>
    public Sight? Sight { get; set; }

    /// <summary>A texture to draw into each frame instead of the screen. Only the graphics card sees the result.</summary>
    public Texture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    /// <summary>From the world to the camera's space, where +Z is ahead. The node's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);

    /// <summary>Half the width and height of what is seen at a depth ahead of the camera.</summary>
    public Vector2 HalfViewAt(float depth)
    {
        var aspect = PixelSize.X / PixelSize.Y;
        var height = IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
        if (KeepsWidth && Target is null)
            height *= MathF.Max(ReferenceAspect / aspect, 1);
        return new Vector2(height * aspect, height);
    }

    /// <summary>
    /// Pixels from the bottom-left corner, with the depth ahead of the camera as Z: negative for a point behind it.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = DirectionToLocal(point - Position);
        return ((seen.XY / HalfViewAt(seen.Z) + Vector2.One) / 2 * PixelSize).AtDepth(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) =>
        Position + DirectionToWorld(((pixel / PixelSize * 2 - Vector2.One) * HalfViewAt(depth)).AtDepth(depth));

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, 0);
        return new Ray(origin, ScreenToWorld(pixel, 10) - origin);
    }

    /// <summary>Draws this camera's view now and reads it back. Without a window the picture is plain backdrop.</summary>
    public Texture Capture(int width, int height)
    {
        var (usual, picture) = (Target, new Texture(width, height));
        Target = picture;
        Graphics.Renderer.Capture(this, picture);
        Target = usual;
        return picture;
    }

    protected override void OnActivityChanged()
    {
        if (IsActive)
            ActiveCameras.Add(this);
        else
            ActiveCameras.Remove(this);
    }
}
