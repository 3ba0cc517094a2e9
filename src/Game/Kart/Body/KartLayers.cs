namespace Skidwell;

/// <summary>The layers of karts and of what they touch.</summary>
public static class KartLayers
{
    public const int TireMarks = 8;
    public const int Karts = 20;
    public const int Audible = 21;
    public const int Projectiles = 22;

    public static void Register()
    {
        Layers.Name(Karts, "Karts");
        Layers.Name(Audible, "OnlieKartAudioCollider");
    }
}
