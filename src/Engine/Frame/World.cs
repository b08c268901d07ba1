using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// One run of the engine, driven by a host. All the engine's state lives here; components reach it through the static
/// facades (<see cref="Engine.Clock"/>, <see cref="Engine.Input"/>, <see cref="Engine.Scenes"/> and the like).
/// </summary>
public sealed class World : IDisposable
{
    readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    readonly Catalog _catalog;
    readonly ColliderPointer _colliderPointer = new();
    bool _isPaused, _isFocused = true;

    /// <param name="gl">The context of the canvases that the host will hand in, if they are GL's.</param>
    public World(IHost host, Catalog catalog, GlContext? gl = null)
    {
        if (CurrentOrNull is not null)
            throw new InvalidOperationException("A process runs one world at a time.");

        (Host, _catalog) = (host, catalog);
        Random = new(host.Seed);
        Destruction = new(Clock);
        Routines = new(Clock);
        DelayedCalls = new(Clock);
        Physics = new(Clock);
        Yields = new(Clock);
        Settings = new(host.DataFolder, MainThread);
        Scenes = new(catalog);
        Resources = new(catalog, host.ResourceFolder);
        Input = new(Viewport);
        Sounds = new(MainThread);
        Stage = new(Scenes, Viewport, Ui, gl);
        Scenes.Unloaded += FreeWhatTheSceneUsed;
        CurrentOrNull = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
    }

    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No world is running.");

    public static World? CurrentOrNull { get; private set; }

    public IHost Host { get; }
    public Viewport Viewport { get; } = new();
    public InputFeed Input { get; }
    public SoundSet Sounds { get; }
    public MainThread MainThread { get; } = new();
    public WebAccess Web { get; } = new();

    /// <summary>The most that scaled time advances in one frame.</summary>
    public float LongestDelta { get; init; } = float.MaxValue;

    public int TargetFrameRate { get; internal set; } = 60;

    /// <summary>The game has asked to end; the host answers by disposing the world.</summary>
    public bool IsQuitRequested { get; internal set; }

    internal bool ReportsPerformance { get; set; } = true;
    internal Random Random { get; set; }
    internal FrameClock Clock { get; } = new();
    internal BehaviourRegistry Behaviours { get; } = new();
    internal DestructionQueue Destruction { get; }
    internal RoutineRunner Routines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal PhysicsSpace Physics { get; }
    internal YieldQueue Yields { get; }
    internal List<ValueTween> Tweens { get; } = [];
    internal SettingsFile Settings { get; }
    internal SceneSet Scenes { get; }
    internal ResourceStore Resources { get; }
    internal Stage Stage { get; }
    internal UiSystem Ui { get; } = new();
    internal Fog Fog { get; } = new();

    /// <summary>Runs the start-up hooks and loads the first scene.</summary>
    public void Start()
    {
        foreach (var hook in _catalog.StartupHooks)
            Guard.Run(hook);
        if (_catalog.FirstScene is { } first)
            Engine.Scenes.Load(first);
        Scenes.RunPending();
    }

    /// <summary>Without a canvas the frame runs undrawn.</summary>
    public void RunFrame(float realDelta, SKCanvas? canvas = null)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        Clock.Advance(realDelta, LongestDelta);
        Sounds.Advance(realDelta);
        Yields.Run(FramePoint.TimeUpdate);
        Behaviours.RunStarts();

        while (Clock.TakePhysicsStep())
        {
            Behaviours.RunPhysicsStep();
            Physics.Step();
            Routines.Run(RoutinePhase.PhysicsStep);
        }
        Physics.ShowBodiesBetweenSteps();

        Input.BeginFrame();
        Ui.RoutePointers(Input);
        _colliderPointer.Dispatch();

        Behaviours.RunFrame();

        DelayedCalls.Run();
        Routines.Run(RoutinePhase.Frame);
        Yields.Run(FramePoint.Update);
        MainThread.RunPosted();
        ValueTween.StepAll(Tweens, Clock.Delta);

        Behaviours.RunAnimation();
        Behaviours.RunLateFrame();
        Ui.Immediate.Clear();
        Behaviours.RunGui();
        Ui.LayOut();

        if (canvas is not null)
            Draw(canvas);

        Routines.Run(RoutinePhase.EndOfFrame);
        Destruction.Run();
        Scenes.RunPending();
        Behaviours.DropDestroyed();
        Sounds.Flush();
    }

    /// <summary>Paints the whole window, bars included.</summary>
    public void Draw(SKCanvas canvas) => Stage.Draw(canvas);

    /// <summary>
    /// How many times art has been painted into tiles so far. Painting passes through much memory, which the host
    /// may want to give back after it.
    /// </summary>
    public int Paintings => Stage.Paintings;

    public Census TakeCensus() => new(
        Engine.Scenes.FindAll<Transform>(includeInactive: true).Count, Behaviours.All.Count, Routines.Count, Sounds.Playing.Count(),
        Stage.TileCount);

    public void SetPaused(bool paused)
    {
        if (paused == _isPaused)
            return;
        _isPaused = paused;
        if (paused)
            Input.CancelAll();
        Behaviours.Broadcast(static (each, value) => each.OnAppPaused(value), paused);
    }

    public void SetFocused(bool focused)
    {
        if (focused == _isFocused)
            return;
        _isFocused = focused;
        if (!focused)
            Input.CancelAll();
        Behaviours.Broadcast(static (each, value) => each.OnAppFocused(value), focused);
    }

    /// <summary>
    /// Waits at most this long for the settings' last save to reach the disk, and tells whether it did. Safe on any thread:
    /// it is for a host that has to leave while the main thread is busy.
    /// </summary>
    public bool WaitForSettingsWrite(TimeSpan most) => Settings.WaitForWrite(most);

    /// <summary>Quits: runs the quit hooks, then destroys every object.</summary>
    public void Dispose()
    {
        if (CurrentOrNull != this)
            return;
        Behaviours.Broadcast(static (each, _) => each.OnAppQuit(), 0);
        Scenes.DestroyAll();
        Settings.Close();
        Web.Close();
        Stage.Dispose();
        CurrentOrNull = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    void FreeWhatTheSceneUsed()
    {
        Stage.DropRasters();
        Sounds.ForgetSamples();
    }
}
