/*
 * Supplies the classic match's own part of the end screen to the shared tally. Rows, FinalScore
 * and Best hand the scores of the last match to the base class, ExplainRows writes the note under
 * each row when the panel is cleared, and ShowCampaignLevelBeatenRewards presents unlocked items
 * after a victory. The scores are read from the scene transition manager on each access and not
 * stored here.
 */
namespace Vellmark.Game.Interface;

// The four rows of a classic match's score, and what a first victory unlocks.
public sealed partial class EndOfMatchScoreUIHelper
{
    public Label goldBonusName = null!;
    public Label MutatorBonusName = null!;
    public Label noRetryBonusName = null!;
    public Label goldScore = null!;
    public Label mutatorScore = null!;
    public Label noRetriesScore = null!;
    public SceneObject demoMaxLevel = null!;

    // Beneath each row's name, how its points come about.
    public Label baseScoreNote = null!;
    public Label goldBonusNote = null!;
    public Label mutatorBonusNote = null!;
    public Label noRetryBonusNote = null!;

    private static int baseScoreThisRound => Result.ingameScoreFromLastMatch;
    private static int goldScoreThisRound => Result.goldBonusScoreFromLastMatch;
    private static int mutatorScoreThisRound => Result.mutatorBonusScoreFromLastMatch;
    private static int noRetryScoreThisRound => Result.noRetryBonusScoreFromLastMatch;

    /// <summary>
    /// Pairs each name and score label with its value. The array is built anew on each access, so
    /// it carries the values of that moment.
    /// </summary>
    protected override Row[] Rows =>
        [
            new(baseScoreName, baseScore, baseScoreThisRound),
            new(goldBonusName, goldScore, goldScoreThisRound),
            new(MutatorBonusName, mutatorScore, mutatorScoreThisRound),
            new(noRetryBonusName, noRetriesScore, noRetryScoreThisRound),
        ];

    /// <summary>
    /// Read as its own figure, not summed from the rows.
    /// </summary>
    protected override int FinalScore => Result.totalScoreFromLastMatch;
    /// <summary>
    /// Null when the last match has no level data.
    /// </summary>
    protected override int? Best => Result.levelDataFromLastMatch?.highscoreBest;

    /// <summary>The rules of the four rows in the player's words, with this match's numbers in them.</summary>
    private void ExplainRows()
    {
        var scores = ScoreManager.instance;
        // Without a spawner there are no nights to count, and the note gets 0.
        var (survived, nights) = (NightsSurvived, Spawner != null ? Spawner.WaveCount : 0);
        Explain(baseScoreNote, "Menu/Score of the Nights Note", survived, nights);
        Explain(
            goldBonusNote,
            "Menu/Gold Bonus Note",
            scores != null ? Maths.RoundToInt(scores.victoryGoldBonusMultiplyer) : 0
        );
        // Counts the mutations equipped now, whatever each is worth.
        Explain(
            mutatorBonusNote,
            "Menu/Mutator Bonus Note",
            perkManager.currentlyEquipped.OfType<EquippableMutation>().Count()
        );
        Explain(noRetryBonusNote, "Menu/No Retry Bonus Note", scores != null ? scores.NoRetryBonusPercent : 0);

        // The total matters only to a text that contains "<all>"; the other notes leave it at 0.
        static void Explain(Label note, string key, int number, int all = 0) => note.Text = Numbered(key, number, all);
    }

    public void EnableDemoLockedUI()
    {
        progressionBarParent.SetActive(false);
        demoMaxLevel.SetActive(true);
    }

    /// <summary>The match has not been folded into the level's record yet, so that still says if it is the first win.</summary>
    private IEnumerator<Wait> ShowCampaignLevelBeatenRewards()
    {
        // An unknown level, one with useSubtitle set or one already beaten ends the routine here.
        // Past this point, level is known to be there. KeepLastMatch must therefore not run before
        // this check.
        if (
            LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName()
            is not { useSubtitle: false, Beaten: false } level
        )
            yield break;

        // Compares the name of the required level with the displayName as text, so the two have to
        // stay spelled alike. Building upgrades are passed over even if this level unlocks them.
        var rewards = perkManager.allEquippables.FindAll(item =>
            item is not EquippableBuildingUpgrade
            && item.UnlockIsCampaignProgress
            && item.requiredBeatenLevel.ToString() == level.displayName
        );
        foreach (var reward in rewards)
        {
            yield return Wait.For(Announce(reward, bumped: victoryDisplay.Object));
            // Each reward waits to be accepted before the next is announced.
            yield return Wait.For(AwaitAcceptance());
        }
    }
}
