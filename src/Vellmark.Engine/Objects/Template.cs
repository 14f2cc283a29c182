namespace Vellmark.Engine.Objects;

/// <summary>A named recipe for a tree of objects. Every use builds a fresh tree, so instances share no state.</summary>
/// <param name="make">Makes the tree, root and all.</param>
public sealed class Template(string name, Func<SceneObject> make)
{
    private static readonly Dictionary<Template, SceneObject> Samples = [];

    private readonly TreeRoom room = new();

    /// <param name="build">Fills an empty root.</param>
    public Template(string name, Action<SceneObject> build)
        : this(name, () => Filled(new SceneObject(name), build)) { }

    public string Name { get; } = name;

    /// <summary>Off, a recycled template builds a fresh tree for every play, as for a comparison.</summary>
    public static bool ReusesSpentTrees { get; set; } = true;

    /// <summary>Whether <see cref="Play"/> brings back destroyed trees.</summary>
    public bool Recycles { get; private set; }

    private bool reused;
    private bool? restorable;

    /// <summary>
    /// Whether <see cref="Instantiate(Vector3, Quaternion?, SceneObject?)"/> hands out destroyed trees again: it was
    /// asked to, and every part of its tree can be put back.
    /// </summary>
    public bool HandsOutSpentTrees => reused && (restorable ??= Unrecyclable == null);

    /// <summary>The first component of its tree that could not serve again, or none.</summary>
    public Component? Unrecyclable => Recycling.FirstUnrecyclable(Sample);

    /// <summary>A dormant tree to read the template's values from. It is never part of a scene.</summary>
    public SceneObject Sample => Samples.TryGetValue(this, out var sample) ? sample : Samples[this] = Build();

    /// <summary>A dormant tree, to be placed in a scene or in another template.</summary>
    public SceneObject Build()
    {
        var root = room.Build(make);
        (root.Name, root.Template) = (Name, this);
        return root;
    }

    /// <summary>A live instance at its authored local pose, under a parent or in the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) =>
        parent != null ? parent.AddChild(Build()) : Scenes.Active.Add(Build());

    /// <summary>
    /// A live instance at a place in the world; its first callback already finds it there. A reused template may hand
    /// out one that has gone, at the root of the scene.
    /// </summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        HandsOutSpentTrees && parent == null
            ? Place(position, rotation, played: false)
            : Build(position, rotation, parent);

    private SceneObject Build(Vector3 position, Quaternion? rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent != null ? parent.ToLocal(position) : position;
        if (rotation is { } turn)
            root.LocalRotation = parent != null ? Quaternion.Conjugate(parent.Rotation) * turn : turn;
        return parent != null ? parent.AddChild(root) : Scenes.Active.Add(root);
    }

    /// <summary>
    /// Has <see cref="Play"/> bring back destroyed trees, for the hits and deaths that come by the dozen a second.
    /// Every component of the tree must be <see cref="IRecyclable"/>; the first play checks it.
    /// </summary>
    public Template Recycled()
    {
        Recycles = true;
        return this;
    }

    /// <summary>
    /// Has <see cref="Instantiate(Vector3, Quaternion?, SceneObject?)"/> hand out destroyed trees again too, for the
    /// enemies that come by the dozen a minute, if every part of its tree can be put back; otherwise each is new.
    /// Whoever keeps a part of one past the call it was given in keeps it as <see cref="Held{T}"/>, or lets go of it
    /// when it is destroyed, for the same tree may come back as another; and its signals must lose the listeners from
    /// outside it as it comes back.
    /// </summary>
    public Template Reused()
    {
        reused = true;
        return this;
    }

    /// <summary>
    /// An instance at a place in the world that nobody keeps, for it clears itself away. A recycled template may bring
    /// back one that has gone, and scene searches pass its trees by.
    /// </summary>
    public void Play(Vector3 position, Quaternion? rotation = null) => Place(position, rotation, played: true);

    /// <summary>
    /// Plays an instance and has <paramref name="setUp"/> send it on its way, as a weapon looses a missile. The tree is
    /// lent for the call alone: nothing may keep it, or any part of it.
    /// </summary>
    public void Play<TState>(Vector3 position, Quaternion? rotation, TState state, Action<SceneObject, TState> setUp) =>
        setUp(Place(position, rotation, played: true), state);

    /// <param name="played">Nobody keeps it, and scene searches pass it by.</param>
    private SceneObject Place(Vector3 position, Quaternion? rotation, bool played)
    {
        if (!ReusesSpentTrees || (played ? !Recycles : !HandsOutSpentTrees))
            return Build(position, rotation);
        var root = Recycling.Take(this);
        if (root == null)
        {
            root = Build();
            Recycling.Enrol(this, root, played);
        }
        root.LocalPosition = position;
        if (rotation is { } turn)
            root.LocalRotation = turn;
        return Scenes.Active.Add(root);
    }

    public override string ToString() => Name;

    private static SceneObject Filled(SceneObject root, Action<SceneObject> build)
    {
        build(root);
        return root;
    }
}
