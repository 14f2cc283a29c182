namespace Vellmark.Engine.Objects;

/// <summary>
/// An object or component held together with the life of its tree. It reads as none once that life is over, even when
/// a recycled template has since brought the tree back (<see cref="Template.Reused"/>): whoever keeps a part of such a
/// tree past the current call keeps it this way, or lets go of it when it goes.
/// </summary>
/// <remarks>Two are equal when they hold the same one in the same life, so that a set can tell its lives apart.</remarks>
public readonly struct Held<T> : IEquatable<Held<T>>
    where T : EngineObject
{
    private readonly T? value;
    private readonly int life;

    public Held(T? value) => (this.value, life) = (value, ReferenceEquals(value, null) ? 0 : value.Life);

    /// <summary>What is held, while it lives the life it was held in; otherwise none.</summary>
    public T? Value => value != null && value.Life == life ? value : null;

    /// <summary>Whether it holds the very one, in the life it has now.</summary>
    public bool Is(T? other) => other != null && ReferenceEquals(Value, other);

    public static implicit operator Held<T>(T? value) => new(value);

    public bool Equals(Held<T> other) => ReferenceEquals(value, other.value) && life == other.life;

    public override bool Equals(object? obj) => obj is Held<T> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(value, life);

    public override string ToString() => Value != null ? Value.ToString()! : "none";
}

public static class HeldLists
{
    /// <summary>Whether the list holds this very one, in the life it has now.</summary>
    public static bool Holds<T>(this List<Held<T>> list, T? item)
        where T : EngineObject
    {
        foreach (var held in list)
            if (held.Is(item))
                return true;
        return false;
    }
}
