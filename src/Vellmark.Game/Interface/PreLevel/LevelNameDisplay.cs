/*
 * Writes the chosen level's name, with its subtitle if displaySubtitle is set; without a level the
 * label keeps its text.
 */
namespace Vellmark.Game.Interface;

/// <summary>Names the chosen level.</summary>
public sealed class LevelNameDisplay : Component
{
    public required Label levelTitle;
    public bool displaySubtitle;
    public float untertitleSize = ChosenLevel.SubtitleSize;

    public void UpdateLevelTitle()
    {
        if (ChosenLevel.Info is { } level)
            levelTitle.Text = ChosenLevel.Title(level, displaySubtitle ? level.displaySubtitle : "", untertitleSize);
    }
}
