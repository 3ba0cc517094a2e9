namespace ZelboPark.Engine;

/// <summary>A scene's sun, sky and fog.</summary>
public sealed class Atmosphere
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set => field = value.Normalized; } = new Vector3(0.48f, -0.76f, 0.44f).Normalized;

    public Color Sunlight { get; } = new(1.03f, 1.01f, 0.97f);

    /// <summary>What a colour is multiplied by where the sun does not reach.</summary>
    public Color Shade { get; set; } = new(0.78f, 0.77f, 0.90f);

    public Color SkyTop { get; set; } = Color.Hex(0x4DB0FF);

    public Color SkyHorizon { get; set; } = Color.Hex(0xCDEBFF);

    /// <summary>What far things fade into; the horizon's colour unless set.</summary>
    public Color? FogColor { get; set; }

    public bool HasFog { get; set; } = true;

    public float FogStart { get; set; } = 35;

    public float FogEnd { get; set; } = 260;

    /// <summary>Bends the world down ahead of the camera, by this many metres times the square of the distance.</summary>
    public float Bend { get; set; }

    /// <summary>
    /// The width in metres of the ground that gets the still world's shadows. A world that fits is drawn once; in a larger one
    /// the stretch follows the camera. A smaller span gives crisper shadows.
    /// </summary>
    public float ShadowSpan { get; set; } = 220;
}
