/*
 * Builds the controls for changing teams, while LeaderboardTeam decides what they show. TeamRound
 * passes the name, tabs and marks to that board, and a click on a button goes back to it through
 * ChooseTeam. The plate and its tabs and marks start hidden.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Online.Teams;

namespace ZelboPark.Game.Online.Scene.Courses;

/// <summary>The child's name on its team's colour, between the two buttons that change the team.</summary>
public sealed class TeamChoice : Plate
{
    public TeamChoice() : base(name: "Team choice")
    {
        (Anchor, Margin, Size, Radius, Active) = (Anchor.TopRight, new Insets(16, 124), new Vector2(400, 96), Round, false);
        Attach(new PopsIn());
        // Tabs and Marks both follow the order of TeamCard.Colors, so one index means the same
        // team in each.
        Tabs = [.. TeamCard.Colors.Select(color => Add(new Plate(color.Lighter(0.5f)) { Size = new(190, 60), Active = false }))];
        Marks = [.. TeamCard.Colors.Select(AddButton)];
        Add(PlayerName);
    }

    public Label PlayerName { get; } = new Caption("", 26) { Size = new(170, 50), Offset = new(0, 2), Wraps = false };

    public IReadOnlyList<Node> Tabs { get; }

    public IReadOnlyList<Node> Marks { get; }

    private Node AddButton(Color color, int team)
    {
        // Teams count from zero here but from one in ChooseTeam, so the button for team 0 sends 1.
        // With no board the click does nothing.
        var button = Add(new RoundButton("👕", color, 76)
        {
            Name = $"Join team {team + 1}",
            Offset = new(TeamCard.Side(team) * 148, 2),
            Clicked = () => LeaderboardTeam.instance?.ChooseTeam(team + 1),
        });
        // Returns the ring, not the button, so switching a mark on or off leaves the button
        // usable.
        return button.Add(new Image(Icons.Ring, "Chosen")
        {
            Anchor = Anchor.Fill,
            Margin = -8,
            Tint = Palette.Sun,
            Active = false,
        });
    }
}
