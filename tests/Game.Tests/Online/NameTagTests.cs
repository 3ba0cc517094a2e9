/*
 * Checks which name tags show when friends overlap on screen. Friends are placed before a fixed
 * main camera at z = -10, and a few frames pass after each change so that the tags can settle. The
 * opacity of the whole tag and that of the name text are read separately, since an emoji can show
 * without the name.
 */
using ZelboPark.Game.Art.Characters;
using ZelboPark.Game.Online.Avatars;
using ZelboPark.Game.Online.Scene;

namespace ZelboPark.Game.Tests.Online;

public sealed class NameTagTests : IDisposable
{
    private readonly TestWorld world = new();

    public NameTagTests() => world.Add(new Camera { Tag = Camera.MainTag, LocalPosition = new(0, 2, -10) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void ANameThatWouldCoverANearerOneWaitsUntilTheyMoveApart()
    {
        // Ben is 16 units deep against Ann's 10 and almost in line with her, so his name waits;
        // Cem stands well to the side.
        Node[] friends = [Friend("Ann", new(0, 0, 0)), Friend("Ben", new(0.4f, 0, 6)), Friend("Cem", new(6, 0, 0))];
        world.Step(3);
        Assert.Equal([1, 0, 1], friends.Select(Opacity));

        friends[1].Position = new(-6, 0, 6);
        world.Step(3);
        Assert.Equal([1, 1, 1], friends.Select(Opacity));
    }

    [Fact]
    public void ANameBehindANearerFriendsEmojiWaitsUntilTheEmojiIsGone()
    {
        // Seen from the camera, the far name stands just over the near one, where the near one's emoji bubble pops up.
        Node[] friends = [Friend("Ann", new(0, 0, 0)), Friend("Ben", new(0, 1.6f, 10))];
        world.Step(3);
        Assert.Equal([1, 1], friends.Select(Opacity));

        friends[0].Require<ReactionManager>().TriggerEmoji(0);
        world.Play(1);
        Assert.Equal([1, 0], friends.Select(Opacity));

        // The far friend's own emoji shows over the crowd, but not the name that the near emoji covers.
        friends[1].Require<ReactionManager>().TriggerEmoji(1);
        world.Play(0.5f);
        // Ben's tag must show again to carry his emoji, so now only the name text inside it is
        // hidden.
        Assert.Equal([(1f, 1f), (1, 0)], friends.Select(TagAndName));

        // Long enough for both emojis to end, after which nothing covers the far name.
        world.Play(4);
        Assert.Equal([(1f, 1f), (1, 1)], friends.Select(TagAndName));
    }

    private Node Friend(string name, Vector3 at)
    {
        var figure = new Child();
        var node = world.Add(new Node(name) { LocalPosition = at, Children = [figure] });
        AvatarAnimator.AddTo(figure);
        NameTag.AddTo(node, figure).SetName(name);
        return node;
    }

    /// <summary>
    /// The tag hangs somewhere below the friend's node, whereas the reaction manager sits on the
    /// node itself.
    /// </summary>
    private static float Opacity(Node friend) => friend.GetBelow<NameTag>()!.Opacity;

    private static (float Tag, float Name) TagAndName(Node friend) =>
        (Opacity(friend), friend.Require<ReactionManager>().nameText.Opacity);
}
