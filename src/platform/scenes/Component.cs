namespace Yardbird.Platform.Scenes;

/// <summary>
/// A behaviour attached to a scene object. When a scene or a template has been built, or a hidden object is shown:
/// every <see cref="OnCreated"/> runs, then every <see cref="OnEnabled"/>, and before the first frame or physics step
/// every <see cref="OnStarted"/>. Each of these rounds, and each frame, goes by <see cref="Order"/> and then by age.
/// Contacts reach components that implement the physics listener interfaces.
/// </summary>
public abstract partial class Component : SceneElement
{
    private bool enabled = true;
    private bool wasCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch. Off, it gets no frames, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Object?.App.World.Components.Reconsider(this);
        }
    }

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower goes first; see <see cref="RunOrder"/>.</summary>
    public virtual int Order => RunOrder.Normal;

    public App App => Object.App;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    protected float DeltaTime => App.Clock.DeltaTime;

    internal long Age { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The handler lists that hold this component at present.</summary>
    internal Handler Listed { get; set; }

    private bool ShouldRun => enabled && Object.IsActive && !IsDestroyed;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => App.World.Doom(this, 0);

    public override string ToString() => $"{GetType().Name} on \"{Object}\"";

    /// <summary>Once, when the object is first active, even if this component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first frame; whoever spawned it has had time to set its fields.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame, also while the time scale is 0.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After navigation and animation have moved everything.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} can't be attached a second time.");
        Object = owner;
        Age = App.World.Components.NextAge();
        App.World.Components.Reconsider(this);
    }

    /// <summary>
    /// Takes an object's place and layer without joining it or its world. None of its handlers will run.
    /// </summary>
    internal void Borrow(SceneObject owner) => Object = owner;

    internal void ObjectSwitched()
    {
        if (!Object.IsActive)
            StopAllRoutines();
        App.World.Components.Reconsider(this);
    }

    internal void CreateIfDue()
    {
        if (wasCreated || !Object.IsActive || IsDestroyed)
            return;
        wasCreated = true;
        Call(Handler.Created);
    }

    internal void SwitchIfDue()
    {
        if (IsRunning == ShouldRun)
            return;
        CreateIfDue();
        if (IsRunning == ShouldRun)
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            App.World.Components.Enlist(this);
        Call(IsRunning ? Handler.Enabled : Handler.Disabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        enabled = false;
        SwitchIfDue();
        if (wasCreated)
            Call(Handler.Destroyed);
        IsDestroyed = true;
        StopAllRoutines();
        CancelCalls();
        Object.Detach(this);
    }

    internal void Call(Handler handler)
    {
        try
        {
            Dispatch(handler);
        }
        catch (Exception error)
        {
            App.Log.Fault(this, error);
        }
    }

    private void Dispatch(Handler handler)
    {
        switch (handler)
        {
            case Handler.Frame:
                OnFrame();
                break;
            case Handler.LateFrame:
                OnLateFrame();
                break;
            case Handler.PhysicsStep:
                OnPhysicsStep();
                break;
            case Handler.Created:
                OnCreated();
                break;
            case Handler.Enabled:
                OnEnabled();
                break;
            case Handler.Started:
                HasStarted = true;
                OnStarted();
                break;
            case Handler.Disabled:
                OnDisabled();
                break;
            case Handler.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
