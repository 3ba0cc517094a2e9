namespace ZelboPark.Game.Kart.Race;

/// <summary>Carries the picker's choice into the race.</summary>
public static class RaceInitializer
{
    public static int raceCarIndex;

    /// <summary>Which of the car's bodies was chosen.</summary>
    public static int mesnIndex;
}
