namespace ZelboPark.Engine;

/// <summary>A node that shows a mesh.</summary>
public class Model(Mesh? mesh = null, string name = "Model") : Node(name)
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Toy;

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Hides the mesh alone; children and components go on.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// The model belongs to the still world, whose shadows are drawn once: it casts one, or takes them if it is ground. Moving,
    /// showing or hiding it draws them all again, so things that move carry a soft blob instead.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>Among see-through models and world canvases, a higher order is drawn later; equals go from far to near.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A plainer mesh, shown from <see cref="FarDistance"/> metres on.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 25;

    /// <summary>Beyond this many metres from the camera the model is not drawn.</summary>
    public float ViewDistance { get; set; } = float.PositiveInfinity;

    public virtual Bounds WorldBounds => Mesh?.Bounds.Transformed(WorldMatrix) ?? Bounds.Empty;

    /// <summary>Called before each camera looks at the model: the place to rebuild a mesh that depends on the view.</summary>
    protected internal virtual void PrepareFor(Camera camera)
    {
    }
}
