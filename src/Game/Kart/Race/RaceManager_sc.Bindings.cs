/*
 * Gives the race manager operations for switching cars on, filling and reordering the placement
 * board, adding cars, sliding a bar and slowing time, and lifts its node out of the floor on
 * contact. The board methods pair arrays by index, so entry i of CarsList, placementColors,
 * carNumbers and PlacementBars has to belong to the same car. Sliding and slowing run as
 * coroutines over many frames.
 */
namespace ZelboPark.Game.Kart.Race;

// Operations that a race scene may bind to its own buttons and events, and the manager's footing on the floor.
public sealed partial class RaceManager_sc
{
    public const string FloorTag = "Floor";
    private const int TutorialFrames = 51;
    private const float TutorialStep = 0.02f;
    private static readonly Vector2 NameBeside = new(80, 0);

    /// <summary>A board of names: the name plate of each car, and its number.</summary>
    public Label[] placementColors = [], carNumbers = [];

    /// <summary>A holder for each place, whose text is its number.</summary>
    public Label[] placementNumbers = [];
    public Image[] carColors = [];
    public int AiNumber;

    public void ActivateCars()
    {
        foreach (var car in CarsList)
            car.Enabled = true;
    }

    public void ActivatePlacements()
    {
        // placementNumbers and carColors are read at the same indexes, so each needs at least as
        // many entries as placementColors.
        for (var i = 0; i < placementColors.Length; i++)
        {
            placementColors[i].Active = placementNumbers[i].Active = true;
            carColors[i].Tint = placementColors[i].Color;
        }
    }

    public void GiveNames()
    {
        for (var i = 0; i < Math.Min(CarsList.Count, placementColors.Length); i++)
            placementColors[i].Text = CarsList[i].Node.Name;
    }

    public void lookAtPlacements()
    {
        for (var i = 0; i < Math.Min(CarsList.Count, placementColors.Length); i++)
        {
            var place = CarsList[i].placement;
            // A place is compared with a single digit below, so anything outside 1 to 9 is passed
            // over, such as a placement still at 0.
            if (place is < 1 or > 9)
                continue;
            // Skips a car whose place hasn't changed, so the bar's animation plays only on a
            // change. An empty text doesn't match the pattern and counts as a change.
            if (carNumbers[i].Text is [var digit, ..] && digit - '0' == place)
            {
                Log.Debug("same");
                continue;
            }

            placementNumbers[place - 1].Add(placementColors[i]);
            placementColors[i].Offset = NameBeside;
            carNumbers[i].Text = placementNumbers[place - 1].Text;
            PlacementBars[i].Get<Animator>()?.Play("PlacementBar_Change");
        }
    }

    public void GenerateAiCars()
    {
        for (var i = 0; i < AiNumber; i++)
            CarsList.Add(aiCars[Rng.Shared.Range(0, 3)].Require<RaceCar_sc>());
    }

    public void MoveBar(Widget bar, Vector2 destination) => Run(Move(bar, destination));

    public void Tutorial() => Run(SlowDown());

    protected override void OnContactStart(Contact contact)
    {
        if (contact.Other.Node.Tag != FloorTag || Node.Get<CapsuleCollider>() is not { } capsule)
            return;
        var highest = -1000f;
        foreach (var point in contact.Points)
            highest = MathF.Max(highest, point.Point.Y);
        // How far the highest contact point lies above the capsule's bottom. With the node at 1, a
        // centre of 0 and a height of 2, the bottom is at 0, so a contact at 0.2 lifts the node by
        // 0.2.
        var h = highest - (Node.Position.Y + capsule.Center.Y - capsule.Height / 2);
        Log.Debug($"Floor Collision, H = {h}");
        if (h > 0)
            Node.Position += Vector3.Up * h;
    }

    private IEnumerable<Wait> Move(Widget bar, Vector2 destination)
    {
        while (bar.Offset != destination)
        {
            var (way, most) = (destination - bar.Offset, barMoveSpeed * Time.Delta);
            // The last step lands exactly on the destination; without that the bar could step past
            // it, and the loop's test for equality might not end.
            bar.Offset = way.Length() <= most ? destination : bar.Offset + way / way.Length() * most;
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> SlowDown()
    {
        yield return Wait.Seconds(1);
        // Runs from 50 * 0.02 = 1 down to 0, one step a frame, and ends with time stopped. Waiting
        // by frames keeps the steps coming as the scale falls.
        for (var i = TutorialFrames - 1; i >= 0; i--)
        {
            Time.Scale = i * TutorialStep;
            yield return Wait.Frame;
        }
    }
}
