using ZelboPark.Game.Games.Runner;
using ZelboPark.Game.Games.Runner.Scene;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Tests.Games.Runner;

/// <summary>The runner's real scene at its loadout, for a prepared child.</summary>
public abstract class RunnerFixture : IDisposable
{
    protected RunnerFixture()
    {
        Child = World.WithChild();
        Scenes.Load(RunnerScene.Name);
        World.Step(4);
    }

    protected TestWorld World { get; } = new(new("Empty", _ => { }), new(RunnerScene.Name, RunnerScene.Build));

    protected UserData Child { get; }

    protected static TrackManager Track => TrackManager.instance;

    protected static CharacterInputController Runner => Track.characterController;

    protected static Node Body => Runner.characterCollider.Node;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The first six seconds of a run are free of obstacles and pickups.</summary>
    protected void StartRun()
    {
        GameManager.instance.SwitchState("Game");
        World.PlayUntil(() => Track.isMoving);
    }

    protected Consumable Touch<T>() where T : Consumable
    {
        var powerup = Pickups.Powerups.Single(template => template() is T).Spawn(Body.Position, Quaternion.Identity);
        World.Step(3);
        return powerup;
    }

    /// <summary>Obstacles that are all met in the same physics step.</summary>
    protected void Hit(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Add(new Node { Tag = Obstacle.Tag, LocalPosition = Body.Position, Components = [new BoxCollider()] });
        World.Step(3);
    }
}
