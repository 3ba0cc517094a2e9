namespace ZelboPark.Game.Hub.Guidance;

/// <summary>Turns an arrow beside the avatar towards the destination chosen on the map, until the avatar is there.</summary>
public sealed class MiniMap : Component
{
    public const float ArrivalDistance = 4;

    public required IReadOnlyList<Vector3> destinations;
    public readonly List<Widget> buttons = [];
    public int id;
    public float rotationSpeed = 7;
    public required Node indicatorArrow;
    public required Node player;

    /// <summary>The arrow is guiding.</summary>
    public bool select;

    /// <summary>Told when a destination is chosen, also again when the map is reopened on the way.</summary>
    public Action? Chosen { get; init; }

    public Action? Arrived { get; init; }

    /// <summary>What the arrow turns to on the way: the next bend of the walk there, or null for the destination itself.</summary>
    public Func<Vector3?>? NextBend { get; init; }

    public void SelectCurrent()
    {
        DeselectButtons();
        buttons[id].Require<Animator>().Play("Map_Button_click");
        select = true;
        StopRoutines();
        Chosen?.Invoke();
        Run(CheckLocation());
    }

    public void DeselectButtons()
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            if (i != id)
                buttons[i].Require<Animator>().Play("Map_Button_Idle");
        }
    }

    private IEnumerable<Wait> CheckLocation()
    {
        indicatorArrow.Active = true;

        // Kept here, so that the arrow swings round smoothly from wherever it pointed last.
        var heading = indicatorArrow.Forward;
        while (Vector3.Distance(player.Position, destinations[id]) > ArrivalDistance)
        {
            var way = ((NextBend?.Invoke() ?? destinations[id]) - indicatorArrow.Position).WithY(0);
            heading = Maths.Lerp(heading, way.Normalized, rotationSpeed * Time.Delta);
            indicatorArrow.Forward = heading;
            yield return Wait.Frame;
        }

        (indicatorArrow.Active, select) = (false, false);
        buttons[id].Require<Animator>().Play("Map_Button_Idle");
        Arrived?.Invoke();
    }
}
