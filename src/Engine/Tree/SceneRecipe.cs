namespace ZelboPark.Engine;

/// <summary>A line of the game's scene list: a name, and the code that fills an empty scene.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
