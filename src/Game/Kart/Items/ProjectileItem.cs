/*
 * Spawns a node from its template and passes it the cast that launched it.
 */
namespace Skidwell;

/// <summary>Launches something at the karts ahead.</summary>
public sealed class ProjectileItem : Item
{
    public required Template<Node> itemPrefab;
    public Vector3 spawnOffset;
    public Node? spawnedItem;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        spawnedItem = itemPrefab.Spawn(props.castPoint + props.castRotation * spawnOffset, props.castRotation);
        // castProps goes on instead of props, because the base call has added the scene's karts to
        // it.
        spawnedItem.Get<SpawnedProjectileItem>()?.Initialize(castProps);
    }

    public override void Deactivate() => spawnedItem?.Destroy();
}
