namespace ZelboPark.Game.Profile.Start;

/// <summary>A button that, once its press has been seen, shows some things and hides others.</summary>
public sealed class UI_Start_Buttons : Component
{
    private const float Delay = 0.15f;

    public IReadOnlyList<Node> objectsToActivate = [];
    public IReadOnlyList<Node> objectsToDeactivate = [];

    public void OnClick()
    {
        Node.Get<Animator>()?.Play("UI_Button_Test_Click");
        After(Delay, Switch);
    }

    private void Switch()
    {
        foreach (var node in objectsToActivate)
            node.Active = true;
        foreach (var node in objectsToDeactivate)
            node.Active = false;
    }
}
