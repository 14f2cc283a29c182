/*
 * The contract through which PlayerInteraction works things in reach: it focuses the nearest
 * usable one, passes it the key's press, hold and release, and unfocuses it when another takes
 * over.
 */
namespace Vellmark.Game.Economy;

/// <summary>Something the hero can ride up to and use.</summary>
public abstract class InteractorBase : Component
{
    public virtual bool CanBeInteractedWith => true;

    public virtual string ReturnTooltip() => "";

    public virtual void InteractionBegin(PlayerInteraction player) { }

    public virtual void InteractionHold(PlayerInteraction player) { }

    public virtual void InteractionEnd(PlayerInteraction player) { }

    public abstract void Focus(PlayerInteraction player);

    public abstract void Unfocus(PlayerInteraction player);
}
