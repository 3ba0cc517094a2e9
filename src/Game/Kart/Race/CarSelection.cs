/*
 * Turns a ring of car widgets past fixed slots and carries the chosen car into the race. A turn
 * moves one widget from one end of carsList to the other, which shifts the index of each car and
 * so its anchor, and OnUpdate slides the cars there. AnchorPoints therefore needs an entry for
 * each car. currentCar moves by the same step and indexes unlocked and the user's carSeen, while
 * SelectButton reads the widget standing in ChosenSlot.
 */
using ZelboPark.Game.Art.Widgets;
using ZelboPark.Game.Hub;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Kart.Race;

/// <summary>The carousel of cars. A car's name ends in its number, and its first child is named by its body's number.</summary>
public sealed class CarSelection : Component
{
    public const int ChosenSlot = 7;
    private const float LockSeconds = 0.75f;

    /// <summary>Reference pixels.</summary>
    private const float SettleDistance = 2;

    public required List<Widget> carsList;
    public required Vector2[] AnchorPoints;
    public required bool[] unlocked;
    public required Node[] buttons;
    public required RaceUIManager RaceUIManager;
    public Node? lockIcon, notification;
    public int[] unlockPoints = [];
    public int currentCar;
    public float swipeSpeed = 9;
    public bool buttonLock;

    public void RightButton() => Turn(-1);

    public void LeftButton() => Turn(1);

    public void BackButton() => RaceUIManager.ResetUIObject();

    public void SelectButton()
    {
        foreach (var button in buttons)
            button.Active = false;
        var car = carsList[ChosenSlot];
        // Only the last character counts: a name ending in 3 gives index 2.
        RaceInitializer.raceCarIndex = car.Name[^1] - '1';
        RaceInitializer.mesnIndex = int.Parse(car.Children[0].Name) - 1;
        Rewards.Confetti();
        After(2, () => TransitionManager.instance.MainTransitionTrigger("In"));
        After(3, RaceUIManager.SceneChange);
    }

    public void CheckUnlocks()
    {
        // The |= keeps a car unlocked once it is, even if the points are below its threshold.
        foreach (var (index, points) in unlockPoints.Index())
            unlocked[index] |= DataManager.currentUser.medalPoints >= points;
    }

    /// <summary>
    /// Zip stops at the shorter list, so a car without an entry in carSeen raises no notification.
    /// </summary>
    public void CheckSeen() =>
        notification?.Active = unlocked.Zip(DataManager.currentUser.carSeen).Any(car => car.First && !car.Second);

    protected override void OnStart() => CheckSeen();

    /// <summary>Each car glides to its slot and settles on it once it is nearer than <see cref="SettleDistance"/>.</summary>
    protected override void OnUpdate()
    {
        for (var i = 0; i < carsList.Count; i++)
        {
            var (car, slot) = (carsList[i], AnchorPoints[i]);
            if (car.Offset == slot)
                continue;
            var moved = Maths.Lerp(car.Offset, slot, Time.Delta * swipeSpeed);
            car.Offset = Vector2.Distance(moved, slot) < SettleDistance ? slot : moved;
        }
    }

    private void Turn(int step)
    {
        if (buttonLock)
            return;
        buttonLock = true;
        After(LockSeconds, () => buttonLock = false);
        // A step of 1 takes the first car to the end, and the others each drop one index; a step
        // of -1 does the reverse.
        var (from, to) = step > 0 ? (0, carsList.Count - 1) : (carsList.Count - 1, 0);
        var wrapped = carsList[from];
        carsList.RemoveAt(from);
        carsList.Insert(to, wrapped);
        // The wrapped car is put straight on its anchor, or it would glide back across the whole
        // carousel.
        wrapped.Offset = AnchorPoints[to];
        // Adding the count keeps the remainder from going negative: with 8 cars, 0 - 1 + 8 gives
        // 7.
        currentCar = (currentCar + step + carsList.Count) % carsList.Count;

        lockIcon?.Active = !unlocked[currentCar];
        var seen = DataManager.currentUser.carSeen;
        if (!unlocked[currentCar] || currentCar >= seen.Length || seen[currentCar])
            return;
        seen[currentCar] = true;
        DataManager.instance.SaveLocal();
        CheckSeen();
    }
}
