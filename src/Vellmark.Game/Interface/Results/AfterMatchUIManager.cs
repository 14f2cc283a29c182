/*
 * Leads through the after-match panels in one routine, ShowRewards, started by OnStart. ShowScore
 * fills the first panel, SelectNextMetaLevel picks the level whose bar is shown, and FillBar pours
 * the match's score into the player's experience. Whenever the bar is full, FillBar waits for
 * LevelUp, which shows the reward and calls SelectNextMetaLevel again before the filling goes on.
 * The routines share nextMetaLevel and the perk manager's level and experience, and one panel is
 * visible at a time.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// A plain screen after a match that runs by itself, on game time: the score, the experience and each reward, a press
/// apart. Then it saves and leaves for the level select.
/// </summary>
public sealed class AfterMatchUIManager : Component
{
    public required SceneObject scoreScreenUI;
    public required Label ingameHighscore;
    public required Label goldBonus;
    public required Label mutationBonus;
    public required Label totalScore;
    public required SceneObject newPersonalBest;

    public required SceneObject graphs;
    public GraphDrawer? graphDrawerA;
    public GraphDrawer? graphDrawerB;

    public required SceneObject levelingProgressUI;
    public required Label currentLevelTxt1;
    public required UIRect levelingBarBack;
    public required UIRect levelingBarFront;
    public required Label xpDisplay;
    public required UIImage rewardPreview1;

    public required SceneObject rewardDisplayUI;
    public required Label currentLevelTxt2;
    public required UIImage rewardPreview2;
    public required Label itemName;
    public required Label itemDescription;

    public required SceneObject maxLevelReachedUI;
    public required SceneObject demoLockedUI;

    /// <summary>
    /// Seconds for a whole bar, however much experience the level asks for. Must not be zero, as
    /// FillBar divides by it.
    /// </summary>
    public float timeToFillUpABar = 5;
    public float waitAtBeginning = 0.25f;
    public float waitAfterFillingUpABar = 0.25f;
    public float waitBeforeYouCanInteract = 0.25f;

    /// <summary>
    /// Set by SelectNextMetaLevel, which has to run before the bar is drawn or filled.
    /// </summary>
    private MetaLevel nextMetaLevel = null!;

    private static PerkManager perkManager => PerkManager.instance;
    private static SceneTransitionManager Result => SceneTransitionManager.instance;

    public void DisableAllUI() =>
        new[]
        {
            levelingProgressUI,
            rewardDisplayUI,
            maxLevelReachedUI,
            graphs,
            scoreScreenUI,
            demoLockedUI,
        }.SetAllActive(false);

    public void EnableLevelingProgressUI() => ShowOnly(levelingProgressUI);

    public void EnableRewardDisplayUI() => ShowOnly(rewardDisplayUI);

    public void EnableMaxLevelReachedUI() => ShowOnly(maxLevelReachedUI);

    public void EnableDemoLockedUI() => ShowOnly(demoLockedUI);

    public void EnableGraphsUI() => ShowOnly(graphs);

    public void EnableScoreUI() => ShowOnly(scoreScreenUI);

    public void UpdateLevelingBar()
    {
        // Shows experience within the current level, not the total ever earned, because LevelUp
        // subtracts the cost of each level.
        xpDisplay.Text = $"{perkManager.xp} / {nextMetaLevel.requiredXp}";
        SetLevelingParPercentage((float)perkManager.xp / nextMetaLevel.requiredXp);
    }

    public void SetLevelingParPercentage(float share)
    {
        levelingBarFront.Object.LocalScale = new(share, 1, 1);
        // Scaling about the middle would shrink the bar from both ends, so it is moved left by
        // half of what is missing. With a back 400 wide and a share of 0.25 the offset is -150:
        // the front, now 100 wide, spans -200 to -100 and keeps its left edge on the back's.
        levelingBarFront.Offset = new((share - 1) * levelingBarBack.Width / 2, 0);
    }

    protected override void OnStart() => StartRoutine(ShowRewards());

    private static IEnumerator<Wait> Press()
    {
        // Looks before it waits, so a key that goes down in this very frame counts.
        while (!TouchUIManager.GetKeyDown(InputKey.Interact))
            yield return Wait.NextFrame;
    }

    private void ShowOnly(SceneObject panel)
    {
        DisableAllUI();
        panel.SetActive(true);
    }

    private IEnumerator<Wait> ShowRewards()
    {
        ShowScore();
        yield return Wait.Seconds(waitAtBeginning);
        yield return Wait.For(Press());
        yield return Wait.For(SelectNextMetaLevel());
        yield return Wait.Seconds(waitAtBeginning);
        // The match's total score is the experience earned, one for one.
        yield return Wait.For(FillBar(Result.totalScoreFromLastMatch));
        yield return Wait.For(Press());
        // The match is kept before the scene is left.
        Result.KeepLastMatch();
        Result.TransitionFromEndScreenToLevelSelect();
    }

    private void ShowScore()
    {
        EnableScoreUI();
        ingameHighscore.Text = $"{Result.ingameScoreFromLastMatch}";
        goldBonus.Text = $"+{Result.goldBonusScoreFromLastMatch}";
        mutationBonus.Text = $"+{Result.mutatorBonusScoreFromLastMatch}";
        totalScore.Text = $"{Result.totalScoreFromLastMatch}";
        newPersonalBest.SetActive(Result.totalScoreFromLastMatchIsNewPersonalRecord);
    }

    /// <summary>Shows the bar of the next level. With none left to reach, a press ends the whole screen.</summary>
    private IEnumerator<Wait> SelectNextMetaLevel()
    {
        // Also reached from LevelUp, so the last level can be gained in the middle of a filling.
        if (perkManager.NextMetaLevel is { } next)
        {
            nextMetaLevel = next;
            EnableLevelingProgressUI();
            (currentLevelTxt1.Text, rewardPreview1.Sprite) = ($"Level {perkManager.level}", next.reward.icon);
            UpdateLevelingBar();
            yield break;
        }
        EnableMaxLevelReachedUI();
        yield return Wait.Seconds(waitBeforeYouCanInteract);
        yield return Wait.For(Press());
        Result.TransitionFromEndScreenToLevelSelect();
        // Ends the routines waiting on this one too, so no filling goes on without a next level.
        StopAllRoutines();
    }

    private IEnumerator<Wait> FillBar(int experience)
    {
        for (var carry = 0f; experience > 0; )
        {
            // Experience is whole while a frame's portion is not, so the fraction is carried over.
            // With 1000 required, 5 seconds and a frame of 0.016 seconds, the portion is 3.2: 3
            // are added and 0.2 is kept, which makes a 4 about every fifth frame. The rate is
            // worked out anew each frame, as nextMetaLevel changes on a level-up.
            carry += nextMetaLevel.requiredXp / timeToFillUpABar * Time.Delta;
            var whole = (int)carry;
            carry -= whole;
            // The last portion may be larger than what is left, so only the rest is added. The
            // line below may then take experience under zero, which ends the loop.
            perkManager.xp += Math.Min(whole, experience);
            experience -= whole;
            UpdateLevelingBar();
            if (perkManager.xp >= nextMetaLevel.requiredXp)
                yield return Wait.For(LevelUp());
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> LevelUp()
    {
        yield return Wait.Seconds(waitAfterFillingUpABar);
        var reward = nextMetaLevel.reward;
        EnableRewardDisplayUI();
        // The level itself rises only after the press, hence the one added here.
        currentLevelTxt2.Text = $"Level {perkManager.level + 1}";
        (rewardPreview2.Sprite, itemName.Text, itemDescription.Text) = (
            reward.icon,
            reward.displayName,
            reward.description
        );
        yield return Wait.Seconds(waitBeforeYouCanInteract);
        yield return Wait.For(Press());
        // Subtracted rather than set to zero, so that the surplus counts for the next level: 1003
        // of 1000 leaves 3. Both values must change before SelectNextMetaLevel, which displays
        // them.
        perkManager.xp -= nextMetaLevel.requiredXp;
        perkManager.level++;
        yield return Wait.For(SelectNextMetaLevel());
    }
}
