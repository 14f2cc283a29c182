namespace Vellmark.Content.Widgets;

/// <summary>
/// Keeps the label on its object at an action's key, as the player rebinds it or picks up another device.
/// </summary>
public sealed class ActionKeyLabel : Component
{
    public required string action;

    private InputActionGlyph.InputPriority shownFor;
    private bool shownUnderFrame;

    protected override void OnEnable() => Refresh();

    // Keys are rebound in a frame, so the closing of the last one is the time to look again.
    protected override void OnUpdate()
    {
        if (shownFor != TextTranslator.inputPriority || shownUnderFrame != UIFrameManager.AnyFrameIsOpen)
            Refresh();
    }

    private void Refresh()
    {
        (shownFor, shownUnderFrame) = (TextTranslator.inputPriority, UIFrameManager.AnyFrameIsOpen);
        Get<Label>().Text = InputActionGlyph.GetActionGlyph(action, shownFor);
    }
}
