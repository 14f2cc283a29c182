/*
 * Adds the record and the experience bar to the tally. GrantExperience reveals level and bar, then
 * pours the points into the perk manager's xp bit by bit, stopping at each full bar for LevelUp to
 * present the reward. The progress itself lives in the perk manager, while nextMetaLevel holds the
 * level being filled towards and must be fetched again whenever the level changes. When there is
 * none, the maximum display takes the place of the bar.
 */
namespace Vellmark.Game.Interface;

/// <summary>A tally whose total is held against the record, and then fills the bar of the meta levels.</summary>
public abstract partial class ExperienceTally : ScoreTally
{
    /// <summary>
    /// Curve units per second. The curve swings out and back over two units, so the bar pulses five
    /// times a second, up to 1.02 of its size.
    /// </summary>
    private const float WiggleSpeed = 10f;

    public FadeGroup mainFrameCG = null!;
    public Label bestScore = null!;
    public SceneObject newHighscoreIndicator = null!;
    public Label levelDisplay = null!;
    public Label xpDisplay = null!;
    public SceneObject progressionBarORMaxLevelParent = null!;
    public SceneObject progressionBarParent = null!;
    public SceneObject progressionBarOnly = null!;
    public SceneObject regularMaxLevel = null!;
    public SceneObject nextPerk = null!;
    public UIImage xpFill = null!;
    public UIImage nextUnlockIcon = null!;
    public UIImage nextunlockBG = null!;
    public Curve scoreFillWiggle = Curve.Through((0f, 1f), (1f, 1.02f)).Wrapped(CurveWrap.PingPong);

    /// <summary>Seconds for a whole bar, whatever its size.</summary>
    public float timeToFillUpABar = 3f;
    public float waitWhenMaxLevelAlreadyReached = 0.5f;

    /// <summary>
    /// Null once no further level exists, and also until GrantExperience first fetches it.
    /// </summary>
    private MetaLevel? nextMetaLevel;

    protected static PerkManager perkManager => PerkManager.instance;

    protected abstract int? Best { get; }

    protected override void ClearTally()
    {
        base.ClearTally();
        SceneObject[] later =
        [
            newHighscoreIndicator,
            progressionBarORMaxLevelParent,
            levelDisplay.Object,
            regularMaxLevel,
        ];
        later.SetAllActive(false);
        // Undoes EnableMaxLevelReachedUI, which hides the bar. Its parent stays hidden until
        // GrantExperience reveals it.
        progressionBarParent.SetActive(true);
    }

    /// <summary>
    /// The base tally calls this for clearing, for each counted row and for skipping, so the record
    /// is rewritten along with the total.
    /// </summary>
    protected override void WriteScores(int total)
    {
        base.WriteScores(total);
        bestScore.Text = $"{Best}";
    }

    protected IEnumerator<Wait> ShowRecordMark(bool isRecord)
    {
        newHighscoreIndicator.SetActive(isRecord);
        if (!isRecord)
            yield break;
        yield return Wait.For(PopShowTransform(newHighscoreIndicator, Sounds.newHighscore, popShowCurve, BumpTime));
        yield return Wait.RealSeconds(minorWaitStep);
    }

    private void EnableMaxLevelReachedUI()
    {
        progressionBarParent.SetActive(false);
        regularMaxLevel.SetActive(true);
        AchievementManager.UnlockAchievement(AchievementManager.Achievements.MAXLEVEL_REACHED);
    }

    protected IEnumerator<Wait> GrantExperience(int xp)
    {
        GetNextMetaLevel();
        ShowLevel();
        Reveal(levelDisplay.Object, Sounds.pointScreenBuildB);
        yield return Wait.RealSeconds(minorWaitStep);
        Reveal(progressionBarORMaxLevelParent, Sounds.pointScreenBuildC);
        yield return Wait.RealSeconds(defaultWaitStep);
        yield return nextMetaLevel is null
            ? Wait.RealSeconds(waitWhenMaxLevelAlreadyReached)
            : Wait.For(FillUpXPBar(xp));
    }

    /// <summary>
    /// Ends when the points run out or no next level is left; points still over at that moment are
    /// not stored.
    /// </summary>
    private IEnumerator<Wait> FillUpXPBar(int xp)
    {
        // The fraction is kept here because the stored xp is whole. A bar of 100 over 3 seconds
        // gains about 0.56 a frame at 60 frames a second, which would be lost or overstated if
        // rounded each time.
        var (filled, wiggleTime) = ((float)perkManager.xp, 0f);
        StartFillSound();
        while (xp > 0 && nextMetaLevel is { requiredXp: var required } reaching)
        {
            // Announcing a reward stops the looping sound, so it is started again when the next
            // bar begins to fill.
            if (!audioSource.IsPlaying)
                StartFillSound();
            wiggleTime += Time.RealDelta * WiggleSpeed;
            progressionBarOnly.LocalScale = new Vector3(scoreFillWiggle.Evaluate(wiggleTime));

            filled = PlayerHurries ? required : filled + required / timeToFillUpABar * Time.RealDelta;
            // Takes no more than the bar still holds and no more than is left to give. With 90 of
            // 100 stored, filled at 104 and 30 left, the step is 10, and the other 20 go into the
            // next bar.
            var step = Math.Min(Math.Min(required, Maths.RoundToInt(filled)) - perkManager.xp, xp);
            perkManager.xp += step;
            xp -= step;
            UpdateLevelingBar();

            if (perkManager.xp >= required)
            {
                yield return Wait.For(LevelUp(reaching.reward));
                // Matches the stored xp, which LevelUp has set back to zero.
                filled = 0f;
            }
            yield return Wait.NextFrame;
        }

        progressionBarOnly.LocalScale = Vector3.One;
        StopFillSound();
        StartRoutine(Bump(animationStepB, progressionBarParent, Sounds.pointLockInMinor));
        yield return Wait.RealSeconds(minorWaitStep);
    }

    /// <summary>
    /// The card opens over the full bar, and only then are xp and level changed. The next level is
    /// fetched after the increment, and the new level number is written once the card has been
    /// accepted.
    /// </summary>
    private IEnumerator<Wait> LevelUp(Equippable reward)
    {
        yield return Wait.For(Announce(reward, bumped: nextPerk));
        perkManager.xp = 0;
        perkManager.level++;
        GetNextMetaLevel();
        yield return Wait.For(AwaitAcceptance());
        ShowLevel();
    }

    private void GetNextMetaLevel()
    {
        nextMetaLevel = perkManager.NextMetaLevel;
        if (nextMetaLevel is null)
            EnableMaxLevelReachedUI();
    }

    private void ShowLevel()
    {
        levelDisplay.Text = $"{TextTranslator.Translate("Menu/Level")} <style=\"Body Numerals\">{perkManager.level}";
        // At the maximum there is no reward to picture and no bar to write, so only the level
        // number changes.
        if (nextMetaLevel is not { reward: var reward })
            return;
        (nextUnlockIcon.Sprite, nextunlockBG.Color) = (reward.icon, GetColorForEquippable(reward));
        UpdateLevelingBar();
    }

    /// <summary>
    /// Needs a next level: ShowLevel returns before this when there is none, and the filling loop
    /// runs only while there is one.
    /// </summary>
    private void UpdateLevelingBar()
    {
        var required = nextMetaLevel!.requiredXp;
        xpDisplay.Text = $"{perkManager.xp} / {required}";
        xpFill.FillAmount = (float)perkManager.xp / required;
    }
}
