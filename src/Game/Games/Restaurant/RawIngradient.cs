namespace ZelboPark.Game.Games.Restaurant;

/// <summary>A raw ingredient's button. What it places is the picture of its cooking.</summary>
public sealed class RawIngradient : IngredientIdentity
{
    /// <summary>The slots that it may use, the preferred one first.</summary>
    public required int[] SlotIndex;

    /// <summary>Built switched off, like the cooking picture.</summary>
    public required Template<PreparedIngradient> Prepared;

    // Seconds.
    public required float PrepTimer;
    public required float RotTimer;

    public required Animator anim;
    public required AudioSource source;

    public void ScaleAnimation() => anim.SetTrigger("scale");

    /// <summary>Puts a copy down in a slot; a prepared ingredient learns which one.</summary>
    public static T PickedIngradient<T>(Template<T> template, Vector3 position, Node parent, int slot)
        where T : Entity
    {
        var copy = template.Spawn(position, Quaternion.Identity, parent);
        if (copy is PreparedIngradient prepared)
            prepared.SlotID = slot;
        return copy;
    }
}
