namespace Vellmark.Game.Presentation;

/// <summary>Switches its object off when it starts.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
