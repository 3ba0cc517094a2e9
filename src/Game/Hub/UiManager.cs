using ZelboPark.Game.Hub.Walking;

namespace ZelboPark.Game.Hub;

/// <summary>Switches between the park's own screens and the activities' numbered panels, and owns the sounds of places.</summary>
public sealed class UiManager : Component
{
    /// <summary>Seconds that a closing panel gets for its animation.</summary>
    public const float ClosingTime = 0.48f;

    public static UiManager instance = null!;

    public required Canvas mainUI;
    public required Canvas controlUI;
    public required Canvas transitionUI;
    public required Canvas barCanvas;

    /// <summary>By the numbers of <see cref="PanelNumbers"/>. Each activity's builder adds its own, switched off.</summary>
    public readonly Dictionary<int, Node> worldSpaceCanvases = [];

    public required AudioSource source;
    public Clip? bubble;
    public Clip? click;

    /// <summary>The button that mounts the child's vehicle.</summary>
    public Node? vehicleUI;

    public void SetCanvas(int canvasIndex, bool disableControl)
    {
        DisableMainCanvasAlongWithController(disableControl);
        EnableSelectedCanvas(canvasIndex);
    }

    public void DisableMainCanvasAlongWithController(bool disableController)
    {
        mainUI.Active = false;
        if (!disableController)
            return;

        controlUI.Active = false;
        if (!PlayerController.instance.IsAlive())
            return;

        Log.Info(PlayerController.instance.Node.Name);
        PlayerController.instance.DisableControls();
    }

    public void EnableSelectedCanvas(int canvasIndex) => worldSpaceCanvases[canvasIndex].Active = true;

    /// <summary>Run these steps on something that stays active, since they hide the panel.</summary>
    public IEnumerable<Wait> ReSetCanvas(int canvasIndex, bool resetAnchor)
    {
        yield return Wait.Seconds(ClosingTime);

        mainUI.Active = true;
        controlUI.Active = true;
        if (resetAnchor && PlayerInput.instance.IsAlive())
            PlayerInput.instance.joystick.Recenter();
        worldSpaceCanvases[canvasIndex].Active = false;
        if (PlayerController.instance.IsAlive())
            PlayerController.instance.EnableControls();
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }
}
