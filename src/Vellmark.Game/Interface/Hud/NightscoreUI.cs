/*
 * Plays the night's score as a chain of timed routines. ScoreManager's OnNightScoreAdd calls
 * ShowNightScore, which fills the labels and starts PopUp; that grows the body row by row, counts
 * the total up, waits, and calls HideNightScore, which starts Collapse to undo it all. Both
 * routines drive the same scales, body height and background, so the running one is stopped before
 * another starts.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// After each night but the last, a panel that builds up the night's score row by row and folds away again.
/// </summary>
public sealed class NightscoreUI : Component
{
    private const float FirstRowHeight = 55f;
    private const float RowHeight = 30f;

    // Seconds of game time.
    private const float PopTime = 0.5f;
    private const float FoldTime = 0.4f;
    private const float CountTime = 1.5f;
    private const float VanishTime = 0.2f;

    /// <summary>The share of the last fold after which the rows' background is too flat to be shown.</summary>
    private const float BackgroundHidesAt = 0.425f;

    public static NightscoreUI instance = null!;

    public required SceneObject nightScorePanel;
    public required Label baseScore;
    public required Label timeBonus;
    public required Label protectionPercentage;
    public required Label protectionScore;
    public required Label overallScore;

    /// <summary>Its own clip is the counting loop.</summary>
    public required SoundSource pointSFXSource;

    public required UIImage backgroundImage;

    /// <summary>The body, which grows with each row.</summary>
    public required UIRect content;

    public required UIRect nightSurviveText;
    public required UIRect nightSurviveNumber;
    public required UIRect timeText;
    public required UIRect timeNumber;
    public required UIRect protectionText;
    public required UIRect protectionNumber;
    public required UIRect overallScoreBG;
    public required UIRect overallScoreNumber;
    public Curve popCurve = Curve.Overshoot;
    public Curve expandCurve = Curve.EaseOut;
    public Curve bumpCurve = Curve.Through((0f, 1f), (0.3f, 1.2f), (1f, 1f));
    public Curve simpleQuad = Curve.EaseIn;
    public float initialWaitTime = 3f;
    public float completeWaitTime = 3f;
    public float buildUpSFXVol = 0.8f;

    /// <summary>
    /// True from ShowNightScore until HideNightScore, so it is already false while the panel folds
    /// away.
    /// </summary>
    public bool shown { get; private set; }

    /// <summary>
    /// Kept so that ShowProtection can rebuild its text in a new language without the night's
    /// figures being passed again.
    /// </summary>
    private int protectedPercentage;

    private static AudioSet Sounds => VellmarkAudioManager.instance.audioContent;

    /// <summary>
    /// Its height is 0 because it stands apart from the rows and never makes the body grow.
    /// </summary>
    private Row Total => new(overallScoreBG, overallScoreNumber, 0f);

    /// <summary>
    /// PopUp builds the rows in this order and Collapse folds them from the last to the first.
    /// Their heights bring the body to 55, 85 and then 115.
    /// </summary>
    private Row[] Rows =>
        [
            new(nightSurviveText, nightSurviveNumber, FirstRowHeight),
            new(protectionText, protectionNumber, RowHeight),
            new(timeText, timeNumber, RowHeight),
        ];

    public void ShowNightScore(int basePoints, int timePoints, float protectedShare, int protectionPoints)
    {
        // With a WaveCount of 10, a Wavenumber of 9 or more shows no panel.
        if (EnemySpawner.instance.Wavenumber >= EnemySpawner.instance.WaveCount - 1)
            return;
        shown = true;
        // A panel still building or folding from before would otherwise go on changing the same
        // scales and height.
        StopAllRoutines();

        protectedPercentage = Maths.RoundToInt(protectedShare * 100f);
        baseScore.Text = $"+{basePoints}";
        timeBonus.Text = $"+{timePoints}";
        protectionScore.Text = $"+{protectionPoints}";
        ShowProtection();
        var total = ScoreManager.instance.CurrentScore;
        // The count starts from the current score less the night's points, so these must already
        // be in it: a score of 500 after 100, 50 and 30 points counts from 320 to 500.
        StartRoutine(PopUp(total - basePoints - timePoints - protectionPoints, total));
    }

    /// <summary>
    /// PopUp calls this at its own end, and other code may call it sooner. Collapse has to start
    /// after StopAllRoutines, or it would be stopped as well.
    /// </summary>
    public void HideNightScore()
    {
        shown = false;
        pointSFXSource.Stop();
        StopAllRoutines();
        StartRoutine(Collapse());
    }

    /// <summary>
    /// Runs whenever the manager opens a frame. Nothing restarts the loop, so a count interrupted
    /// here ends without it.
    /// </summary>
    public void StopPointFillSoundOnPause() => pointSFXSource.Stop();

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Localisation.LanguageChanged.AddListener(ShowProtection);

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(ShowProtection);

    protected override void OnStart()
    {
        nightScorePanel.SetActive(false);
        ScoreManager.instance.OnNightScoreAdd.AddListener(ShowNightScore);
        UIFrameManager.instance.onFrameOpen.AddListener(StopPointFillSoundOnPause);
    }

    /// <summary>Put together here, so it is put together again when the language changes.</summary>
    private void ShowProtection() =>
        protectionPercentage.Text =
            $"{TextTranslator.Translate("Menu/Realm")} {protectedPercentage}% {TextTranslator.Translate("Menu/Protected")}";

    private IEnumerator<Wait> PopUp(int totalBefore, int totalAfter)
    {
        nightScorePanel.SetActive(true);
        overallScore.Text = totalBefore.ToString();
        // An earlier fold may have been cut off halfway, with the body part open and the
        // background hidden, so both are reset.
        content.Height = 0f;
        backgroundImage.Enabled = true;
        ScaleEverything(0f);
        yield return Wait.Seconds(initialWaitTime);

        yield return Pop(Total);
        yield return Wait.Seconds(0.25f);
        foreach (var row in Rows)
        {
            pointSFXSource.PlayOneShot(Sounds.pointScreenBuildB, buildUpSFXVol);
            // The body grows first and the row pops in after, so the text has its room when it
            // appears.
            yield return Grow(row.Height, PopTime);
            pointSFXSource.PlayOneShot(Sounds.pointScreenBuildC, buildUpSFXVol);
            yield return Pop(row);
        }

        pointSFXSource.Play();
        // Halfway through a count from 320 to 500 the label reads 410.
        yield return Wait.Over(
            CountTime,
            t => overallScore.Text = Maths.RoundToInt(Maths.Lerp(totalBefore, totalAfter, t)).ToString()
        );
        pointSFXSource.Stop();
        pointSFXSource.PlayOneShot(Sounds.pointLockInMinor);
        yield return Wait.Over(
            PopTime,
            t => overallScoreBG.Object.LocalScale = new Vector3(t < 1f ? bumpCurve.Evaluate(t) : 1f)
        );

        yield return Wait.Seconds(completeWaitTime);
        HideNightScore();
    }

    private IEnumerator<Wait> Collapse()
    {
        pointSFXSource.PlayOneShot(Sounds.pointScreenBuildB, buildUpSFXVol);
        // The build-up may have been cut short with elements still small or hidden, so all are set
        // to full size before they go.
        ScaleEverything(1f);
        var rows = Rows;
        for (var i = rows.Length - 1; i >= 0; i--)
        {
            rows[i].Scale(0f);
            // Row 0 folds last and takes the body from 55 to 0 after a full build-up, so the
            // background is hidden during that step alone.
            yield return Grow(-rows[i].Height, FoldTime, hidesBackground: i == 0);
        }

        backgroundImage.Enabled = true;
        // The curve is read backwards, from 1 down to 0, and the end is set to exactly 0 whatever
        // the curve gives there.
        yield return Wait.Over(VanishTime, t => Total.Scale(t < 1f ? simpleQuad.Evaluate(1f - t) : 0f));
        nightScorePanel.SetActive(false);
    }

    private void ScaleEverything(float scale)
    {
        Total.Scale(scale);
        foreach (var row in Rows)
            row.Scale(scale);
    }

    private Wait Pop(Row row) => Wait.Over(PopTime, t => row.Scale(t < 1f ? popCurve.Evaluate(t) : 1f));

    /// <summary>
    /// A negative amount folds the body. The start height is read when this is called, so one
    /// change must finish before the next is asked for, as the yields in PopUp and Collapse ensure.
    /// </summary>
    private Wait Grow(float by, float seconds, bool hidesBackground = false)
    {
        var start = content.Height;
        return Wait.Over(
            seconds,
            t =>
            {
                content.Height = start + by * (t < 1f ? expandCurve.Evaluate(t) : 1f);
                // In the last fold of 0.4 seconds the background goes after about 0.17; in every
                // other call this keeps it on.
                backgroundImage.Enabled = !(hidesBackground && t > BackgroundHidesAt);
            }
        );
    }

    private readonly record struct Row(UIRect Caption, UIRect Number, float Height)
    {
        public void Scale(float scale) => Caption.Object.LocalScale = Number.Object.LocalScale = new Vector3(scale);
    }
}
