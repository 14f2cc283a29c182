namespace Vellmark.Engine.Controls;

/// <summary>
/// The control just pressed for <paramref name="Action"/> already works other actions. A listener may remove any of
/// <paramref name="Existing"/>; the new binding is made only if it calls <see cref="Add"/>.
/// </summary>
public sealed record BindingConflict(InputAction Action, IReadOnlyList<MappedBinding> Existing)
{
    internal bool Accepted { get; private set; }

    public void Add() => Accepted = true;
}
