namespace Quennoby.Engine;

/// <summary>
/// A behaviour or a part of a <see cref="SceneObject"/>. Callbacks run in the order in which components joined the scene,
/// and one that throws is logged without ending the frame.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private Phase idle;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (created) Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene that has begun.</summary>
    public bool IsRunning { get; private set; }

    public bool IsRemoved { get; private set; }

    internal int Order { get; set; }
    internal bool HasStarted { get; private set; }
    internal bool WasCreated => created;

    /// <summary>
    /// True for parts that only hold data, such as models and colliders. They get no start, frame or step callbacks, and
    /// are created before the behaviours around them.
    /// </summary>
    protected internal virtual bool IsPassive => false;

    protected Scene Scene => Object.Scene;
    protected App App => Scene.App;
    protected Store Store => App.Store;
    protected Clock Clock => App.Clock;
    protected Input Input => App.Input;
    protected Log Log => App.Log;
    protected Resources Resources => App.Resources;
    protected SceneDirector Scenes => App.Scenes;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Scene.RemoveLater(this);

    /// <summary>Calls back after that much game time, even if the object has been hidden by then.</summary>
    /// <remarks>To schedule on every frame without garbage, keep the delegate in a field.</remarks>
    public void After(float seconds, Action call) => App.Scheduler.After(this, seconds, call);

    /// <summary>Runs the steps up to their first wait at once, and the rest as the waits end.</summary>
    public Routine Run(IEnumerable<Wait> steps) => App.Scheduler.Run(this, steps);

    /// <summary>When the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }

    /// <summary>Before the component's first frame, once it is enabled.</summary>
    protected virtual void OnStart() { }

    // A component that does not override one of these reaches the empty body once, and is then passed over in that phase.
    // So an override should not call the base's.

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() => idle |= Phase.Step;
    protected virtual void OnFrame() => idle |= Phase.Frame;
    protected virtual void OnLateFrame() => idle |= Phase.LateFrame;
    protected virtual void OnQuit() { }

    /// <summary>When a created component goes, alone, with its object or with its scene.</summary>
    protected virtual void OnRemove() { }

    /// <summary>Runs a callback on this component's behalf. False if it threw.</summary>
    internal bool Guard<T>(Action<Component, T> call, T argument)
    {
        try
        {
            call(this, argument);
            return true;
        }
        catch (Exception exception)
        {
            Fault(exception);
            return false;
        }
    }

    internal void Guard(Action call) => Guard(static (_, call) => call(), call);

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null) throw new InvalidOperationException($"{GetType().Name} is already on \"{owner.Name}\".");
        owner = sceneObject;
    }

    /// <summary>Catches up with the object's state. Callbacks may change that state again, so each test reads it afresh.</summary>
    internal void Sync()
    {
        if (!created && Object.IsLive && !IsRemoved)
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        var shouldRun = Enabled && Object.IsLive && !IsRemoved;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !HasStarted && !IsPassive) Scene.StartLater(this);
        Call(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning) return;
        HasStarted = true;
        Call(static component => component.OnStart());
    }

    /// <summary>Runs the callback of a phase that repeats, without the indirection of <see cref="Guard"/>: these run for every behaviour many times a frame.</summary>
    internal void Run(Phase phase)
    {
        if ((idle & phase) != 0) return;
        try
        {
            switch (phase)
            {
                case Phase.Step: OnStep(); break;
                case Phase.Frame: OnFrame(); break;
                default: OnLateFrame(); break;
            }
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
    internal void Quit() => Call(static component => component.OnQuit());

    internal void Discard()
    {
        if (IsRemoved) return;
        IsRemoved = true;
        Sync();
        if (created) Call(static component => component.OnRemove());
    }

    private void Fault(Exception exception) =>
        Log.Fault($"scene \"{Scene.Name}\", object \"{Object.Name}\", {GetType().Name}", exception);

    [Flags]
    internal enum Phase { Step = 1, Frame = 2, LateFrame = 4 }

    private void Call(Action<Component> callback) => Guard(static (component, callback) => callback(component), callback);
}
