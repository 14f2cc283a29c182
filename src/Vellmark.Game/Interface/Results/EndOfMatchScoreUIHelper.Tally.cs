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

    private static int baseScoreThisRound => Result.ingameScoreFromLastMatch;
    private static int goldScoreThisRound => Result.goldBonusScoreFromLastMatch;
    private static int mutatorScoreThisRound => Result.mutatorBonusScoreFromLastMatch;
    private static int noRetryScoreThisRound => Result.noRetryBonusScoreFromLastMatch;

    protected override Row[] Rows =>
        [
            new(baseScoreName, baseScore, baseScoreThisRound),
            new(goldBonusName, goldScore, goldScoreThisRound),
            new(MutatorBonusName, mutatorScore, mutatorScoreThisRound),
            new(noRetryBonusName, noRetriesScore, noRetryScoreThisRound),
        ];

    protected override int FinalScore => Result.totalScoreFromLastMatch;
    protected override int? Best => Result.levelDataFromLastMatch?.highscoreBest;

    public void EnableDemoLockedUI()
    {
        progressionBarParent.SetActive(false);
        demoMaxLevel.SetActive(true);
    }

    /// <summary>The match has not been folded into the level's record yet, so that still says if it is the first win.</summary>
    private IEnumerator<Wait> ShowCampaignLevelBeatenRewards()
    {
        if (
            LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName()
            is not { useSubtitle: false, Beaten: false } level
        )
            yield break;

        var rewards = perkManager.allEquippables.FindAll(item =>
            item is not EquippableBuildingUpgrade
            && item.UnlockIsCampaignProgress
            && item.requiredBeatenLevel.ToString() == level.displayName
        );
        foreach (var reward in rewards)
        {
            yield return Wait.For(Announce(reward, bumped: victoryDisplay.Object));
            yield return Wait.For(AwaitAcceptance());
        }
    }
}
