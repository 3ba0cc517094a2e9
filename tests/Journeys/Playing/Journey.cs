namespace ZelboPark.Journeys;

/// <summary>A way through the game, played as a child would. Every subclass is found by itself.</summary>
public abstract class Journey
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        .. typeof(Journey).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
            .Select(type => (Journey)Activator.CreateInstance(type)!)
            .OrderBy(journey => journey.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    /// <summary>The runs of the game, one after another on one data folder, each in a process of its own.</summary>
    public abstract Sitting[] Sittings { get; }

    public static Journey? Named(string name) => All.FirstOrDefault(journey => journey.Name == name);
}
