namespace Vellmark.Engine.Objects;

/// <summary>Places a component type in every pass: lower runs earlier, and 0 is the rule.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>The landmarks of the running order. A type that must precede or follow its peers adds a little.</summary>
public static class Order
{
    /// <summary>Turns input into what the others read in this frame.</summary>
    public const int Input = -300;

    /// <summary>Types up to here are created and enabled before anything that wakes with them is created.</summary>
    public const int Managers = -100;

    public const int Early = -10;
    public const int Late = 10;

    /// <summary>Created after everything that wakes with it, and still before any of that is enabled.</summary>
    public const int Last = 1000;
}
