namespace ZelboPark.Game.Hub.Garbage;

/// <summary>Tells the kind of a piece of rubbish. Its node's tag names the bin that it belongs in.</summary>
public sealed class TrashIdentity : Component
{
    public required int identity;
}
