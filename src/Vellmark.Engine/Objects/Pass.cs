namespace Vellmark.Engine.Objects;

/// <summary>The live components that want one callback, in running order. Newcomers wait for the next run.</summary>
internal sealed class Pass(Callback callback) : IResettable
{
    private readonly List<Component> members = [];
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

    public void Reset()
    {
        members.Clear();
        newcomers.Clear();
    }

    /// <summary>Merges from the back, where nearly all newcomers belong.</summary>
    private void AdmitNewcomers()
    {
        newcomers.Sort(ComponentKind.RunningOrder);
        var (old, fresh) = (members.Count - 1, newcomers.Count - 1);
        members.AddRange(newcomers);
        for (var place = members.Count - 1; fresh >= 0; place--)
        {
            var oldIsLater = old >= 0 && ComponentKind.RunningOrder(members[old], newcomers[fresh]) > 0;
            members[place] = oldIsLater ? members[old--] : newcomers[fresh--];
        }
        newcomers.Clear();
    }
}
