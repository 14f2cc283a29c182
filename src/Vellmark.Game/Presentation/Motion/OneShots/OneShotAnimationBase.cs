namespace Vellmark.Game.Presentation;

/// <summary>An animation that other code sets off, such as the swing of a weapon.</summary>
public abstract class OneShotAnimationBase : Component
{
    public float duration = 1f;

    /// <summary>Plays it once from its beginning, even if it is already playing.</summary>
    public abstract void Trigger();
}
