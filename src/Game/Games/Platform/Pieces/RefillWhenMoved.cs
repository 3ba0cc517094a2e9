namespace ZelboPark.Game.Games.Platform.Pieces;

/// <summary>Switches a joint piece's coins off and on when the piece is carried ahead, since joints are never hidden.</summary>
public sealed class RefillWhenMoved : Component
{
    public required Node coins;

    private float place;

    protected override void OnUpdate()
    {
        if (MathF.Abs(Node.LocalPosition.X - place) < 1)
            return;
        place = Node.LocalPosition.X;
        coins.Active = false;
        coins.Active = true;
    }
}
