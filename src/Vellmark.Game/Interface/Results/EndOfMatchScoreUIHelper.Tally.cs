namespace Vellmark.Game.Interface;

// The four rows of the score, counted one by one into the total.
public sealed partial class EndOfMatchScoreUIHelper
{
    private const float EmptyRowWait = 0.15f;
    private const float BumpTime = 0.5f;
    private const float LockInVolume = 0.85f;

    public Label baseScoreName = null!;
    public Label goldBonusName = null!;
    public Label MutatorBonusName = null!;
    public Label noRetryBonusName = null!;
    public Label baseScore = null!;
    public Label goldScore = null!;
    public Label mutatorScore = null!;
    public Label noRetriesScore = null!;
    public Label overallScore = null!;
    public Label bestScore = null!;
    public SceneObject dividerParent = null!;
    public SceneObject newHighscoreIndicator = null!;

    private bool inScoreUnroll;
    private bool skipScoringAnimation;
    private Routine? currentScoringAnimation;
    private int overallScoreThisRound;

    private static bool PlayerHurries => TouchUIManager.GetKeyDown(InputKey.Interact);
    private static int baseScoreThisRound => Result.ingameScoreFromLastMatch;
    private static int goldScoreThisRound => Result.goldBonusScoreFromLastMatch;
    private static int mutatorScoreThisRound => Result.mutatorBonusScoreFromLastMatch;
    private static int noRetryScoreThisRound => Result.noRetryBonusScoreFromLastMatch;

    private Row[] Rows =>
        [
            new(baseScoreName, baseScore, baseScoreThisRound),
            new(goldBonusName, goldScore, goldScoreThisRound),
            new(MutatorBonusName, mutatorScore, mutatorScoreThisRound),
            new(noRetryBonusName, noRetriesScore, noRetryScoreThisRound),
        ];

    private IEnumerable<SceneObject> TallyParts =>
        Rows.SelectMany(row => (SceneObject[])[row.Caption.Object, row.Number.Object]).Append(dividerParent);

    protected override void OnUpdate()
    {
        if (!inScoreUnroll || !PlayerHurries)
            return;
        StopRoutine(currentScoringAnimation);
        audioSource.Stop();
        (currentScoringAnimation, skipScoringAnimation, inScoreUnroll) = (null, true, false);
    }

    private IEnumerator<Wait> Tally()
    {
        currentScoringAnimation = StartRoutine(UnrollScores());
        while (currentScoringAnimation != null)
            yield return Wait.NextFrame;
        if (skipScoringAnimation)
            SkipUnrollScores();
    }

    private IEnumerator<Wait> UnrollScores()
    {
        inScoreUnroll = true;
        WriteScores(total: 0);
        Reveal(dividerParent, Sounds.pointScreenBuildB);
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
        if (scoreToAdd == 0)
        {
            yield return Wait.RealSeconds(EmptyRowWait);
            yield break;
        }

        var animationNextScore = overallScoreThisRound + scoreToAdd;
        StartFillSound();
        yield return Wait.OverRealTime(
            animTime,
            t => overallScore.Text = $"{Maths.RoundToInt(Maths.Lerp(overallScoreThisRound, animationNextScore, t))}"
        );
        WriteScores(total: animationNextScore);
        StopFillSound();
        yield return Wait.For(LockInScoreBump(BumpTime));
    }

    private IEnumerator<Wait> LockInScoreBump(float animTime)
    {
        audioSource.PlayOneShot(Sounds.pointLockInMajor, LockInVolume);
        return Bump(animTime, overallScore.Object);
    }

    private void SkipUnrollScores()
    {
        WriteScores(Result.totalScoreFromLastMatch);
        newHighscoreIndicator.SetActive(Result.totalScoreFromLastMatchIsNewPersonalRecord);
        foreach (var part in TallyParts)
        {
            part.SetActive(true);
            part.LocalScale = Vector3.One;
        }
        StartRoutine(LockInScoreBump(BumpTime));
    }

    private void WriteScores(int total)
    {
        foreach (var row in Rows)
            row.Number.Text = $"{row.Points}";
        overallScoreThisRound = total;
        overallScore.Text = $"{total}";
        bestScore.Text = $"{Result.levelDataFromLastMatch?.highscoreBest}";
    }

    private IEnumerator<Wait> ShowRecordMark()
    {
        newHighscoreIndicator.SetActive(Result.totalScoreFromLastMatchIsNewPersonalRecord);
        if (!newHighscoreIndicator.ActiveSelf)
            yield break;
        yield return Wait.For(PopShowTransform(newHighscoreIndicator, Sounds.newHighscore, popShowCurve, BumpTime));
        yield return Wait.RealSeconds(minorWaitStep);
    }

    private readonly record struct Row(Label Caption, Label Number, int Points);
}
