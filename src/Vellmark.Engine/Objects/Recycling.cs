using System.Reflection;

namespace Vellmark.Engine.Objects;

/// <summary>
/// Keeps the destroyed trees of recycled templates and hands them out again. A played tree
/// (<see cref="Template.Play"/>) is nobody's, so nobody holds it when it is gone; one handed out
/// (<see cref="Template.Reused"/>) is held only through <see cref="Held{T}"/> past its life. Either serves again only
/// once the frame's lists have let go of it, as a fresh instance would find them.
/// </summary>
internal static class Recycling
{
    private static readonly Dictionary<Template, Queue<Spare>> Spares = [];
    private static readonly Dictionary<Type, bool> Restoring = [];

    /// <summary>The trees out in the world, by their roots.</summary>
    private static readonly Dictionary<SceneObject, Spare> Playing = [];

    /// <summary>A tree that has served once, where it was when it was new.</summary>
    private sealed class Spare(SceneObject root)
    {
        public readonly SceneObject Root = root;
        public readonly List<SceneObject> Objects = Gather(root);
        public readonly List<Component> Components = [];
        public (Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active)[] Poses = [];
        public int[] Parents = [];
        public bool[] Switches = [];

        /// <summary>Its components in the order they were made, which is their order in the passes.</summary>
        public Component[] Made = [];
        public int DestroyedIn;

        /// <summary>Where it was played last. Until it is recycled, its parts may hold on to what lived there.</summary>
        public Scene? PlayedIn;

        /// <summary>
        /// The lists of the frame hold none of it any more: no pass lists it, and a whole frame's starts have gone by
        /// since it went, which forget whatever was still waiting to start.
        /// </summary>
        public bool IsFree
        {
            get
            {
                if (Time.Frame <= DestroyedIn + 1)
                    return false;
                foreach (var member in Objects)
                    if (!member.IsDestroyed)
                        return false;
                foreach (var component in Components)
                    if (component.Enlisted != 0)
                        return false;
                return true;
            }
        }

        public void Note()
        {
            Components.Clear();
            foreach (var member in Objects)
                Components.AddRange(member.Components);
            (Poses, Parents) = (new (Vector3, Quaternion, Vector3, bool)[Objects.Count], new int[Objects.Count]);
            for (var i = 0; i < Objects.Count; i++)
            {
                var member = Objects[i];
                Poses[i] = (member.LocalPosition, member.LocalRotation, member.LocalScale, member.ActiveSelf);
                Parents[i] = member.Parent == null ? -1 : Objects.IndexOf(member.Parent);
            }
            Made = [.. Components.OrderBy(component => component.Serial)];
            Switches = new bool[Components.Count];
            for (var i = 0; i < Components.Count; i++)
                Switches[i] = Components[i].Enabled;
        }

        /// <summary>
        /// Whether the tree still has the parts it was made with, nothing added or taken away. A part may have left it
        /// to go on alone for a while, as a missile's wake does, as long as it is nobody else's.
        /// </summary>
        public bool IsWhole()
        {
            var components = 0;
            for (var i = 0; i < Objects.Count; i++)
            {
                var member = Objects[i];
                var parent = Parents[i] < 0 ? null : Objects[Parents[i]];
                if (!ReferenceEquals(member.Parent, parent) && member.Parent != null)
                    return false;
                // By index: an enumerator of the read-only lists would be made anew for every object.
                var (parts, children) = (member.Components, member.Children);
                for (var j = 0; j < parts.Count; j++)
                    if (components >= Components.Count || !ReferenceEquals(Components[components++], parts[j]))
                        return false;
                for (var j = 0; j < children.Count; j++)
                    if (!ReferenceEquals(children[j].Parent, member) || Objects.IndexOf(children[j]) < 0)
                        return false;
            }
            return components == Components.Count;
        }

        public void Revive()
        {
            for (var i = 0; i < Objects.Count; i++)
                Objects[i].Revive(Poses[i], Parents[i] < 0 ? null : Objects[Parents[i]]);
            for (var i = 0; i < Components.Count; i++)
                Components[i].Revive(Switches[i]);
            foreach (var component in Made)
                component.Renumber();
            foreach (var component in Components)
                ((IRecyclable)component).Recycle();
        }

        private static List<SceneObject> Gather(SceneObject root)
        {
            List<SceneObject> found = [];
            Add(root);
            return found;

            void Add(SceneObject member)
            {
                found.Add(member);
                foreach (var child in member.Children)
                    Add(child);
            }
        }
    }

    /// <summary>A destroyed tree of the template's that can serve again, or none.</summary>
    public static SceneObject? Take(Template template)
    {
        if (!Spares.TryGetValue(template, out var spares) || !spares.TryPeek(out var spare))
            return null;
        // One whose part still goes on alone goes to the back, so that it holds up no others.
        if (!spare.IsFree && spares.Count > 1)
            spares.Enqueue(spares.Dequeue());
        if (!spares.TryPeek(out spare) || !spare.IsFree)
            return null;
        spares.Dequeue();
        // Only now that all of it has gone is it known where its parts ended.
        if (!spare.IsWhole())
            return null;
        spare.Revive();
        Playing[spare.Root] = spare;
        return spare.Root;
    }

    /// <summary>A tree about to be played for the first time. Every component of it must be recyclable.</summary>
    /// <param name="played">Nobody's: scene searches pass it by.</param>
    public static void Enrol(Template template, SceneObject root, bool played)
    {
        var refused = FirstUnrecyclable(root);
        if (refused != null)
            throw new InvalidOperationException(
                $"{template} cannot be recycled: {refused.GetType().Name} does not restore itself."
            );
        var spare = new Spare(root);
        spare.Note();
        foreach (var component in spare.Components)
            ((IRecyclable)component).Made();
        foreach (var member in spare.Objects)
            (member.Serves, member.Played) = (true, played);
        Playing[root] = spare;
    }

    public static Component? FirstUnrecyclable(SceneObject tree)
    {
        foreach (var component in tree.Components)
            if (!RestoresItself(component.GetType()))
                return component;
        foreach (var child in tree.Children)
        {
            var refused = FirstUnrecyclable(child);
            if (refused != null)
                return refused;
        }
        return null;
    }

    /// <summary>
    /// Whether the class itself says how to put itself back: one that inherits its <see cref="IRecyclable.Recycle"/>
    /// may have fields of its own that nobody puts back.
    /// </summary>
    private static bool RestoresItself(Type type)
    {
        if (Restoring.TryGetValue(type, out var restores))
            return restores;
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;
        restores =
            type.IsAssignableTo(typeof(IRecyclable)) && type.GetMethod(nameof(IRecyclable.Recycle), Declared) != null;
        return Restoring[type] = restores;
    }

    /// <summary>The root of a played instance has been destroyed; the tree serves again once all of it has gone.</summary>
    public static void TakeBack(SceneObject root)
    {
        if (!Playing.Remove(root, out var spare))
            return;
        (spare.DestroyedIn, spare.PlayedIn) = (Time.Frame, root.Scene);
        if (!Spares.TryGetValue(root.Template!, out var spares))
            Spares[root.Template!] = spares = [];
        spares.Enqueue(spare);
    }

    /// <summary>Lets go of the trees last played in a scene that is being unloaded, and so of all they held there.</summary>
    public static void Forget(Scene scene)
    {
        foreach (var spares in Spares.Values)
            for (var i = spares.Count; i > 0; i--)
            {
                var spare = spares.Dequeue();
                if (spare.PlayedIn != scene)
                    spares.Enqueue(spare);
            }
    }
}
