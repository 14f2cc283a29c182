/*
 * Shows the rules under the level's subtitle, and hides the panel if there is no level or its
 * description is empty.
 */
namespace Vellmark.Game.Interface;

/// <summary>Explains the chosen level's special rules, if it has any.</summary>
public sealed class ModeRulesDisplay : Component
{
    public required Label rulesDisplay;
    public required SceneObject modeRulePanel;
    public required UIParentResizer sizer;

    public void Refresh()
    {
        if (ChosenLevel.Info is not { displayModeDescription: not "" and var rules } level)
        {
            modeRulePanel.SetActive(false);
            return;
        }
        rulesDisplay.Text = $"{ChosenLevel.Subheader($"{level.displaySubtitle}:")}\n{rules}";
        modeRulePanel.SetActive(true);
        // Comes last, when the text is set and the panel active.
        sizer.Trigger();
    }
}
