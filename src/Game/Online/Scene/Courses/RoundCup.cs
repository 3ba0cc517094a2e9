/*
 * Supplies the cup as two templates, for children on foot and for karts. Both go through Build and
 * differ in asset id, size, reach and the raceMap flag. Build hangs the visible cup below a node
 * that carries the collider, the trigger, the round's end and the networked collectable.
 */
using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art.Effects;
using ZelboPark.Game.Art.Sound;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Presents;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The golden cup at the end of a team course. The round ends when it is taken or runs out.</summary>
public static class RoundCup
{
    public static readonly Template<NetworkCollectable> OnFoot = () => Build(OnlineIds.Cup, isForKarts: false);
    public static readonly Template<NetworkCollectable> ForKarts = () => Build(OnlineIds.KartCup, isForKarts: true);

    /// <summary>
    /// Made when the first cup is built, then shared by later cups of both kinds.
    /// </summary>
    private static readonly Lazy<Mesh> Gold = new(() => MeshBuilder.Build(CourseProps.Cup));

    private static NetworkCollectable Build(ushort assetId, bool isForKarts)
    {
        var cup = new Model(Gold.Value, "Cup")
        {
            LocalPosition = Vector3.Up * 0.5f,
            LocalScale = new(isForKarts ? 2.2f : 1.2f),
            Components = [new Spin(yaw: 60), new Bob(0.15f)],
            Children = [Plumes.Glitter(1.8f)],
        };
        var node = new Node("Round cup") { Children = [cup] };
        // Sits on the node rather than on the cup, so the cup's scale, spin and bobbing leave the
        // reach unchanged.
        node.Attach(new SphereCollider { IsTrigger = true, Radius = isForKarts ? 3 : 1.3f, Center = Vector3.Up });
        node.Attach(new NetworkCollectableTrigger
        {
            presentMesh = cup,
            audio = node.Add(new Node("Sound")).Attach(new AudioSource { Clip = Sounds.Success }),
        });
        node.Attach(new SessionEndColletable { raceMap = isForKarts });
        return node.Attach(new NetworkCollectable { AssetId = assetId });
    }
}
