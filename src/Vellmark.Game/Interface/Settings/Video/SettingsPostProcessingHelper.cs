namespace Vellmark.Game.Interface;

/// <summary>Marks the pass that the post-processing setting is about. The renderer does the switching.</summary>
public sealed class SettingsPostProcessingHelper : Component
{
    public required CustomPostProcess target;

    public void Refresh() { }
}
