/*
 * Plays the closing panel of a lost run as a coroutine: it fades the panel in, stops game time,
 * counts up the score rows, then grants experience, uploads the highscore and saves before the
 * buttons appear. Rows, FinalScore and Best are worked out from the current run and the stored
 * progress at each read, so the run must stay current until the sequence ends.
 */
namespace Vellmark.Game.Interface;

/// <summary>Closes a lost run: its score and stage bonus are held against the record, and paid out as experience.</summary>
public sealed class VorerodIvodidDefeatUI : ExperienceTally, IUIAnimationSequence
{
    public required SceneObject banner;
    public SceneObject parentObject = null!;
    public SceneObject buttons = null!;
    public VellmarkUIElement continueButton = null!;
    public Label defeatDisplay = null!;
    public Label stageDisplay = null!;
    public Label stageBonusName = null!;
    public Label stageBonus = null!;

    private static VorerodIvodidRun Run => VorerodIvodidRunManager.CurrentRun;
    private static LevelProgressManager Progress => LevelProgressManager.instance;
    private static int baseScoreThisRound => Run.score;
    private static int stageBonusThisRound => Run.StageBonusScore;

    protected override Row[] Rows =>
        [new(baseScoreName, baseScore, baseScoreThisRound), new(stageBonusName, stageBonus, stageBonusThisRound)];
    protected override int FinalScore => baseScoreThisRound + stageBonusThisRound;
    protected override int? Best => Progress.VorerodIvodidHighscore;

    public void Reset() => parentObject.SetActive(false);

    public IEnumerator<Wait> PlayAnimation(UIFrame contextFrame)
    {
        parentObject.SetActive(true);
        buttons.SetActive(false);
        defeatDisplay.Text = $"{TextTranslator.Translate("Menu/Defeat")}.";
        // A lost stage has not been counted, so one is added: a run with stage 2 is shown as stage
        // 3.
        stageDisplay.Text = StageLine.Of(Run.stage + 1);
        ClearTally();
        yield return Wait.OverRealTime(PanelFadeTime, t => mainFrameCG.Alpha = t);
        banner.SetActive(false);
        Time.Scale = 0f;

        // Compared before the record is overwritten, since the test would be false afterwards. An
        // equal score is no record.
        var isRecord = Progress.VorerodIvodidHighscore < FinalScore;
        if (isRecord)
            Progress.VorerodIvodidHighscore = FinalScore;
        yield return Wait.For(Tally());
        yield return Wait.For(ShowRecordMark(isRecord));
        yield return Wait.For(GrantExperience(FinalScore));
        SteamManager.Instance.UploadHighscore(Progress.VorerodIvodidHighscore, HighscoreTable.RunModeBoard);
        // Comes after the record is set and the experience sequence has ended, so an animation cut
        // short before here does not reach this save.
        SaveLoadManager.instance.TrySaveGame();

        OfferButtons(contextFrame, buttons, continueButton);
        yield return Wait.NextFrame;
    }
}
