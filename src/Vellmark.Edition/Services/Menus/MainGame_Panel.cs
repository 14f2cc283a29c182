/*
 * Writes the stored map level at start, then follows UpdateMapLevel events until destroyed.
 */
using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Shows the map level that the wallet has reached.</summary>
public sealed class MainGame_Panel : PanelController
{
    public Label MapLevel_Text = null!;

    public void UpdateMapLevel(int mapLevel)
    {
        MapLevel_Text.Text = mapLevel.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        EventManager.AddListener<int>(GameEvent.UpdateMapLevel, UpdateMapLevel);
        // The bus does not replay earlier events, so the current level has to be read here once.
        UpdateMapLevel(GameDataStatic.MapLevel);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveListener<int>(GameEvent.UpdateMapLevel, UpdateMapLevel);
        base.OnDestroy();
    }
}
