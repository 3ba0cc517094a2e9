using Quillmoor.NakamaNetworkManager.Components;
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Art.Characters.Sculpting;
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Hub.Shop;
using ZelboPark.Game.Hub.Walking.Scene;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Courses;
using ZelboPark.Game.Online.Places;

namespace ZelboPark.Game.Online.Scene;

/// <summary>
/// The two templates of an avatar. They share their component ids, their animator's parameters and their first pose.
/// </summary>
public static class OnlineAvatars
{
    private const float TickSeconds = 0.1f;

    /// <summary>Metres from which a copy is drawn plainly, so that a full match stays within a frame.</summary>
    private const float CopyFarDistance = 8;

    public static NetworkObject Own()
    {
        var rig = new WalkerRig(null);
        var reactions = NameTag.AddTo(rig, rig.Figure);
        reactions._camera = rig.Camera;
        rig.Attach(new PlayerCheckpoint());
        var input = rig.Attach(new NetworkCharacterInput { characterInput = rig.Input, cameraInput = rig.CameraInput });

        // The rig's node keeps its rotation, so it is the model's pose that travels.
        return Replicate(rig, rig.Model, rig.Figure, input);
    }

    /// <summary>Another player: a picture with no body, no input and no tag.</summary>
    public static NetworkObject Copy()
    {
        var figure = new Child(detail: Detail.Middle) { FarDistance = CopyFarDistance };
        var node = new Node("Friend") { Children = [figure, new BlobShadow { ViewDistance = 13 }] };
        var animator = AvatarAnimator.AddTo(figure);
        Node[] vehicles = [node.Add(Vehicles.Skateboard()), node.Add(Vehicles.Scooter())];
        NameTag.AddTo(node, figure);
        node.Attach(new PlayerDresser { mrDude = figure, mannequin = true });
        node.Attach(new CopyRider
        {
            animator = animator,
            mounts = [.. vehicles.Select(one => (one, one.Child(Vehicles.Rider)!))],
        });
        return Replicate(node, node, figure);
    }

    private static NetworkObject Replicate(Node root, Node moved, Figure figure, params NetworkBehaviour[] more)
    {
        figure.Animator.Parameters = [.. figure.Animator.Parameters, AnimatorParameter.Bool(TrainInteractable.RidingFlag)];
        var pose = moved.Attach(new NetworkTransform { _maxInterpolationTime = TickSeconds, _syncScale = false });
        var motion = figure.Attach(new NetworkAnimator { _animator = figure.Animator });
        return root.Attach(new NetworkObject
        {
            AssetId = OnlineIds.Avatar,
            _networkBehaviours = [pose, motion, .. more],
            NetworkTransforms = { { 0, pose } },
            NetworkAnimators = { { 0, motion } },
        });
    }
}
