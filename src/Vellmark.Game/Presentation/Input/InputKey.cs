namespace Vellmark.Game.Presentation;

/// <summary>The keys of the <see cref="TouchUIManager"/>.</summary>
public enum InputKey
{
    None,
    Interact,
    LockTarget,
    CallNight,
    SprintToggle,
    CommandUnits,
}
