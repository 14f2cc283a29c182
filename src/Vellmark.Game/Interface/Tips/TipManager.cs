/*
 * Writes a header and a body into the advice panel, hides whichever is empty, and hides the
 * background when both are. Localized tips are translated first and then take the same path
 * through UpdateTipRaw. A tip the player has switched off still empties the panel, so it also
 * clears the tip before it.
 */
namespace Vellmark.Game.Interface;

/// <summary>The panel of advice. The player can switch off all tips but the tutorial's.</summary>
public sealed class TipManager : Component
{
    public static TipManager instance = null!;

    public SceneObject? background;
    public required UIParentResizer sizer;
    public required Label headerText;
    public required Label bodyText;

    public readonly Signal OnTipHeaderEnable = new();
    public readonly Signal OnTipHeaderDisable = new();
    public readonly Signal OnTipBodyEnable = new();
    public readonly Signal OnTipBodyDisable = new();

    public void UpdateTipLocalized(string headerKey, string bodyKey, bool isTutorial) =>
        UpdateTipRaw(TextTranslator.Translate(headerKey), TextTranslator.Translate(bodyKey), isTutorial);

    public void UpdateTipRaw(string header, string body, bool isTutorial)
    {
        var show = isTutorial || !SettingsManager.instance.disableExtraTips;
        headerText.Text = show ? header : "";
        bodyText.Text = show ? body : "";
        headerText.Object.SetActive(headerText.Text != "");
        bodyText.Object.SetActive(bodyText.Text != "");
        if (background != null)
            background.SetActive(headerText.Text != "" || bodyText.Text != "");
        // Comes last, so that the panel is fitted to the texts and parts as they now stand.
        sizer.Trigger();
    }

    protected override void OnCreate()
    {
        instance = this;
        // With isTutorial true the settings are not read, so this does not need SettingsManager to
        // be there yet.
        UpdateTipRaw("", "", isTutorial: true);
    }
}
