namespace Vellmark.Engine.Objects;

/// <summary>
/// Keeps the destroyed trees of recycled templates and hands them out again. A tree is only ever played
/// (<see cref="Template.Play"/>), never handed out, so nobody holds it when it is gone; and it serves again only once
/// the frame's lists have let go of it, as a fresh instance would find them.
/// </summary>
internal static class Recycling
{
    private static readonly Dictionary<Template, Queue<Spare>> Spares = [];

    /// <summary>A tree that has served once, where it was when it was new.</summary>
    private sealed class Spare(SceneObject root)
    {
        public readonly SceneObject Root = root;
        public readonly List<SceneObject> Objects = Gather(root);
        public readonly List<Component> Components = [];
        public (Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active)[] Poses = [];
        public bool[] Switches = [];
        public int DestroyedIn;

        /// <summary>The lists of the frame hold none of it any more, and the start of its last life has passed.</summary>
        public bool IsFree
        {
            get
            {
                if (Time.Frame <= DestroyedIn)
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
            Poses = new (Vector3, Quaternion, Vector3, bool)[Objects.Count];
            for (var i = 0; i < Objects.Count; i++)
                Poses[i] = (Objects[i].LocalPosition, Objects[i].LocalRotation, Objects[i].LocalScale, Objects[i].ActiveSelf);
            Switches = new bool[Components.Count];
            for (var i = 0; i < Components.Count; i++)
                Switches[i] = Components[i].Enabled;
        }

        /// <summary>Whether the tree still has the shape it was made with: nothing added, taken away or moved out.</summary>
        public bool IsWhole()
        {
            var (objects, components) = (0, 0);
            return IsWhole(Root, ref objects, ref components) && objects == Objects.Count && components == Components.Count;
        }

        private bool IsWhole(SceneObject member, ref int objects, ref int components)
        {
            if (objects >= Objects.Count || !ReferenceEquals(Objects[objects++], member))
                return false;
            foreach (var component in member.Components)
                if (components >= Components.Count || !ReferenceEquals(Components[components++], component))
                    return false;
            foreach (var child in member.Children)
                if (!IsWhole(child, ref objects, ref components))
                    return false;
            return true;
        }

        public void Revive()
        {
            for (var i = 0; i < Objects.Count; i++)
                Objects[i].Revive(Poses[i]);
            for (var i = 0; i < Components.Count; i++)
                Components[i].Revive(Switches[i]);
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
        if (!Spares.TryGetValue(template, out var spares) || !spares.TryPeek(out var spare) || !spare.IsFree)
            return null;
        spares.Dequeue();
        spare.Revive();
        Playing[spare.Root] = spare;
        return spare.Root;
    }

    /// <summary>A tree about to be played for the first time. Every component of it must be recyclable.</summary>
    public static void Enrol(Template template, SceneObject root)
    {
        var spare = new Spare(root);
        spare.Note();
        foreach (var component in spare.Components)
            if (component is not IRecyclable)
                throw new InvalidOperationException(
                    $"{template} cannot be recycled: {component.GetType().Name} does not restore itself."
                );
        Playing[root] = spare;
    }

    /// <summary>The tree of a played instance has been destroyed; it is kept if it came through whole.</summary>
    public static void TakeBack(SceneObject root)
    {
        if (!Playing.Remove(root, out var spare) || !spare.IsWhole())
            return;
        spare.DestroyedIn = Time.Frame;
        if (!Spares.TryGetValue(root.Template!, out var spares))
            Spares[root.Template!] = spares = [];
        spares.Enqueue(spare);
    }

    private static readonly Dictionary<SceneObject, Spare> Playing = [];
}
