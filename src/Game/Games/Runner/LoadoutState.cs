namespace ZelboPark.Game.Games.Runner;

/// <summary>The screen before a run.</summary>
public sealed class LoadoutState : AState
{
    private const float k_CharacterRotationSpeed = 45;

    public required Node inventoryCanvas;
    public required Widget runButton;
    public required Node tutorialPrompt;
    public required Model skyMeshFilter;
    public required Model UIGroundFilter;
    public required Clip menuTheme;
    public Label? themeNameDisplay;

    /// <summary>A preview that turns on the spot, if the scene has one.</summary>
    public Node? m_Character;
    public Consumable.ConsumableType m_PowerupToUse;

    private Modifier m_CurrentModifier = new();

    /// <summary>Set by the result's run-again button: the reloaded scene goes on to a run without its menu.</summary>
    public static bool runsAtOnce;

    public override string GetName() => "Loadout";

    public override void Enter(AState? from)
    {
        inventoryCanvas.Active = skyMeshFilter.Active = UIGroundFilter.Active = !runsAtOnce;
        Character.BlinkingValue = 0;
        PlayTheme(menuTheme);
        runButton.Interactable = tutorialPrompt.Active = false;
        Refresh();
    }

    public override void Tick()
    {
        if (!runButton.Interactable && ThemeDatabase.loaded && CharacterDatabase.loaded)
        {
            runButton.Interactable = tutorialPrompt.Active = true;
            if (runsAtOnce)
            {
                runsAtOnce = false;
                StartGame();
                return;
            }
        }

        if (m_Character.IsAlive())
            m_Character.Turn(0, k_CharacterRotationSpeed * Time.Delta, 0);
    }

    public override void Exit(AState to)
    {
        inventoryCanvas.Active = skyMeshFilter.Active = UIGroundFilter.Active = false;
        m_Character?.Destroy();
        if (to is GameState game)
            (game.currentModifier, m_CurrentModifier) = (m_CurrentModifier, new Modifier());
    }

    public void StartGame() => manager.SwitchState("Game");

    public void BackToMainMenu() => LeaveForPark();

    /// <summary>There is no theme to choose, so none is named.</summary>
    public void Refresh() => themeNameDisplay?.Text = "";

    public void UnequipPowerup() => m_PowerupToUse = Consumable.ConsumableType.NONE;

    public void SetModifier(Modifier modifier) => m_CurrentModifier = modifier;
}
