using System.Runtime.InteropServices;

namespace Quennoby.Engine;

/// <summary>
/// A named node of a scene, with a pose, children and components. It can be put together outside any scene: its components
/// come to life when it is added to one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? scene;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Layers Layer { get; set; } = Layers.Default;
    public SceneObject? Parent { get; private set; }
    public Scene Scene => scene ?? throw new InvalidOperationException($"\"{Name}\" is in no scene yet.");
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch. Setting it to what it already is costs nothing.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            scene?.Refresh(this);
        }
    } = true;

    /// <summary>Active, like all its ancestors, in a scene that has begun.</summary>
    public bool IsLive { get; private set; }

    public bool IsRemoved { get; private set; }

    internal int TimesHidden { get; private set; }

    /// <summary>Makes an empty child.</summary>
    public SceneObject Add(string childName, Vector3 at = default, float yaw = 0) => Add(new SceneObject(childName), at, yaw);

    public SceneObject Add(SceneObject child, Vector3 at, float yaw = 0)
    {
        child.LocalPosition = at;
        child.LocalRotation = Turn.Yaw(yaw);
        return Add(child);
    }

    /// <summary>Takes an object as the last child, keeping its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (child.scene is not null && child.scene != scene) child.Leave();
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        if (scene is null) return child;
        if (child.scene is null) child.Join(scene);
        scene.Refresh(child);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        scene?.Register(component);
        if (IsLive) component.Sync();
        return component;
    }

    /// <summary>Takes an object as the last child, leaving it where it is in the world.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        var (position, rotation) = (child.Position, child.Rotation);
        Add(child).SetPose(position, rotation);
        return child;
    }

    /// <summary>Takes the object and everything below it out of the scene at the end of the frame.</summary>
    public void Remove() => Scene.RemoveLater(this);

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>On this object, or else on the nearest ancestor that has one.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object and everything below it, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class => Subtree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? Child(string childName) => Subtree().Skip(1).FirstOrDefault(node => node.Name == childName);

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var open = new Stack<SceneObject>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) open.Push(node.children[i]);
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    internal void Join(Scene joined)
    {
        scene = joined;
        foreach (var component in components) joined.Register(component);
        foreach (var child in children) child.Join(joined);
    }

    /// <summary>Brings <see cref="IsLive"/> up to date below this object, and lists the components that must hear of it.</summary>
    internal void UpdateLive(bool parentIsLive, List<Component> affected)
    {
        var live = parentIsLive && Active && !IsRemoved;
        if (live == IsLive) return;
        IsLive = live;
        if (!live) TimesHidden++;
        affected.AddRange(components);
        foreach (var child in children) child.UpdateLive(live, affected);
    }

    internal void Discard()
    {
        if (IsRemoved) return;
        var nodes = Subtree().ToList();
        foreach (var node in nodes) node.IsRemoved = true;
        Scene.Refresh(this);
        foreach (var component in nodes.SelectMany(node => node.components).ToList()) component.Discard();
        Parent?.children.Remove(this);
    }

    internal void Discard(Component component)
    {
        component.Discard();
        components.Remove(component);
    }

    // Components are switched off in the old scene, so that they take themselves off its lists.
    private void Leave()
    {
        Scene.Refresh(this, parentIsLive: false);
        foreach (var node in Subtree())
        {
            foreach (var component in node.components) node.Scene.Unregister(component);
            node.scene = null;
        }
    }
}
