namespace Vellmark.Engine.Objects;

/// <summary>
/// How many components and children each object of a template's tree ended up with, in the order they were made. The
/// next build gives every object that room at once, where its lists would otherwise grow step by step: missiles,
/// effects and enemies are built by the dozen a second. It is only room: a tree that comes out otherwise grows as it
/// would have anyway.
/// </summary>
internal sealed class TreeRoom
{
    /// <summary>The builds under way, innermost last; each notes only the objects made by its own template.</summary>
    [KeptBetweenWorlds]
    private static readonly List<TreeRoom> Building = [];

    private readonly List<SceneObject> made = [];

    /// <summary>Components, then children, of each object in the order it was made.</summary>
    private int[] room = [];

    public SceneObject Build(Func<SceneObject> make)
    {
        Building.Add(this);
        try
        {
            var root = make();
            Remember();
            return root;
        }
        finally
        {
            made.Clear();
            Building.RemoveAt(Building.Count - 1);
        }
    }

    /// <summary>The room for an object being made now, in the build under way if there is one.</summary>
    public static (int Components, int Children) For(SceneObject made) =>
        Building is [.., var build] ? build.Enrol(made) : (0, 0);

    private (int Components, int Children) Enrol(SceneObject newcomer)
    {
        var place = 2 * made.Count;
        made.Add(newcomer);
        return place + 1 < room.Length ? (room[place], room[place + 1]) : (0, 0);
    }

    private void Remember()
    {
        if (room.Length != 2 * made.Count)
            room = new int[2 * made.Count];
        for (var i = 0; i < made.Count; i++)
            (room[2 * i], room[2 * i + 1]) = (made[i].Components.Count, made[i].Children.Count);
    }
}
