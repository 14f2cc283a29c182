namespace Vellmark.Engine.Objects;

/// <summary>
/// A named, placed thing with components and children. A new one is dormant: nothing on it is called until its tree
/// is part of a loaded scene, so a whole tree can be built and wired first.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components;
    private readonly List<SceneObject> children;
    private bool leaving;

    /// <summary>Played by a recycled template: it is nobody's, and scene searches pass it by.</summary>
    internal bool Played { get; set; }

    /// <summary>Made by a recycled template: its tree serves again once destroyed.</summary>
    internal bool Serves { get; set; }

    /// <summary>How many times it has been destroyed; a delayed destruction counts only for the life it was asked in.</summary>
    internal int Lives { get; private set; }

    internal override int Life => Lives;

    public SceneObject(string name)
    {
        Name = name;
        var (componentRoom, childRoom) = TreeRoom.For(this);
        (components, children) = (new(componentRoom), new(childRoom));
    }

    public string Name { get; set; }

    /// <summary>0 to 31; physics queries and cameras choose by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // The collision index files its colliders by layer as well as by place.
            foreach (var component in components)
                if (component.IsLive && component is Collider collider)
                    collider.OnMoved();
        }
    }

    /// <summary>The template this object is the root of an instance of.</summary>
    public Template? Template { get; internal set; }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent == null ? this : Parent.Root;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>It and all its parents are switched on, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>It will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            AnnounceReparenting(Parent);
        }
    }

    private List<SceneObject>? Siblings => Parent != null ? Parent.children : Scene?.RootList;

    private bool ShouldBeActive =>
        ActiveSelf && !leaving && (Parent != null ? Parent.ActiveInHierarchy : Scene is { IsLoaded: true });

    /// <summary>Attaches a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (!ReferenceEquals(component.Object, null))
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        component.Object = this;
        component.IsDoomed = IsDoomed;
        components.Add(component);
        if (components.Count <= MostListenersKnown && component.Kind.Has(Callback.Moved))
            moveListeners |= 1UL << (components.Count - 1);
        component.Create();
        component.FollowSwitches();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Takes in a tree, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;
        ActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>Moves the object to the end of a new parent's children, or of its scene's roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        Reattach(parent, parent != null ? parent.Scene : Scene, keepWorldPose);
    }

    /// <summary>Lets this object's whole tree outlive the scene it came with.</summary>
    public void KeepAcrossScenes() => Root.Reattach(null, Scenes.Persistent, keepWorldPose: false);

    /// <summary>Destroys the object and its children at the end of the frame, or after seconds of game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Doom(this, delay);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Whether this is <paramref name="tree"/> or one of its descendants.</summary>
    public bool IsWithin(SceneObject tree) => this == tree || (Parent != null && Parent.IsWithin(tree));

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Reattach(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        var formerParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        AnnounceReparenting(formerParent);
        Activation.Refresh(this);
    }

    /// <summary>Updates <see cref="ActiveInHierarchy"/> down the tree, and lists the components it changed for.</summary>
    internal void GatherSwitched(List<Component> switched)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        switched.AddRange(components);
        foreach (var child in children)
            child.GatherSwitched(switched);
    }

    internal void MarkDoomed()
    {
        IsDoomed = true;
        foreach (var component in components)
            component.IsDoomed = true;
        foreach (var child in children)
            child.MarkDoomed();
    }

    internal void BeginLeaving()
    {
        MarkDoomed();
        leaving = true;
    }

    internal void Discard(Component component)
    {
        component.Retire();
        component.Perish();
        components.Remove(component);
        NoteMoveListeners();
    }

    internal void Perish()
    {
        if (IsDestroyed)
            return;
        PerishComponents();
        if (Parent != null)
            Parent.children.Remove(this);
        else if (Scene != null)
            Destruction.Tidy(Scene);
        MarkDestroyed();
        if (Serves && Parent == null)
            Recycling.TakeBack(this);
    }

    /// <summary>Makes a destroyed object of a recycled tree dormant again, where it was when new.</summary>
    /// <param name="parent">Its parent as made; the parent is revived first, so children come back in order.</param>
    internal void Revive((Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active) pose, SceneObject? parent)
    {
        (IsDestroyed, IsDoomed, leaving, Scene, ActiveSelf) = (false, false, false, null, pose.Active);
        children.Clear();
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            if (!stale)
                parent.settledChildren++;
        }
        (LocalPosition, LocalRotation, LocalScale) = (pose.Position, pose.Rotation, pose.Scale);
    }

    private void AnnounceReparenting(SceneObject? formerParent)
    {
        foreach (var component in components)
            component.OnReparented(formerParent);
    }

    private void PerishComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Perish();
        for (var i = 0; i < children.Count; i++)
            children[i].PerishComponents();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = IsDoomed = true;
        Lives++;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }
}
