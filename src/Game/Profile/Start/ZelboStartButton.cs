namespace ZelboPark.Game.Profile.Start;

/// <summary>Lays the three slots out side by side. An empty outer slot shows only its create button.</summary>
public sealed class ZelboStartButton : Component
{
    public const int MiddleSlot = 1;

    /// <summary>Each slot's create button; the middle slot always shows its panel and needs none.</summary>
    public required IReadOnlyList<Node?> profilePanenButtons;

    public required IReadOnlyList<Widget> profilePanels;
    public Vector2[] PanelTransforms = [];
    public Vector3[] PanelScales = [];

    public void OnClick()
    {
        HideAll();
        CheckUsers();
        profilePanels[MiddleSlot].Active = true;
    }

    public void CheckUsers()
    {
        for (var slot = 0; slot < ProfileSlots.Count; slot++)
        {
            if (slot == MiddleSlot)
                continue;

            profilePanels[slot].Active = ProfileSlots.IsCreated(slot);
            profilePanenButtons[slot]?.Active = !profilePanels[slot].Active;
        }
    }

    /// <summary>Puts every panel back where it began, switched off like the create buttons.</summary>
    public void HideAll()
    {
        for (var slot = 0; slot < ProfileSlots.Count; slot++)
        {
            profilePanels[slot].Offset = PanelTransforms[slot];
            profilePanels[slot].Children[0].LocalScale = PanelScales[slot];
            profilePanels[slot].Active = false;
            profilePanenButtons[slot]?.Active = false;
        }
    }

    protected override void OnStart()
    {
        PanelTransforms = [.. profilePanels.Select(panel => panel.Offset)];
        PanelScales = [.. profilePanels.Select(panel => panel.Children[0].LocalScale)];
    }
}
