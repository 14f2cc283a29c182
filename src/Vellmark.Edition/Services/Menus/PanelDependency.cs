namespace Vellmark.Edition.Services;

/// <summary>Shows its companions while its own object is shown, and hides them with it.</summary>
public sealed class PanelDependency : Component
{
    public SceneObject?[] otherPanels = [];

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool active)
    {
        foreach (var other in otherPanels)
            other.SetActiveIfPresent(active);
    }
}
