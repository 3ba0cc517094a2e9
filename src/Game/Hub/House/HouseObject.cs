namespace ZelboPark.Game.Hub.House;

/// <summary>A piece of furniture in up to three variants, each of which may have a second colour.</summary>
public sealed class HouseObject : Component
{
    public const int MostVariants = 3;

    /// <summary>A variant with a higher level label cannot be had. The child's own level plays no part.</summary>
    public const int HighestLevel = 10;

    public required IReadOnlyList<Node> objects;
    public required IReadOnlyList<Node?> colorVariants;
    public required IReadOnlyList<Mesh> objectSprites;
    public required IReadOnlyList<Mesh?> colorSprites;
    public required Widget editButton;
    public required Animator uiAnim;
    public Particles? poof;

    public readonly int[] costs = new int[MostVariants];
    public readonly int[] levelReqs = new int[MostVariants];
    public readonly bool[] unlocks = new bool[MostVariants];
    public int currentId;

    /// <summary>0 for the plain variant, 1 for its second colour.</summary>
    public int color;

    public bool IsLocked(int variant) => levelReqs[variant] > HighestLevel;

    public bool HasColor(int variant) => colorVariants.ElementAtOrDefault(variant) is not null;

    public void StartEdit() => HouseEditUi.instance.EditUIEnter(this);

    public void ChangeMesh()
    {
        poof?.Play();
        for (var i = 0; i < objects.Count; i++)
            objects[i].Active = color == 0 && i == currentId;
        for (var i = 0; i < colorVariants.Count; i++)
            colorVariants[i]?.Active = color == 1 && i == currentId;
    }

    public void EnableEditButton()
    {
        editButton.Interactable = true;
        uiAnim.Switch(to: "Enter", from: "Exit");
    }

    public void DisableEditButton()
    {
        editButton.Interactable = false;
        uiAnim.Switch(to: "Exit", from: "Enter");
    }
}
