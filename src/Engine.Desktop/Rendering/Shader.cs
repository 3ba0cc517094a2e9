/*
 * Builds a GLSL program from embedded sources for one set of features and keeps its uniform
 * locations. The constructor puts the same head of defines before both stages. Use must come
 * before Set, because a uniform goes to whichever program is enabled.
 */
using Raylib_cs;

namespace ZelboPark.Engine.Desktop;

[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Shadowed = 4,
    Jointed = 8,
    Swaying = 16,
    Additive = 32,
    SeeThrough = 64,
}

/// <summary>The one shader program, compiled with only the features that a material needs.</summary>
internal sealed unsafe class Shader
{
    public const int PictureSlot = 0;
    public const int MaskSlot = 1;
    public const int RowsPerPose = 3;

    private readonly Raylib_cs.Shader program;

    public Shader(ShaderFeatures features)
    {
        // Without joints the pose array still holds one pose, so POSE_ROWS is 3.
        var poses = features.HasFlag(ShaderFeatures.Jointed) ? JointedModel.MaxJoints : 1;
        // The sources test the members' upper-case names, so renaming a member changes its define:
        // Lit with SeeThrough gives LIT and SEETHROUGH. None has no bits and drops out.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var head = $"#version 330\n#define POSE_ROWS {poses * RowsPerPose}\n{string.Concat(defines)}{Source("view.glsl")}";
        program = Raylib.LoadShaderFromMemory(head + Source("toy.vert"), head + Source("toy.frag"));

        (View, Pose, Tint, Surface, Sight) = (Locate("view"), Locate("pose"), Locate("tint"), Locate("surface"), Locate("sight"));
        // Samplers hold slot numbers, which the program remembers, so once is enough.
        Raylib.SetShaderValue(program, Locate("picture"), PictureSlot, ShaderUniformDataType.Int);
        Raylib.SetShaderValue(program, Locate("mask"), MaskSlot, ShaderUniformDataType.Int);
    }

    public int View { get; }

    public int Pose { get; }

    public int Tint { get; }

    public int Surface { get; }

    public int Sight { get; }

    /// <summary>The number of the pass whose viewpoint the program holds.</summary>
    public int Pass { get; set; } = -1;

    public static void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)ShaderUniformDataType.Vec4, values.Length);
    }

    public void Use() => Rlgl.EnableShader(program.Id);

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Gives -1 for a uniform that this variant does not use, and OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) => Raylib.GetShaderLocation(program, name);
}
