namespace Vellmark.Content.Widgets;

/// <summary>
/// Keeps the label on its object at an action's key, as the player rebinds it or picks up another device.
/// </summary>
public sealed class ActionKeyLabel : Component
{
    public required string action;

    private (InputActionGlyph.InputPriority, int, bool) shownFor;

    // Keys are rebound in a frame, so the closing of the last one is the time to look again.
    private static (InputActionGlyph.InputPriority, int, bool) Circumstances =>
        (TextTranslator.inputPriority, Input.Gamepads.Count, UIFrameManager.AnyFrameIsOpen);

    /// <summary>Key names are words too ("Space", "Leertaste"), so a new language is the time to look again.</summary>
    protected override void OnEnable()
    {
        Localisation.LanguageChanged.AddListener(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(Refresh);

    protected override void OnUpdate()
    {
        if (shownFor != Circumstances)
            Refresh();
    }

    private void Refresh()
    {
        shownFor = Circumstances;
        Get<Label>().Text = InputActionGlyph.GetActionGlyph(action, TextTranslator.inputPriority);
    }
}
