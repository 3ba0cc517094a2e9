using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Hub;

/// <summary>A park with a prepared child, an avatar and the HUD, but no land and only the places that a test adds.</summary>
public abstract class ParkVisit : IDisposable
{
    protected ParkVisit() =>
        World = new(new SceneRecipe(ParkScene.Name, Build), new("Painting Minigame", _ => { }), new("Elsewhere", _ => { }));

    protected static UserData Child => DataManager.currentUser;

    protected TestWorld World { get; }

    protected ParkSite Site { get; private set; } = null!;

    protected Action<ParkSite>? Furnish { get; set; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(Action<UserData>? prepare = null)
    {
        World.WithChild(prepare);
        GoTo(ParkScene.Name);
    }

    protected void GoTo(string scene)
    {
        Scenes.Load(scene);
        World.Step(3);
    }

    private void Build(Engine.Scene scene)
    {
        Site = new ParkSite(scene);
        Site.AddAvatar(Vector3.Zero);
        Site.AddHud();
        Furnish?.Invoke(Site);
    }
}
