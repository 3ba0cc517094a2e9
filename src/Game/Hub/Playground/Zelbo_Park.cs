using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub.Playground;

/// <summary>Zelbo in the playground, who keeps turning towards the child. It sits on the holder of his model.</summary>
public sealed class Zelbo_Park : Component
{
    private const float JoyDelay = 0.3f;

    // The second twirl begins before the first has quite ended.
    private const float JoyOverlap = 0.8f;

    public required Animator anim;
    public required float rotationSpeed;
    public bool lookAt = true;

    private Vector3 ToChild => (PlayerController.instance.GetPosition() - Node.Position).WithY(0).Normalized;

    public void LookAtPlayer() => lookAt = true;

    /// <summary>After a ride: he stands beside it and twirls twice.</summary>
    public void Celebrate(Vector3 position)
    {
        anim.Play("Idle 1");
        Node.Position = position;
        Node.Forward = ToChild;
        LookAtPlayer();
        StopRoutines();
        Run(HappyZelbo());
    }

    protected override void OnUpdate()
    {
        if (lookAt)
            Node.Forward = Maths.Lerp(Node.Forward, ToChild, rotationSpeed * Time.Delta);
    }

    private IEnumerable<Wait> HappyZelbo()
    {
        yield return Wait.Seconds(JoyDelay);
        Twirl();
        yield return Wait.Seconds(JoyOverlap * anim.State.Length);
        Twirl();
    }

    // The next ride may have taken him away meanwhile.
    private void Twirl()
    {
        if (anim.Node.Parent == Node)
            anim.Play("Happy", 0);
    }
}
