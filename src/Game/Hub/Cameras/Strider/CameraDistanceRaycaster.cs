/*
 * Casts from the rig toward the wanted place in each late update, then eases the camera along that
 * line to the free distance found. Colliders in the ignore list sit on the IgnoreRaycast layer
 * during the cast and get their own layers back straight after. This works because that layer is
 * taken out of the mask at creation.
 */
namespace Strider;

/// <summary>Slides a camera along the line from its rig to where it wants to be, to keep it in front of obstacles.</summary>
public sealed class CameraDistanceRaycaster : Component
{
    public Node? cameraTransform;

    /// <summary>Where the camera wants to be.</summary>
    public Node? cameraTargetTransform;

    public CastType castType;
    public LayerMask layerMask = LayerMask.All;
    public Collider[] ignoreList = [];
    public float minimumDistanceFromObstacles = 0.1f;
    public float smoothingFactor = 25;
    public float spherecastRadius = 0.2f;

    private int[] ignoreListLayers = [];
    private float currentDistance;

    public enum CastType
    {
        Raycast,
        Spherecast,
    }

    protected override void OnCreate()
    {
        layerMask = layerMask.Without(Layers.IgnoreRaycast);
        if (cameraTransform is null)
            Log.Warning("No camera transform has been assigned.");
        if (cameraTargetTransform is null)
            Log.Warning("No camera target transform has been assigned.");
        else
            currentDistance = Vector3.Distance(Node.Position, cameraTargetTransform.Position);
    }

    protected override void OnLateUpdate()
    {
        if (cameraTransform is null || cameraTargetTransform is null)
            return;

        var way = cameraTargetTransform.Position - Node.Position;
        var ray = new Ray(Node.Position, way);
        Array.Resize(ref ignoreListLayers, ignoreList.Length);
        // The right side is read first, so the old layer is saved before it is overwritten.
        for (var i = 0; i < ignoreList.Length; i++)
            (ignoreListLayers[i], ignoreList[i].Node.Layer) = (ignoreList[i].Node.Layer, Layers.IgnoreRaycast);

        var free = FreeDistance(ray, way.Length());

        // Backwards, for two colliders may share a node.
        for (var i = ignoreList.Length - 1; i >= 0; i--)
            ignoreList[i].Node.Layer = ignoreListLayers[i];

        // At 60 frames a second a factor of 25 closes about 42% of the gap per frame.
        currentDistance = Maths.Lerp(currentDistance, free, Time.Delta * smoothingFactor);
        cameraTransform.Position = ray.At(currentDistance);
    }

    private float FreeDistance(Ray ray, float wanted)
    {
        // Here the ball's radius keeps the room, and minimumDistanceFromObstacles plays no part.
        if (castType == CastType.Spherecast)
            return Physics.SphereCast(ray, spherecastRadius, out var ball, wanted, layerMask, hitTriggers: false)
                ? ball.Distance
                : wanted;

        // Looks past the goal by the margin: with 4 wanted and a wall at 4.05, the camera stops at
        // 3.95.
        if (!Physics.Raycast(ray, out var hit, wanted + minimumDistanceFromObstacles, layerMask, hitTriggers: false))
            return wanted;
        // A hit inside the margin is returned as it is, since subtracting would put the camera
        // behind the rig.
        return hit.Distance < minimumDistanceFromObstacles ? hit.Distance : hit.Distance - minimumDistanceFromObstacles;
    }
}
