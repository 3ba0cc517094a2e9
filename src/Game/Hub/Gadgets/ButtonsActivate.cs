namespace ZelboPark.Game.Hub.Gadgets;

/// <summary>Unfolds a group of buttons, and folds it away again.</summary>
public sealed class ButtonsActivate : Component
{
    public required Node[] buttons;
    public bool activated;

    public void SetButtons()
    {
        activated = !activated;
        foreach (var button in buttons)
            button.Active = activated;
    }
}
