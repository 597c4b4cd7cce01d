namespace Quennoby.Engine;

/// <summary>
/// For a component that wants to know when the models on its own object come into a camera's view and leave it. It is told
/// even while disabled. An object that draws nothing is never seen, and so never goes out of sight.
/// </summary>
public interface ISightWatcher
{
    void OnSeen() { }
    void OnUnseen() { }
}

internal sealed class Sight
{
    private readonly List<(Component Watcher, bool Seen)> watchers = [];

    public void Add(Component component)
    {
        if (component is ISightWatcher) watchers.Add((component, false));
    }

    public void Update(Scene scene)
    {
        watchers.RemoveAll(static entry => entry.Watcher.IsRemoved);
        for (var i = 0; i < watchers.Count; i++)
        {
            var (watcher, wasSeen) = watchers[i];
            if (!watcher.WasCreated || scene.Stage.Sees(watcher.Object) == wasSeen) continue;
            watchers[i] = (watcher, !wasSeen);
            watcher.Guard(static (component, seen) => Tell((ISightWatcher)component, seen), !wasSeen);
        }
    }

    private static void Tell(ISightWatcher watcher, bool seen)
    {
        if (seen) watcher.OnSeen();
        else watcher.OnUnseen();
    }
}
