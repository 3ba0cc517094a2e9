namespace Skidwell;

/// <summary>Spins out a kart that touches it.</summary>
public sealed class Hazard : Component
{
    public Kart.SpinAxis spinAxis;
    public int spinCount = 1;
}
