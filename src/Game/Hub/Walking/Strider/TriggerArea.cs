namespace Strider;

/// <summary>Carries the avatar along with its node while the avatar is inside its trigger.</summary>
public sealed class TriggerArea : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == "Player")
            other.Node.SetParent(Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != "Player" || other.Node.Parent != Node)
            return;

        if (other.Node.Get<AdvancedWalkerController>() is { } walker)
            walker.Detach();
        else
            other.Node.SetParent(null);
    }
}
