namespace ZelboPark.Game.Games.Runner;

/// <summary>For an animator state's entry: draws one of so many variants into a parameter.</summary>
public sealed class RandomAnimation(string parameter, int count)
{
    public void OnStateEnter(Animator animator) => animator.SetInt(parameter, Rng.Shared.Range(0, count));
}
