using System.Diagnostics;

namespace Quennoby.Engine;

/// <summary>One running game: the frame loop, and everything that outlives a scene.</summary>
public sealed class App : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];
    private bool disposed;

    public App(IReadOnlyList<SceneEntry> scenes, Store store, Log log, int seed)
    {
        Store = store;
        Log = log;
        Random = new Random(seed);
        Scheduler = new Scheduler(Clock);
        Resources = new Resources(log);
        Ui = new Ui(this);
        Scenes = new SceneDirector(this, scenes);
    }

    public Store Store { get; }
    public Log Log { get; }
    public Random Random { get; }
    public Resources Resources { get; }
    public SceneDirector Scenes { get; }
    public Ui Ui { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>What draws the frames, or null when the game runs without a window.</summary>
    public IScreen? Screen { get; set; }

    /// <summary>How long the screen took over the last frame.</summary>
    public TimeSpan DrawTime { get; private set; }

    public Scene Scene => Scenes.Current;
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>The game's one <typeparamref name="T"/>, made on first use. This is where state goes instead of a static.</summary>
    public T Shared<T>() where T : class, new() => shared.OneOf<T>();

    /// <summary>Hands the game something that only its host can make. It is disposed with the game if it is disposable.</summary>
    public void Provide<T>(T service) where T : class => shared[typeof(T)] = service;

    public T Service<T>() where T : class => (T)shared[typeof(T)];

    /// <summary>Asks the host to stop after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Frame(float seconds)
    {
        Clock.Advance(seconds);
        Log.NextFrame();
        Input.BeginFrame();
        Scene.RunStarts();
        Ui.Update();

        while (Clock.BeginStep()) Scene.RunStep();
        Scene.Physics.Interpolate(Clock.StepBlend);

        foreach (var scene in Scenes.Live) scene.RunFrame();
        Scheduler.RunDue();
        foreach (var scene in Scenes.Live) scene.RunLateFrame();

        Draw();
        Scheduler.RunEndOfFrame();
        foreach (var scene in Scenes.Live) scene.RunRemovals();
        Scenes.Advance();
        Store.SaveIfDue(Clock.RealTime);
    }

    /// <summary>Ends the game cleanly: components hear of it, then the store goes to disk.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var scene in Scenes.Live) scene.RunQuit();
        Store.Save();
        Scenes.Close();
        foreach (var service in shared.Values.OfType<IDisposable>()) service.Dispose();
    }

    private void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        Screen?.Draw(this);
        DrawTime = Stopwatch.GetElapsedTime(began);
    }
}
