namespace Quennoby.Engine;

/// <summary>A tree of objects with its own physics and atmosphere. Nothing in it runs until its builder has finished.</summary>
public sealed class Scene
{
    private readonly List<Component?> behaviours = [];
    private readonly List<Component> unstarted = [];
    private readonly List<SceneObject> objectsToRemove = [];
    private readonly List<Component> componentsToRemove = [];
    private readonly Stack<List<Component>> spareLists = [];
    private readonly Dictionary<string, SceneObject> lastTagged = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly Sight sight = new();
    private int nextOrder;
    private bool begun;

    internal Scene(App app, string name, int index)
    {
        (App, Name, Index) = (app, name, index);
        Root = new SceneObject(name);
        Root.Join(this);
        Physics = new PhysicsWorld();
    }

    public App App { get; }
    public string Name { get; }
    public int Index { get; }
    public SceneObject Root { get; }
    public PhysicsWorld Physics { get; }
    public Stage Stage { get; } = new();
    public Atmosphere Atmosphere { get; } = new();
    public Resources Resources => App.Resources;

    /// <summary>The scene's one <typeparamref name="T"/>, made on first use and gone with the scene.</summary>
    public T Shared<T>() where T : class, new() => shared.OneOf<T>();

    public SceneObject Add(string name, Vector3 at = default, float yaw = 0) => Root.Add(name, at, yaw);

    public SceneObject Add(SceneObject sceneObject) => Root.Add(sceneObject);

    public SceneObject Add(SceneObject sceneObject, Vector3 at, float yaw = 0) => Root.Add(sceneObject, at, yaw);

    /// <summary>Puts a component on an empty object of its own, named after it.</summary>
    public T Add<T>(T component) where T : Component => Add(typeof(T).Name).Add(component);

    /// <summary>Copies a template into the scene. The copy is in place before any of its components is created.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = template();
        copy.SetPose(position, rotation);
        return Add(copy);
    }

    /// <summary>The first live object of that name.</summary>
    public SceneObject? Find(string name) => Root.Subtree().FirstOrDefault(node => node.IsLive && node.Name == name);

    /// <summary>A live object with that tag. Cheap enough for every frame while there is one.</summary>
    public SceneObject? FindTagged(string tag)
    {
        if (lastTagged.TryGetValue(tag, out var last) && last.IsLive && last.Tag == tag) return last;
        var found = FirstTagged(Root, tag);
        if (found is not null) lastTagged[tag] = found;
        return found;
    }

    public List<SceneObject> AllTagged(string tag, bool includeHidden = false) =>
        [.. Root.Subtree().Where(node => node.Tag == tag && (includeHidden || node.IsLive))];

    internal void Register(Component component)
    {
        component.Order = nextOrder++;
        if (!component.IsPassive) behaviours.Add(component);
        sight.Add(component);
    }

    // Leaves a gap, because the list may be in the middle of a frame.
    internal void Unregister(Component component)
    {
        if (!component.IsPassive) behaviours[behaviours.IndexOf(component)] = null;
    }

    internal void Begin()
    {
        begun = true;
        Refresh(Root);
    }

    internal void Close()
    {
        Root.Discard();
        Physics.Dispose();
    }

    internal void Refresh(SceneObject top) => Refresh(top, top.Parent?.IsLive ?? begun);

    internal void Refresh(SceneObject top, bool parentIsLive)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        top.UpdateLive(parentIsLive, affected);
        affected.Sort(static (a, b) => a.IsPassive == b.IsPassive ? a.Order - b.Order : a.IsPassive ? -1 : 1);
        foreach (var component in affected) component.Sync();
        affected.Clear();
        spareLists.Push(affected);
    }

    internal void StartLater(Component component) => unstarted.Add(component);

    internal void RemoveLater(SceneObject sceneObject) => objectsToRemove.Add(sceneObject);

    internal void RemoveLater(Component component) => componentsToRemove.Add(component);

    internal void RunStarts()
    {
        // One start may enable further components; they follow in this same pass, after those already waiting.
        while (unstarted.Count > 0)
        {
            var waiting = unstarted.Count;
            unstarted.Sort(static (a, b) => a.Order - b.Order);
            for (var i = 0; i < waiting; i++) unstarted[i].Start();
            unstarted.RemoveRange(0, waiting);
        }
    }

    internal void RunStep()
    {
        Physics.BeginStep();
        RunBehaviours(Component.Phase.Step);
        Physics.Step(Clock.Step);
    }

    internal void RunFrame() => RunBehaviours(Component.Phase.Frame);

    internal void RunLateFrame()
    {
        RunBehaviours(Component.Phase.LateFrame);
        sight.Update(this);
    }

    internal void RunQuit()
    {
        foreach (var behaviour in behaviours.ToList())
        {
            if (behaviour is { WasCreated: true, Object.IsLive: true }) behaviour.Quit();
        }
    }

    internal void RunRemovals()
    {
        if (objectsToRemove.Count == 0 && componentsToRemove.Count == 0) return;
        for (var i = 0; i < objectsToRemove.Count; i++) objectsToRemove[i].Discard();
        for (var i = 0; i < componentsToRemove.Count; i++) componentsToRemove[i].Object.Discard(componentsToRemove[i]);
        objectsToRemove.Clear();
        componentsToRemove.Clear();
        behaviours.RemoveAll(static behaviour => behaviour is null or { IsRemoved: true });
    }

    private void RunBehaviours(Component.Phase phase)
    {
        RunStarts();
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is { IsRunning: true, HasStarted: true } behaviour) behaviour.Run(phase);
        }
    }

    private static SceneObject? FirstTagged(SceneObject node, string tag)
    {
        if (!node.IsLive) return null;
        if (node.Tag == tag) return node;
        foreach (var child in node.Children)
        {
            if (FirstTagged(child, tag) is { } found) return found;
        }
        return null;
    }
}
