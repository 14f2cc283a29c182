/*
 * Copies one choice into its labels, icon and locked or unlocked markers, and starts it without
 * highlight.
 */
namespace Vellmark.Game.Economy;

/// <summary>A plain tile that shows a choice with its own, untranslated texts.</summary>
public sealed class ChoiceUI : Component
{
    public Choice? choice;
    public required Label title;
    public required Label description;
    public required SceneObject selected;
    public required UIImage icon;
    public required SceneObject unlocked;
    public required SceneObject locked;

    private bool isunlocked;

    public bool IsUnlocked => isunlocked;

    public void SetChoice(Choice shown)
    {
        choice = shown;
        // Worked out once per call, so a later unlock shows only after SetChoice runs again. A
        // choice disabled in this mode stays locked even if its requirement is met.
        isunlocked = shown.CanBePicked && !shown.disabledInThisMode;
        unlocked.SetActive(isunlocked);
        locked.SetActive(!isunlocked);
        title.Text = shown.name;
        description.Text = shown.tooltip;
        icon.Sprite = shown.icon;
        SetHighlighted(false);
    }

    public void SetHighlighted(bool highlighted) => selected.SetActive(highlighted);
}
