/*
 * Rewrites its labels only when they are out of date, which it finds by comparing the level shown
 * last with the player's present one in each update. Enabling and a change of language clear the
 * remembered level, so that the next update writes everything anew.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// The level select's tally: the campaign's crowns, the player's level, and the trophies earned beyond it.
/// </summary>
public sealed class QuestOverallProgressDisplay : Component
{
    public required Label questDisplay;
    public required Label levelDisplay;
    public required Label trophyDisplay;
    public required SceneObject trophyImage;
    public required UIRect backgroundRect;
    public float defaultBackgroundHeight = 89;
    public float withTrophyBackgroundHeight = 120;

    /// <summary>
    /// Null differs from every level, and so forces a refresh.
    /// </summary>
    private int? shownLevel;

    private static PerkManager perkManager => PerkManager.instance;

    protected override void OnEnable()
    {
        Outdate();
        Localisation.LanguageChanged.AddListener(Outdate);
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(Outdate);

    // Crowns are only won in a level, so they need no watching.
    protected override void OnUpdate()
    {
        // Until the progress manager exists the refresh is put off, not lost, as shownLevel stays
        // unchanged.
        if (LevelProgressManager.instance != null && shownLevel != perkManager.level)
            Refresh();
    }

    private static string Crowns()
    {
        try
        {
            var progress = LevelProgressManager.instance;
            return $"{progress.CrownsAchieved()}<font=PTSerif-Bold SDF>/</font>{progress.CrownsAvailabe()}";
        }
        catch (InvalidOperationException)
        {
            // Stands in for the crowns alone; the level and the trophies are still written.
            return "Unknown Error";
        }
    }

    private void Outdate() => shownLevel = null;

    private void Refresh()
    {
        shownLevel = perkManager.level;
        questDisplay.Text = Crowns();
        levelDisplay.Text = $"{TextTranslator.Translate("Menu/Level")} <style=\"Body Numerals\">{perkManager.level}";

        // With 10 meta levels, player level 11 gives 0 trophies and level 15 gives 4. At zero or
        // below, the count and its image are hidden and the background takes its lower height.
        var trophies = perkManager.level - perkManager.metaLevels.Count - 1;
        backgroundRect.Height = trophies > 0 ? withTrophyBackgroundHeight : defaultBackgroundHeight;
        trophyDisplay.Text = $"{trophies}";
        trophyDisplay.Object.SetActive(trophies > 0);
        trophyImage.SetActive(trophies > 0);
    }
}
