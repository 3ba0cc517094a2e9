namespace ZelboPark.Game.Online;

/// <summary>Enters its node in the registry. The first of a kind wins, and a later one removes itself.</summary>
public sealed class NetworkUiAssigner : Component
{
    public required UiType type;

    /// <summary>The node switches itself off a frame after it has registered.</summary>
    public bool startDisabled;

    protected override void OnCreate()
    {
        if (!NetworkUiFinder.instance.IsAlive())
            return;

        if (NetworkUiFinder.instance.GetUi(type) is { } first && first != Node)
        {
            Log.Info($"<color=orange> Found previous type: </color>{first.Name}<color=orange> Deleting: </color>{Node.Name}");
            Node.Destroy();
            return;
        }

        NetworkUiFinder.instance.SetUi(type, Node);
        if (startDisabled)
            After(0, () => Node.Active = false);
    }
}
