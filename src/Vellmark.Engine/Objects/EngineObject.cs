using System.Diagnostics.CodeAnalysis;

namespace Vellmark.Engine.Objects;

/// <summary>Something that can be destroyed. Once it is, it <c>== null</c>, though its fields stay readable.</summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>How many times its tree has been destroyed, which a recycled tree survives; see <see cref="Held{T}"/>.</summary>
    internal abstract int Life { get; }

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        ReferenceEquals(left, right)
        || (ReferenceEquals(right, null) ? left!.IsDestroyed : ReferenceEquals(left, null) && right.IsDestroyed);

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    // Collections go by identity, so that a destroyed entry can still be found and removed.
    public sealed override bool Equals([NotNullWhen(true)] object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => base.GetHashCode();
}
