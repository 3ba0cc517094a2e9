/*
 * Holds one set of hop tunings, which KartPresetControl copies to and from a kart.
 */
namespace Skidwell;

/// <summary>A kart's hop.</summary>
public sealed record KartJumpPreset
{
    public bool canJump = true;
    public float jumpForce = 100;
    public float jumpDuration = 0.1f;
    public float jumpStickForce = 10;
    public float airJumpTimeLimit = 0.1f;
}
