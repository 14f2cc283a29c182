namespace Vellmark.Game.Interface;

/// <summary>A button that puts settings back, and has their widgets read them again.</summary>
public abstract class SettingsReset : Component
{
    public SceneObject objToRefresh = null!;

    protected void RefreshWidgets()
    {
        objToRefresh.SetActive(false);
        objToRefresh.SetActive(true);
    }
}
