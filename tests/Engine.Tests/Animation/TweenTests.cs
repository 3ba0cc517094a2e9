/*
 * Tweens are started on nodes of a test world, which is then played for set times to see what they
 * have written and whether their callbacks ran. The last test needs no world time and samples the
 * ease curves directly.
 */
namespace ZelboPark.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ANewTweenReplacesOnlyTheOneOfItsProperty()
    {
        var node = world.Add(new Node());
        var replacedArrived = false;
        node.ScaleTo(5, 1).Then(() => replacedArrived = true);
        node.Animate(0, 1, 1, height => node.LocalPosition = Vector3.Up * height, property: "Height");
        world.Play(0.2f);

        // The first scale tween is cut off at 0.2 s and its callback never runs, while the height
        // tween goes on to 1 because its property differs.
        node.ScaleTo(2, 0.2f, Ease.OutBack);
        world.Play(1);

        Assert.Equal((new Vector3(2), Vector3.Up, false), (node.LocalScale, node.LocalPosition, replacedArrived));
    }

    [Fact]
    public void ARoutineWaitsForADelayedUnscaledTweenInAPause()
    {
        var node = world.Add(new Node());
        Time.Scale = 0;
        var routine = node.Run(Steps());

        world.Play(0.75f);
        // Of the 0.75 s, 0.5 s is delay, so the tween is 0.25 s into its 0.5 s. It ends at 1 s,
        // and only then does the routine.
        Assert.Equal(0.5f, node.LocalPosition.Y, 0.01f);
        Assert.True(routine.IsRunning);
        world.Play(0.3f);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            yield return node.Animate(0, 1, 0.5f, height => node.LocalPosition = Vector3.Up * height, Ease.Linear)
                .Delayed(0.5f).Unscaled();
        }
    }

    [Fact]
    public void ATweenDiesWithItsOwner()
    {
        var node = world.Add(new Node());
        var value = 0f;
        node.Animate(0, 1, 1, v => value = v, Ease.Linear).Then(() => value = -1);

        world.Play(0.5f);
        node.DestroyNow();
        world.Play(1);

        // Neither 1 nor -1: destroying the node stops the updates and also withholds the callback.
        Assert.Equal(0.5f, value, 0.01f);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A change of 0.02 per thousandth allows steep curves but no breaks, the end at 1
            // included.
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f);
        }
    }
}
