using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Games.Runner.Scene;

/// <summary>
/// The other kinds of run, as buttons that light up when chosen: a short one, and one with no spare life. A second tap goes
/// back to a plain run. A chosen run ends in the park, with no result screen.
/// </summary>
public sealed class RunModes : Plate
{
    /// <summary>Metres: one of the ranks' steps, well under a minute's run.</summary>
    public const float ShortRunLength = 300;

    private const float ButtonSize = 76;

    private readonly Mode[] modes =
    [
        new("Short run", "🏁", Palette.Mint, () => new LimitedLengthRun(ShortRunLength)),
        new("One heart", "❤️", Palette.Pink, () => new SingleLifeRun()),
    ];

    private Mode? chosen;

    public RunModes() : base(name: "Modes")
    {
        Size = new(290, 120);
        Add(new Row { Gap = 40, Children = [.. modes.Select(mode => mode.Button)] });
    }

    public void Connect(LoadoutState state)
    {
        foreach (var mode in modes)
            mode.Button.Clicked = () => Choose(mode, state);
    }

    private void Choose(Mode mode, LoadoutState state)
    {
        chosen = chosen == mode ? null : mode;
        state.SetModifier(chosen?.Make() ?? new Modifier());
        foreach (var each in modes)
            each.Button.Color = each == chosen ? each.Color : Palette.Cream;
    }

    private sealed record Mode(string Name, string Picture, Color Color, Func<Modifier> Make)
    {
        public RoundButton Button { get; } = new(Picture, Palette.Cream, ButtonSize) { Name = Name };
    }
}
