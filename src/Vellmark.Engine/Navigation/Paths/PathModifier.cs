namespace Vellmark.Engine.Navigation;

/// <summary>Changes each path found for the <see cref="PathRequester"/> on the same object.</summary>
public abstract class PathModifier : Component
{
    /// <summary>Lower orders go first.</summary>
    public abstract int Order { get; }

    public abstract void Apply(List<Vector3> corners);
}
