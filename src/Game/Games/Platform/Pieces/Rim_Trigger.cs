/*
 * When the player enters, clears each biome's bool on the rim animators before setting the one
 * named here, so that no earlier biome stays on.
 */
namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Tells the rim which biome the avatar has entered.</summary>
public sealed class Rim_Trigger : Component
{
    /// <summary>
    /// Enum names serve as animator parameter names, so renaming a Biome member changes which bools
    /// are cleared.
    /// </summary>
    private static readonly string[] Biomes = Enum.GetNames<Biome>();

    public required string animationBoolName;
    public required Animator[] rimObjects;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != PlatformTags.Player)
            return;
        foreach (var rim in rimObjects)
        {
            foreach (var biome in Biomes)
                rim.SetBool(biome, false);
            rim.SetBool(animationBoolName, true);
        }
    }
}
