using ZelboPark.Game.Art.Effects;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>Splashes where the child falls into its trigger. Attach it before whatever takes the child away.</summary>
public sealed class Splashdown : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;
        Bursts.Splash().PlayOnceAt(other.Node.Position.WithY(CourseWorld.WaterLevel));
        Node.Require<AudioSource>().Play();
    }
}
