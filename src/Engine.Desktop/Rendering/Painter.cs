using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

internal enum Depth
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>Draws meshes onto one surface at a time, and owns the graphics card's state.</summary>
internal sealed class Painter(bool isSoftware)
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Dictionary<ShaderFeatures, Shader> shaders = [];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture, isSoftware));
    private readonly Vector4[] viewRows = new Vector4[Viewpoint.Rows];
    private readonly Vector4[] poseRows = new Vector4[JointedModel.MaxJoints * Shader.RowsPerPose];
    private readonly HandOver? handOver = isSoftware && OperatingSystem.IsLinux() ? new HandOver() : null;
    private bool isUpsideDown;
    private bool hasMask;
    private int pass;

    public Vector2 SurfaceSize { get; private set; }

    /// <summary>The size of the camera's own picture, in whose pixels a sight is given.</summary>
    public Vector2 ViewPixels { get; set; }

    /// <summary>Called as each surface is chosen, before anything is drawn on it.</summary>
    public Action? BeforeDrawing { get; set; }

    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public void ResetCounts() => (Triangles, DrawCalls) = (0, 0);

    public RenderTarget TargetOf(Texture texture) => textures[texture].Target;

    /// <summary>What the card's copies take, and what the meshes and textures that they were made from still hold.</summary>
    public unsafe RendererMemory Held => new(
        textures.Count,
        textures.Sum(static (_, copy) => copy.Bytes),
        textures.Sum(static (texture, _) => texture.HeldBytes),
        meshes.Count,
        meshes.Sum(static (_, copy) => copy.Bytes),
        meshes.Sum(static (mesh, _) => mesh.HeldBytes),
        0);

    /// <summary>Lets go of a texture's copy at once, instead of when it has not been drawn for a while.</summary>
    public void Drop(Texture texture) => textures.Drop(texture);

    public void DropUnusedSince(int frame) => DropUnusedSince(frame, frame);

    /// <summary>Lets go of the textures and the meshes not drawn since their frames, and tells whether there were any.</summary>
    public bool DropUnusedSince(int texturesFrame, int meshesFrame) =>
        meshes.DropUnusedSince(meshesFrame) | textures.DropUnusedSince(texturesFrame);

    /// <summary>Chooses the surface; null is the window.</summary>
    public void DrawOn(RenderTarget? target)
    {
        BeforeDrawing?.Invoke();
        isUpsideDown = target is not null;
        SurfaceSize = target is null ? Screen.Size : new Vector2(target.Width, target.Height);
        Rlgl.EnableFramebuffer(target?.Id ?? 0);
        handOver?.Restart();
        Rlgl.Viewport(0, 0, (int)SurfaceSize.X, (int)SurfaceSize.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Clip(null);
    }

    public void LookFrom(in Viewpoint viewpoint, ShadowMask? shadows = null)
    {
        pass++;
        hasMask = shadows?.Bind() ?? false;
        viewpoint.Pack(viewRows, isUpsideDown, shadows?.WorldToMask ?? default);
    }

    public void Clip(Rect? pixels)
    {
        if (pixels is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        area = area.Intersection(new Rect(Vector2.Zero, SurfaceSize));
        var (min, size) = (Vector2.Round(area.Min), Vector2.Max(Vector2.Round(area.Max) - Vector2.Round(area.Min), Vector2.Zero));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)(isUpsideDown ? SurfaceSize.Y - min.Y - size.Y : min.Y), (int)size.X, (int)size.Y);
    }

    /// <summary>Clears the depths within the clip, and with a colour the picture too.</summary>
    public void Clear(Color? color)
    {
        var fill = color ?? Color.Clear;
        var packed = new Color(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A).Packed;
        var paints = color is not null;
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <param name="sight">Where the model is dithered away, in the camera's pixels; null draws it whole.</param>
    public void Draw(Model model, Mesh mesh, SightWindow? sight = null)
    {
        var material = model.Material;
        var depth = material.IsAlwaysInFront ? Depth.Ignore : material.Blend == Blend.Opaque ? Depth.TestAndWrite : Depth.Test;
        Draw(model, mesh, material, model.Tint, depth, sight);
    }

    public void Draw(Model model, Mesh mesh, Material material, Color tint, Depth depth, SightWindow? sight = null)
    {
        var joints = (model as JointedModel)?.Joints;
        var features = (joints is null ? default : ShaderFeatures.Jointed) | (sight is null ? default : ShaderFeatures.SeeThrough);
        var shader = Prepare(material, material.Texture, tint, depth, features);
        if (sight is { } window)
            SetSight(shader, window);
        for (var i = 0; i < (joints?.Count ?? 1); i++)
            SetPose(i, (joints?[i] ?? model).WorldMatrix);
        Shader.Set(shader.Pose, poseRows.AsSpan(0, (joints?.Count ?? 1) * Shader.RowsPerPose));

        // The game's front faces run clockwise, which OpenGL takes for the back; each mirroring swaps that.
        Rlgl.SetCullFace(model.WorldMatrix.GetDeterminant() < 0 == isUpsideDown ? CullFront : CullBack);
        Submit(mesh, 0, mesh.Indices.Length);
    }

    /// <summary>Draws a run of a two-sided mesh whose vertices are already in place.</summary>
    public void Draw(Mesh mesh, int firstIndex, int indexCount, Material material, Texture? texture, Depth depth)
    {
        var shader = Prepare(material, texture, Color.White, depth, default);
        SetPose(0, Matrix4x4.Identity);
        Shader.Set(shader.Pose, poseRows.AsSpan(0, Shader.RowsPerPose));
        Submit(mesh, firstIndex, indexCount);
    }

    private Shader Prepare(Material material, Texture? texture, Color tint, Depth depth, ShaderFeatures features)
    {
        features |= (material.IsLit ? ShaderFeatures.Lit : 0)
            | (material is { IsLit: true, TakesShadows: true } && hasMask ? ShaderFeatures.Shadowed : 0)
            | (material.Sway > 0 ? ShaderFeatures.Swaying : 0)
            | (material.Blend == Blend.Additive ? ShaderFeatures.Additive : 0)
            | (texture is not null ? ShaderFeatures.Textured : 0);
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new Shader(features);

        shader.Use();
        if (shader.Pass != pass)
            Shader.Set(shader.View, viewRows);
        shader.Pass = pass;

        var flow = material.TextureFlow * Time.Now;
        Shader.Set(shader.Tint, new Vector4(tint.R, tint.G, tint.B, tint.A));
        Shader.Set(shader.Surface, new Vector4(flow.X % 1, flow.Y % 1, material.Sway, material.TakesFog ? 1 : 0));
        if (texture is not null)
            textures[texture].Bind();

        Switch(material.Blend != Blend.Opaque || tint.A < 1, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(!material.IsTwoSided, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);
        Switch(depth != Depth.Ignore, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(depth == Depth.TestAndWrite, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        return shader;
    }

    private void SetSight(Shader shader, in SightWindow window)
    {
        // The window is in the camera's pixels, which count from the bottom; a picture's rows run from the top.
        var scale = SurfaceSize / (ViewPixels == Vector2.Zero ? SurfaceSize : ViewPixels);
        var (from, to) = (window.From * scale, window.To * scale);
        if (isUpsideDown)
            (from.Y, to.Y) = (SurfaceSize.Y - from.Y, SurfaceSize.Y - to.Y);
        Shader.Set(
            shader.Sight,
            new Vector4(from.X, from.Y, to.X, to.Y),
            new Vector4(window.Radius * scale.Y, window.Depth, window.Near, SightWindow.ClearShare));
    }

    private static void Switch(bool isOn, Action enable, Action disable) => (isOn ? enable : disable)();

    private void SetPose(int index, in Matrix4x4 world)
    {
        var (rows, at) = (Matrix4x4.Transpose(world), index * Shader.RowsPerPose);
        (poseRows[at], poseRows[at + 1], poseRows[at + 2]) = (rows.X, rows.Y, rows.Z);
    }

    private void Submit(Mesh mesh, int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;

        meshes[mesh].Draw(firstIndex, indexCount);
        Triangles += indexCount / 3;
        DrawCalls++;
        handOver?.Add(indexCount / 3);
    }
}
