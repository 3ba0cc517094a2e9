namespace ZelboPark.Engine;

/// <summary>The frame loop. It opens no window: the desktop layer, a journey or a test calls <see cref="Step"/>.</summary>
public static class Runtime
{
    /// <summary>Set by <see cref="Quit"/>; whoever runs the loop ends it.</summary>
    public static bool WantsToQuit { get; private set; }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Gives the engine a clean state and an empty scene.</summary>
    public static void Start(RuntimeOptions options)
    {
        WantsToQuit = false;
        Log.Sink = options.Logger;
        Rng.Shared = new Rng(options.Seed);
        Storage.Folder = options.DataFolder;

        MainThread.Reset();
        SynchronizationContext.SetSynchronizationContext(MainThread.Instance);
        Time.Reset();
        Clock.Reset(options.Clock);
        Input.Reset();
        Ui.Reset();
        Settings.Load();
        LifeCycle.Reset();
        Routine.Reset();
        Physics.Reset();
        Tween.Reset();
        Audio.Reset();
        Scenes.Reset(options.Scenes);
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the frame's state is final.</summary>
    public static void Step(float realSeconds, Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Instance);
        Time.BeginFrame(realSeconds);
        Audio.Advance();
        Scenes.LoadRequested();
        LifeCycle.StartNewcomers();

        ReadInput();

        while (Time.TakePhysicsStep())
            StepPhysics();
        Simulation.ShowBetweenSteps();

        LifeCycle.Tell(static component => component.OnUpdate());
        MainThread.Instance.RunPosted();
        Clock.CompleteDelays();
        Routine.ResumeDue(WaitKind.Frame);

        LifeCycle.Tell(static component => component.OnAnimate());
        Tween.AdvanceAll();

        LifeCycle.Tell(static component => component.OnLateUpdate());
        LifeCycle.DestroyDoomed();
        Ui.Arrange();

        draw?.Invoke();
        Routine.ResumeDue(WaitKind.EndOfFrame);
        Settings.SaveWhenDue();
        YoungGeneration.AfterFrame();
    }

    /// <summary>Tells everything that the game closes, destroys it, and saves the settings.</summary>
    public static void Stop()
    {
        LifeCycle.Tell(static component => component.OnQuit());
        Scenes.Active.Unload();
        Scenes.Lasting.Unload();
        Settings.Save();
        SynchronizationContext.SetSynchronizationContext(null);
    }

    private static void ReadInput()
    {
        var hadFocus = Input.HasFocus;
        Input.BeginFrame();
        if (Input.HasFocus != hadFocus)
            LifeCycle.Tell(static component => component.OnFocusChanged(Input.HasFocus));
        Ui.RouteInput();
    }

    private static void StepPhysics()
    {
        Simulation.ShowActualPoses();
        LifeCycle.Tell(static component => component.OnPhysicsStep());
        Simulation.Step();
        Routine.ResumeDue(WaitKind.PhysicsStep);
    }
}
