namespace Quennoby.Engine;

/// <summary>Knows the game's scenes and swaps one for the next, always between frames. The latest request wins.</summary>
public sealed class SceneDirector
{
    private readonly App app;
    private readonly IReadOnlyList<SceneEntry> entries;
    private readonly Scene[] live;
    private SceneLoad? pending;

    internal SceneDirector(App app, IReadOnlyList<SceneEntry> entries)
    {
        (this.app, this.entries) = (app, entries);
        live = [new Scene(app, "", -1), new Scene(app, "Lasting", -1)];
        foreach (var scene in live) scene.Begin();
    }

    public Scene Current => live[0];

    /// <summary>Holds the behaviours, widgets and speakers that stay across loads. Add an object to it to keep it.</summary>
    public Scene Lasting => live[1];

    public ReadOnlySpan<Scene> Live => live;

    /// <summary>The time spent building and beginning the current scene.</summary>
    public TimeSpan LastLoadTime { get; private set; }

    /// <summary>Whether the scene can be loaded. If not, that is logged.</summary>
    public bool Expect(string name) => Named(name) is not null;

    /// <summary>Opens the first scene at once. For the host, before the first frame.</summary>
    public void Open(string name)
    {
        Load(name);
        Advance();
    }

    public void Load(string name) => Request(Named(name), inBackground: false);

    public void Load(int index) => Request(Numbered(index), inBackground: false);

    public void Reload() => Load(Current.Name);

    /// <summary>Builds the scene over the coming frames. Null when there is no such scene.</summary>
    public SceneLoad? LoadInBackground(string name) => Request(Named(name), inBackground: true);

    public SceneLoad? LoadInBackground(int index) => Request(Numbered(index), inBackground: true);

    internal void Advance()
    {
        if (pending is not { } load) return;
        load.Work.Start();
        try
        {
            if (load.Build()) SwapIn(load);
        }
        catch (Exception exception)
        {
            app.Log.Fault($"building scene \"{load.Scene.Name}\"", exception);
            DropPending();
        }
        load.Work.Stop();
    }

    internal void Close()
    {
        DropPending();
        foreach (var scene in live) scene.Close();
    }

    private void SwapIn(SceneLoad load)
    {
        pending = null;
        Current.Close();
        app.Scheduler.DropOrphans();
        app.Store.TakeBackTried();
        app.Store.Save();
        live[0] = load.Scene;
        load.IsDone = true;
        Current.Begin();
        LastLoadTime = load.Work.Elapsed;
    }

    private SceneLoad? Request(SceneEntry? entry, bool inBackground)
    {
        if (entry is null) return null;
        DropPending();
        return pending = new SceneLoad(app, entry, inBackground);
    }

    private void DropPending()
    {
        pending?.Scene.Close();
        pending?.IsDone = true;
        pending = null;
    }

    private SceneEntry? Named(string name) => entries.FirstOrDefault(entry => entry.Name == name) ?? Missing($"\"{name}\"");

    private SceneEntry? Numbered(int index) => entries.FirstOrDefault(entry => entry.Index == index) ?? Missing($"number {index}");

    private SceneEntry? Missing(string which)
    {
        app.Log.Warn($"There is no scene {which} in this build.");
        return null;
    }
}
