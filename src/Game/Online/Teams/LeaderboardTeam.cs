using System.Globalization;
using ZelboPark.Game.Online.Scores;

namespace ZelboPark.Game.Online.Teams;

/// <summary>Shows the teams' totals during a round, and the end screen with its prize after it. Lists go by team index.</summary>
public sealed class LeaderboardTeam : Component
{
    private const int CoinsPerStep = 50;
    private const float RecountDelay = 1;
    private const float PrizeDelay = 3;

    // How much longer the prize waits for a recount still on its way, so that a slow network pays by the rows it brings.
    private const float RecountPatience = 5;
    private const float RestSeconds = 5;
    private const float ClosingSeconds = 0.5f;

    /// <summary>By position among a team's best; everyone else gets 1.</summary>
    private static readonly int[] Multipliers = [4, 4, 3, 3, 2];

    public static LeaderboardTeam? instance;

    public required Template<TeamPanel> _teamPanelPrefab;
    public required Node _contentParent;

    /// <summary>Has an animator with the state "PopUp_Close".</summary>
    public required Node EndUI;

    /// <summary>Each holds its team's rows.</summary>
    public required IReadOnlyList<Node> TeamVerticalLists;

    public required Node playerScoreHighlighter;
    public required IReadOnlyList<Label> teamScoreTexts;
    public required IReadOnlyList<Node> crowns;
    public Label? nameTextTeamPanel;
    public IReadOnlyList<Node> playerColorTabs = [];
    public IReadOnlyList<Node> selectImages = [];

    /// <summary>Told the coins the round pays the child, 0 included, once the recount has had its chance.</summary>
    public Action<int>? PrizeSettled;

    private readonly List<TeamPanel> _teamPanels = [];
    private TeamPanel? playerPanel;

    // The prize goes by the rows as the child last saw them.
    private int? recountedMultiplier;
    private bool recounting;

    private static List<Team> Teams => NetworkTeamManager.Instance?.teams ?? [];

    private static PlayerMetaData? Self => NetworkManagerSubscriber.Instance?.selfMetaData;

    public void Refresh()
    {
        foreach (var (panel, team) in _teamPanels.Zip(Teams))
            panel.SetTeam(team.teamName, team.teamScore);
    }

    public void SetPlayerPanel(PlayerMetaData record)
    {
        if (PanelOf(record) is not { } panel)
            return;

        panel.SetPlayerTab(record.name, ScoreOf(record));
        panel.Node.SiblingIndex = 0;
        playerPanel = panel;
    }

    public void DeactivatePlayerPanel(PlayerMetaData record) => PanelOf(record)?.DeActivatePlayerTab();

    public void SetTeamSelectPanel(int teamIndex)
    {
        nameTextTeamPanel?.Text = Self?.name ?? "";
        foreach (var (index, mark) in selectImages.Index().Concat(playerColorTabs.Index()))
            mark.Active = index == teamIndex;
    }

    /// <param name="number">From 1.</param>
    public void ChooseTeam(int number)
    {
        NetworkTeamManager.Instance?.ChooseTeam(number);
        SetTeamSelectPanel(number - 1);
    }

    public void Test() => NetworkTeamManager.Instance?.TestAddScore();

    public Dictionary<string, List<PlayerMetaData>> GetTop5PlayersPerTeam() => Teams.ToDictionary(
        team => team.teamName,
        team => team.teamPlayers.Where(member => member.scores.Length > PlayerMetaData.ScoreSlot)
            .OrderByDescending(member => member.TeamScore).Take(Multipliers.Length).ToList());

    public void SetEndUI()
    {
        EndUI.Active = true;
        (recountedMultiplier, recounting) = (null, true);
        Run(RankingPhase(DrawResults()));
        Run(Recount());
    }

    public IEnumerable<Wait> RankingPhase(int multiplier)
    {
        yield return Wait.Seconds(PrizeDelay);
        for (var waited = 0f; recounting && waited < RecountPatience; waited += Time.Delta)
            yield return Wait.Frame;
        multiplier = recountedMultiplier ?? multiplier;
        if (multiplier != 0)
            NetworkManagerSubscriber.Instance?.leaderBoard?.GivePrize(multiplier * CoinsPerStep);
        PrizeSettled?.Invoke(multiplier * CoinsPerStep);
        yield return Wait.Seconds(RestSeconds);
        EndUI.Get<Animator>()?.Play("PopUp_Close");
        yield return Wait.Seconds(ClosingSeconds);
        EndUI.Active = false;
        NetworkTeamManager.Instance?.ResetScores();
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnStart()
    {
        foreach (var team in Teams)
        {
            _teamPanels.Add(_teamPanelPrefab.Spawn(_contentParent));
            _teamPanels[^1].Node.Name = $"Panel_{team.teamName}";
        }

        Refresh();
    }

    private static string ScoreOf(PlayerMetaData record) => record.TeamScore.ToString(CultureInfo.InvariantCulture);

    /// <returns>The local player's multiplier.</returns>
    private int DrawResults()
    {
        playerScoreHighlighter.Active = false;
        var best = GetTop5PlayersPerTeam();
        var winner = Teams.MaxBy(team => team.teamScore);
        int? multiplier = null;
        foreach (var (index, team) in Teams.Index())
        {
            crowns[index].Active = team == winner && team.teamScore != 0;
            teamScoreTexts[index].Number = team.teamScore;
            multiplier = FillRows(TeamVerticalLists[index], team, best[team.teamName]) ?? multiplier;
        }

        return multiplier ?? 1;
    }

    // The round's last points, the end pickup's among them, are still on their way when the screen opens.
    private IEnumerable<Wait> Recount()
    {
        yield return Wait.Seconds(RecountDelay);
        if (NetworkTeamManager.Instance is { } manager)
        {
            yield return Wait.For(manager.UpdateTeamScoresAsync());
            recountedMultiplier = DrawResults();
        }

        recounting = false;
    }

    private TeamPanel? PanelOf(PlayerMetaData record) =>
        _teamPanels.Find(panel => panel.TeamName == Team.NameOf(record.TeamNumber));

    /// <returns>The local player's multiplier, when it is among these.</returns>
    private int? FillRows(Node list, Team team, List<PlayerMetaData> best)
    {
        var rows = list.AllBelow<MultiplayerScoreTab>(includeInactive: true).ToList();
        rows.ForEach(row => row.Node.Active = false);
        int? multiplier = null;
        foreach (var (row, member, earned) in rows.Zip(best, Multipliers))
        {
            row.Node.Active = true;
            row.SetPanel(member.name, ScoreOf(member), playerPanel?.PointImage.Sprite);
            if (member.name != Self?.name)
                continue;

            Highlight(row.Node);
            if (team.teamScore == 0 || Self.TeamScore == 0)
                return 0;
            multiplier = earned;
        }

        return multiplier;
    }

    private void Highlight(Node row)
    {
        playerScoreHighlighter.SetParent(row.Parent?.Parent, keepWorldPose: false);
        playerScoreHighlighter.SiblingIndex = 0;
        playerScoreHighlighter.Position = row.Position;
        playerScoreHighlighter.Active = true;
    }
}
