using System.Runtime.InteropServices;

namespace Vellmark.Engine.Objects;

/// <summary>The live components that want one callback, in running order. Newcomers wait for the next run.</summary>
internal sealed class Pass(Callback callback) : IResettable
{
    /// <summary>
    /// The members of each declared order, earliest first. A newcomer is merged in among those of its own order only,
    /// or one of an early order would have to be carried past all the later members.
    /// </summary>
    private readonly List<(int Order, List<Component> Members)> orders = [];
    private readonly List<Component> newcomers = [];

    public void Offer(Component component)
    {
        if (!component.Kind.Has(callback) || (component.Enlisted & callback) != 0)
            return;
        component.Enlisted |= callback;
        newcomers.Add(component);
    }

    public void Run()
    {
        AdmitNewcomers();
        foreach (var (_, members) in orders)
            Call(members);
    }

    public void Reset()
    {
        orders.Clear();
        newcomers.Clear();
    }

    private void Call(List<Component> members)
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                component.Enlisted &= ~callback;
                continue;
            }
            members[kept++] = component;
            if (!component.IsDoomed)
                component.Call(callback);
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void AdmitNewcomers()
    {
        newcomers.Sort(ComponentKind.RunningOrder);
        for (var first = 0; first < newcomers.Count; )
        {
            var order = newcomers[first].Kind.Order;
            var end = first + 1;
            while (end < newcomers.Count && newcomers[end].Kind.Order == order)
                end++;
            Merge(MembersOf(order), first, end);
            first = end;
        }
        newcomers.Clear();
    }

    private List<Component> MembersOf(int order)
    {
        var place = 0;
        while (place < orders.Count && orders[place].Order < order)
            place++;
        if (place == orders.Count || orders[place].Order != order)
            orders.Insert(place, (order, []));
        return orders[place].Members;
    }

    /// <summary>
    /// Merges newcomers of one order from the back, where nearly all of them belong. Each finds its place by halving
    /// and the older members behind it move up in one block, so that one coming back after a pause does not have the
    /// whole list walked for it.
    /// </summary>
    private void Merge(List<Component> members, int first, int end)
    {
        var old = members.Count;
        for (var i = first; i < end; i++)
            members.Add(newcomers[i]);
        var all = CollectionsMarshal.AsSpan(members);
        for (var fresh = end - 1; fresh >= first; fresh--)
        {
            var serial = newcomers[fresh].Serial;
            var place = old == 0 || all[old - 1].Serial < serial ? old : PlaceFor(all[..old], serial);
            var before = fresh - first;
            all[place..old].CopyTo(all[(place + before + 1)..]);
            all[place + before] = newcomers[fresh];
            old = place;
        }
    }

    /// <summary>The first place whose member is younger.</summary>
    private static int PlaceFor(ReadOnlySpan<Component> members, long serial)
    {
        var (low, high) = (0, members.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (members[middle].Serial < serial)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
