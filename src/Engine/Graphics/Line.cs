namespace ZelboPark.Engine;

/// <summary>A band through a row of points, with round ends and corners. A single point shows as a dot.</summary>
public class Line(string name = "Line") : FlatModel(name)
{
    private readonly List<Vector3> points = [];
    private readonly LineMesher mesher = new();
    private LineLook? filledWith;

    /// <summary>In the node's own space.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            if (value == points)
                return;

            Clear();
            for (var i = 0; i < value.Count; i++)
                points.Add(value[i]);
        }
    }

    public float Width { get; set; } = 0.1f;

    /// <summary>The colours from the first point to the last, by length.</summary>
    public Gradient Colors { get; set; } = new(Color.White);

    /// <summary>
    /// The material's texture repeats after this length, if it is one that repeats; at 0 it is stretched over the line.
    /// </summary>
    public float TileLength { get; set; }

    /// <summary>
    /// Turns its face to the viewer, like a rope. Otherwise it lies in the node's XY plane, like a stroke on paper.
    /// </summary>
    public bool FacesCamera { get; set; }

    public void AddPoint(Vector3 point)
    {
        points.Add(point);
        filledWith = null;
    }

    public void Clear()
    {
        points.Clear();
        filledWith = null;
    }

    private protected override void Refill(Mesh mesh, Camera? viewer)
    {
        Vector3? eye = FacesCamera && viewer is not null ? ToLocal(viewer.Position) : null;
        var look = new LineLook(Width, Colors, TileLength, eye);
        if (look == filledWith)
            return;

        filledWith = look;
        mesher.Fill(mesh, points, look);
    }
}
