namespace ZelboPark.Game.Games.Runner;

/// <summary>The look of a run: its zones, its coin and its sky.</summary>
public sealed class ThemeData
{
    public required string themeName;
    public required ThemeZone[] zones;
    public required Template<Node> coinCollectiblePrefab;
    public Template<Node>[] cloudPrefabs = [];
    public Vector3 cloudMinimumDistance = new(0, 20, 15);
    public Vector3 cloudSpread = new(5, 0, 1);
    public int cloudNumber = 10;
    public Mesh? skyMesh;
    public Mesh? UIGroundMesh;
    public Color fogColor;
}
