/*
 * Looks up the runner's character template by its resource name and keeps it in a static property,
 * so a later load reuses it and only a failed lookup is tried again.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The runner's one character, kept for the whole process.</summary>
public static class CharacterDatabase
{
    public const string ResourceName = "ZelboRunnerCharacter";

    public static Template<Character>? character { get; private set; }

    public static bool loaded => character is not null;

    public static IEnumerable<Wait> LoadDatabase()
    {
        character ??= RunnerResources.Characters.GetValueOrDefault(ResourceName);
        if (!loaded)
            Log.Warning("Character couldn't load. Check the 'Resources/characterName'.");
        yield return Wait.Frame;
    }
}
