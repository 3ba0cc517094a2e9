using ZelboPark.Game.Art.Sound;

namespace ZelboPark.Game.Hub.Scene;

/// <summary>
/// The canvases of a scene that is walked in, for others to fill, with the curtain and the manager that switches them.
/// </summary>
public sealed class HubScreens : Node
{
    // An activity's panel goes between the buttons and the bars, so that coins can be seen while they are spent; a dialog's
    // veil dims the bars as well.
    public const int ControlsOrder = 0;
    public const int ButtonsOrder = 10;
    public const int PanelOrder = 20;
    public const int BarsOrder = 30;

    public HubScreens() : base("Screens")
    {
        Ui = Attach(new UiManager
        {
            controlUI = Add(new Canvas("Controls") { SortingOrder = ControlsOrder }),
            mainUI = Add(new Canvas("Buttons") { SortingOrder = ButtonsOrder }),
            barCanvas = Add(new Canvas("Bars") { SortingOrder = BarsOrder, GivesWayToModals = true }),
            transitionUI = Add(Curtain.ForScene()),
            source = Attach(new AudioSource()),
            bubble = Sounds.Bubble,
            click = Sounds.Click,
        });
    }

    public UiManager Ui { get; }

    /// <summary>Keeps an activity's panel, switched off, under one of <see cref="PanelNumbers"/>.</summary>
    public T AddPanel<T>(int number, T panel) where T : Node
    {
        panel.Active = false;
        Ui.worldSpaceCanvases.Add(number, panel);
        return panel.Parent is null ? Add(panel) : panel;
    }

    /// <summary>Keeps a panel, switched off, under the lowest number that is neither taken nor one of <see cref="PanelNumbers"/>.</summary>
    /// <returns>The number, for the rules that open and close it.</returns>
    public int AddPanel(Node panel)
    {
        var number = 0;
        while (Ui.worldSpaceCanvases.ContainsKey(number) || PanelNumbers.Named.Contains(number))
            number++;
        AddPanel(number, panel);
        return number;
    }
}
