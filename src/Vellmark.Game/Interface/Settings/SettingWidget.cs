namespace Vellmark.Game.Interface;

/// <summary>Connects one control with one setting. It shows the stored value each time it is enabled.</summary>
public abstract class SettingWidget : Component
{
    protected static SettingsManager Settings => SettingsManager.instance;

    public abstract void ShowStored();

    protected override void OnEnable()
    {
        if (Settings != null)
            ShowStored();
    }
}
