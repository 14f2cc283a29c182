namespace Vellmark.Game.Presentation;

/// <summary>Cuts its object loose from its parent.</summary>
public sealed class UnparentOnStart : Component
{
    protected override void OnStart() => Object.SetParent(null);
}
