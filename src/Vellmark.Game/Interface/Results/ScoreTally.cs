/*
 * Reveals the caption and number of each row in turn and counts its points into the total. Tally
 * starts UnrollScores as a routine of its own and watches its handle, while OnUpdate looks for a
 * hurrying press, stops that routine and leaves a flag that makes Tally write the final result at
 * once. ClearTally should run before each showing, as it resets the flags and hides the parts.
 * Subclasses supply the rows and the final score.
 */
namespace Vellmark.Game.Interface;

/// <summary>Counts the rows of a score one by one into its total, on real time. A press skips to the end.</summary>
public abstract class ScoreTally : Component
{
    protected const float PanelFadeTime = 0.25f;
    private const float EmptyRowWait = 0.15f;
    protected const float BumpTime = 0.5f;
    private const float LockInVolume = 0.85f;

    public Label baseScoreName = null!;
    public Label baseScore = null!;
    public Label overallScore = null!;
    public SceneObject dividerParent = null!;

    /// <summary>Where the buttons will be, the key that hurries the count; it gives way to them.</summary>
    public SceneObject? hurryHint;

    public SoundSource audioSource = null!;
    public Curve popShowCurve = Curve.Overshoot;
    public Curve bumpCurve = Curve.Through((0f, 1f), (0.3f, 1.2f), (1f, 1f));
    public float defaultWaitStep = 0.5f;
    public float minorWaitStep = 0.25f;

    /// <summary>Seconds of a count-up.</summary>
    public float animationStepA = 1.5f;

    /// <summary>Seconds of a pop.</summary>
    public float animationStepB = 0.5f;

    private bool inScoreUnroll;
    private bool skipScoringAnimation;
    private Routine? currentScoringAnimation;
    /// <summary>
    /// The total with all finished rows counted in, from which the next row counts up.
    /// </summary>
    private int overallScoreThisRound;

    protected bool PlayerHurries => frame.Hurried;
    protected UIFrame frame => Get<UIFrame>();
    protected static SceneTransitionManager Result => SceneTransitionManager.instance;
    protected static AudioSet Sounds => VellmarkAudioManager.instance.audioContent;

    /// <summary>
    /// Clearing, counting and skipping each read this afresh, so it has to give the same labels and
    /// points throughout a showing.
    /// </summary>
    protected abstract Row[] Rows { get; }
    /// <summary>
    /// Written outright on a skip. It has to equal the opening score plus the points of the rows,
    /// or a skipped count would end on another total than a watched one.
    /// </summary>
    protected abstract int FinalScore { get; }

    /// <summary>The total before the first row is added.</summary>
    protected virtual int OpeningScore => 0;

    private IEnumerable<SceneObject> TallyParts =>
        Rows.SelectMany(row => (SceneObject[])[row.Caption.Object, row.Number.Object]).Append(dividerParent);

    protected override void OnUpdate()
    {
        if (!inScoreUnroll || !PlayerHurries)
            return;
        // The stopped routine can't clear its own handle, so it is cleared here, which releases
        // the loop in Tally.
        StopRoutine(currentScoringAnimation);
        audioSource.Stop();
        (currentScoringAnimation, skipScoringAnimation, inScoreUnroll) = (null, true, false);
    }

    /// <summary>
    /// Shows the ways on, the first of them chosen. Presses that were meant for the fight or for hurrying the count
    /// come too soon to press one.
    /// </summary>
    protected void OfferButtons(UIFrame frame, SceneObject buttons, VellmarkUIElement first)
    {
        if (hurryHint != null)
            hurryHint.SetActive(false);
        buttons.SetActive(true);
        frame.Select(first);
        // Comes after the selection, since the press that hurried the count may still be going on
        // when the first button is chosen.
        frame.HoldOffApplying(UIFrame.SettleTime);
    }

    protected virtual void ClearTally()
    {
        (skipScoringAnimation, inScoreUnroll) = (false, false);
        if (hurryHint != null)
            hurryHint.SetActive(true);
        foreach (var part in TallyParts)
            part.SetActive(false);
        WriteScores(OpeningScore);
    }

    protected IEnumerator<Wait> Tally()
    {
        currentScoringAnimation = StartRoutine(UnrollScores());
        // The handle turns null both when the count ends by itself and when it is skipped, so one
        // loop covers both ways out.
        while (currentScoringAnimation != null)
            yield return Wait.NextFrame;
        if (skipScoringAnimation)
            SkipUnrollScores();
    }

    private IEnumerator<Wait> UnrollScores()
    {
        inScoreUnroll = true;
        WriteScores(OpeningScore);
        Reveal(dividerParent, Sounds.pointScreenBuildB);
        // The first row appears without clips because the divider has just sounded. At the default
        // times a row with points takes 2.5 seconds and one without 0.65.
        foreach (var (i, row) in Rows.Index())
        {
            Reveal(row.Caption.Object, i == 0 ? null : Sounds.pointScreenBuildC);
            yield return Wait.RealSeconds(minorWaitStep);
            Reveal(row.Number.Object, i == 0 ? null : Sounds.pointScreenBuildA);
            yield return Wait.RealSeconds(minorWaitStep);
            yield return Wait.For(AddToOverallScore(row.Points, animationStepA));
        }
        currentScoringAnimation = null;
    }

    private IEnumerator<Wait> AddToOverallScore(int scoreToAdd, float animTime)
    {
        // A row of zero gets a short pause in place of a count that would not move.
        if (scoreToAdd == 0)
        {
            yield return Wait.RealSeconds(EmptyRowWait);
            yield break;
        }

        var animationNextScore = overallScoreThisRound + scoreToAdd;
        StartFillSound();
        // Only the text changes during the count. The stored total is the starting point in each
        // frame, so it must stay put until WriteScores sets it. With 300 counted and 50 to add,
        // the label runs from 300 to 350.
        yield return Wait.OverRealTime(
            animTime,
            t => overallScore.Text = $"{Maths.RoundToInt(Maths.Lerp(overallScoreThisRound, animationNextScore, t))}"
        );
        WriteScores(total: animationNextScore);
        StopFillSound();
        yield return Wait.For(LockInScoreBump(BumpTime));
    }

    /// <summary>
    /// Not an iterator itself, so the sound plays on the call, before the first step of the bump.
    /// </summary>
    private IEnumerator<Wait> LockInScoreBump(float animTime)
    {
        audioSource.PlayOneShot(Sounds.pointLockInMajor, LockInVolume);
        return Bump(animTime, overallScore.Object);
    }

    private void SkipUnrollScores()
    {
        WriteScores(FinalScore);
        // A skip may find parts still hidden or caught halfway through a pop, so each is shown and
        // set to full size.
        foreach (var part in TallyParts)
        {
            part.SetActive(true);
            part.LocalScale = Vector3.One;
        }
        StartRoutine(LockInScoreBump(BumpTime));
    }

    /// <summary>
    /// Also sets the base for the next row, so an override has to call this one.
    /// </summary>
    protected virtual void WriteScores(int total)
    {
        foreach (var row in Rows)
            row.Number.Text = $"{row.Points}";
        overallScoreThisRound = total;
        overallScore.Text = $"{total}";
    }

    /// <summary>Shows an object and pops it beside whatever comes next.</summary>
    protected void Reveal(SceneObject target, SoundClip? clip)
    {
        target.SetActive(true);
        StartRoutine(PopShowTransform(target, clip, popShowCurve, animationStepB));
    }

    protected IEnumerator<Wait> Bump(float animTime, SceneObject target, SoundClip? clip = null) =>
        PopShowTransform(target, clip, bumpCurve, animTime);

    /// <summary>
    /// The clip plays as soon as this is called; the scaling starts only when the returned routine
    /// is run.
    /// </summary>
    protected IEnumerator<Wait> PopShowTransform(SceneObject target, SoundClip? clip, Curve curve, float animTime)
    {
        audioSource.PlayOneShot(clip);
        return Pops.Scale(target, curve, animTime);
    }

    protected void StartFillSound()
    {
        (audioSource.Clip, audioSource.Loop) = (Sounds.pointFill, true);
        audioSource.Play();
    }

    protected void StopFillSound()
    {
        audioSource.Stop();
        // The source is shared with the one-shot sounds and the reward card, so looping is not
        // left on.
        audioSource.Loop = false;
    }

    protected readonly record struct Row(Label Caption, Label Number, int Points);
}
