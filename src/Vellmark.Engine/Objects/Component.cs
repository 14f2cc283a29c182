namespace Vellmark.Engine.Objects;

/// <summary>One behaviour of a <see cref="SceneObject"/>. It is only called for the callbacks it overrides.</summary>
public abstract class Component : EngineObject
{
    private static long made;

    private bool enabled = true;
    private bool created;
    private bool started;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. Turning it off stops the updates but not the routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                FollowSwitches();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>It, or its object, will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; internal set; }

    public string Name => Object.Name;

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    internal ComponentKind Kind { get; }

    internal override int Life => ReferenceEquals(Object, null) ? 0 : Object.Lives;
    internal long Serial { get; private set; } = made++;

    /// <summary>The passes on whose lists this component stands at present.</summary>
    internal Callback Enlisted { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>()
        where T : class => Object.Find<T>();

    /// <summary>Destroys this component alone, at the end of the frame; its object stays.</summary>
    public void DestroyComponent() => Destruction.Doom(this);

    /// <summary>Runs the steps up to their first wait at once, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>
    /// Runs the steps as a new routine, on the handle given if it has ended, so that steps set off again and again,
    /// swings and flashes, make no new routine each time. The handle must be this component's, and the caller's alone.
    /// </summary>
    public Routine StartRoutine(ref Routine? handle, IEnumerator<Wait> steps) =>
        handle = Scheduler.Start(this, steps, handle);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    internal List<Routine>? Routines { get; set; }

    public override string ToString() => Object == null ? GetType().Name : $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first active, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and only while live.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its parents has moved. Not called again until the new pose has been read.</summary>
    protected internal virtual void OnMoved() { }

    /// <summary>The object has a new parent, or a new place among its siblings.</summary>
    protected internal virtual void OnReparented(SceneObject? formerParent) { }

    internal void Create()
    {
        if (created || IsDestroyed || !Object.ActiveInHierarchy)
            return;
        created = true;
        Call(Callback.Create);
    }

    /// <summary>Enables or disables the component to match its own switch and its object's.</summary>
    internal void FollowSwitches()
    {
        var wanted = created && enabled && !IsDestroyed && Object.ActiveInHierarchy;
        if (wanted == IsLive)
            return;
        IsLive = wanted;
        if (wanted && (started || !Kind.Has(Callback.Start)))
            Passes.Join(this);
        else if (wanted)
            Passes.AwaitStart(this);
        Call(wanted ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (started || !IsLive || IsDoomed)
            return;
        started = true;
        Passes.Join(this);
        Call(Callback.Start);
    }

    internal void Retire()
    {
        Enabled = false;
        StopAllRoutines();
    }

    internal void Perish()
    {
        if (IsDestroyed)
            return;
        if (created)
            Call(Callback.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>Makes it dormant again in a recycled tree, as if it had just been made.</summary>
    internal void Revive(bool enabledAsMade)
    {
        (created, started, enabled, IsDoomed, IsDestroyed) = (false, false, enabledAsMade, false, false);
    }

    /// <summary>Gives it a place in the running order behind all that live, as a new component has.</summary>
    internal void Renumber() => Serial = made++;

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
