namespace ZelboPark.Game.Hub.Crowd;

/// <summary>Shows one of its node's children, drawn anew each time it is enabled.</summary>
public sealed class SetFace : Component
{
    public void PickFace()
    {
        if (Node.Children.Count > 0)
            Rng.Shared.Pick(Node.Children).Active = true;
    }

    public void ResetFace()
    {
        foreach (var face in Node.Children)
            face.Active = false;
    }

    protected override void OnEnable() => PickFace();

    protected override void OnDisable() => ResetFace();
}
