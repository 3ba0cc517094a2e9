namespace ZelboPark.Game.Hub.Playground;

/// <summary>Zelbo comes along into the playground, so his figure on the plaza is not drawn while its node is on.</summary>
public sealed class ZelboAway : Component
{
    public required Node strolling;

    protected override void OnEnable() => Show(false);

    protected override void OnDisable() => Show(true);

    private void Show(bool isShown)
    {
        foreach (var model in strolling.AllBelow<Model>(includeInactive: true))
            model.Visible = isShown;
    }
}
