namespace ZelboPark.Game.Online;

/// <summary>The registry of the shared screen objects, which lasts as long as the visit.</summary>
public sealed class NetworkUiFinder : Component
{
    public static NetworkUiFinder? instance;

    public Node?[] uiObjects = new Node?[Enum.GetValues<UiType>().Length];

    /// <summary>The object of a kind in the live registry; null when either is missing.</summary>
    public static Node? Find(UiType type) => instance.IsAlive() ? instance.GetUi(type) : null;

    /// <summary>Shows the kart's controls or the avatar's.</summary>
    public static void ShowControls(bool isDriving)
    {
        Find(UiType.Car)?.Active = isDriving;
        Find(UiType.CarButton)?.Active = isDriving;
        Find(UiType.Player)?.Active = !isDriving;
        Find(UiType.Panel)?.Active = !isDriving;
    }

    public Node? GetUi(UiType type) => uiObjects.ElementAtOrDefault((int)type) is { IsDestroyed: false } found ? found : null;

    public void SetUi(UiType type, Node ui)
    {
        uiObjects[(int)type] = ui;
        Log.Info($"<color=cyan> Setting type: </color>{type}<color=cyan> name: </color>{ui.Name}");
    }

    protected override void OnCreate() => OnlineVisit.KeepFirst(ref instance, this);
}
