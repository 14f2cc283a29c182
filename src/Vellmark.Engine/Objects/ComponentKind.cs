using System.Reflection;

namespace Vellmark.Engine.Objects;

/// <summary>The callbacks of <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Moved = 1 << 8,
}

/// <summary>What a type of component listens to, and its place in the running order.</summary>
internal sealed class ComponentKind
{
    [KeptBetweenWorlds]
    private static readonly Dictionary<Type, ComponentKind> Known = [];

    /// <summary>The declared order of the types, then the order of creation.</summary>
    public static readonly Comparison<Component> RunningOrder = (a, b) =>
        a.Kind.Order != b.Kind.Order ? a.Kind.Order.CompareTo(b.Kind.Order) : a.Serial.CompareTo(b.Serial);

    private readonly Callback overridden;

    private ComponentKind(Type type)
    {
        const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        foreach (var callback in Enum.GetValues<Callback>())
            if (type.GetMethod($"On{callback}", AnyMethod, [])!.DeclaringType != typeof(Component))
                overridden |= callback;
    }

    public int Order { get; }

    public static ComponentKind Of(Type type) =>
        Known.TryGetValue(type, out var kind) ? kind : Known[type] = new ComponentKind(type);

    public bool Has(Callback callback) => (overridden & callback) != 0;
}
