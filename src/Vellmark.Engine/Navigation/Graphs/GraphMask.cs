namespace Vellmark.Engine.Navigation;

/// <summary>A set of navigation graphs, one bit for each index.</summary>
public readonly record struct GraphMask(int Bits)
{
    public static readonly GraphMask None = new(0);
    public static readonly GraphMask All = new(-1);

    public static GraphMask Of(int index) => new(1 << index);

    /// <exception cref="ArgumentException">The level has no graph of that name.</exception>
    public static GraphMask Named(string name) => Of(Pathfinder.Active.IndexOf(name));

    public bool Contains(int index) => (Bits >> index & 1) != 0;

    public static GraphMask operator |(GraphMask a, GraphMask b) => new(a.Bits | b.Bits);
}
