namespace ZelboPark.Game.Hub.House;

/// <summary>For animators with a pair of opposite triggers.</summary>
internal static class Triggers
{
    public static void Switch(this Animator animator, string to, string from)
    {
        animator.ResetTrigger(from);
        animator.SetTrigger(to);
    }
}
