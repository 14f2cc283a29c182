namespace Vellmark.Engine.Graphics;

/// <summary>Hands the grown lists of spent effects on to new ones, of which a battle makes dozens a second.</summary>
internal static class SpareLists<T>
    where T : unmanaged
{
    [KeptBetweenWorlds]
    private static readonly Stack<List<T>> spare = [];

    /// <summary>The empty lists that borrowers set aside, to be left in the place of those given back.</summary>
    [KeptBetweenWorlds]
    private static readonly Stack<List<T>> empty = [];

    public static void Borrow(ref List<T> list)
    {
        if (list.Capacity != 0 || !spare.TryPop(out var grown))
            return;
        empty.Push(list);
        list = grown;
    }

    /// <summary>Leaves an empty list in its place.</summary>
    public static void GiveBack(ref List<T> list)
    {
        if (list.Capacity == 0)
            return;
        list.Clear();
        spare.Push(list);
        list = empty.TryPop(out var none) ? none : [];
    }
}
