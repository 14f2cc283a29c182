/*
 * Plays the panel of a won stage as a coroutine: it fades in the backdrop, stops game time, counts
 * the base score and gold bonus into the run's total, and then offers the buttons. The last match
 * supplies the two rows, the current run the total and stage.
 */
namespace Vellmark.Game.Interface;

/// <summary>Counts a won stage into the run's score. It only presents: the run has been advanced and saved already.</summary>
public sealed class VorerodIvodidVictoryUI : ScoreTally, IUIAnimationSequence
{
    public required SceneObject banner;
    public SceneObject parentObject = null!;
    public FadeGroup backgroundCG = null!;
    public SceneObject buttons = null!;
    public VellmarkUIElement continueButton = null!;
    public Label victoryDisplay = null!;
    public Label stageDisplay = null!;
    public Label goldBonusName = null!;
    public Label goldScore = null!;

    private static int baseScoreThisRound => Result.ingameScoreFromLastMatch;
    private static int goldScoreThisRound => Result.goldBonusScoreFromLastMatch;

    protected override Row[] Rows =>
        [new(baseScoreName, baseScore, baseScoreThisRound), new(goldBonusName, goldScore, goldScoreThisRound)];
    protected override int FinalScore => VorerodIvodidRunManager.CurrentRun.score;
    /// <summary>
    /// The run's score already holds both parts, so they are taken off to find where counting
    /// starts: a score of 900 with 200 base and 50 gold opens at 650.
    /// </summary>
    protected override int OpeningScore => FinalScore - baseScoreThisRound - goldScoreThisRound;

    public void Reset() => parentObject.SetActive(false);

    public IEnumerator<Wait> PlayAnimation(UIFrame contextFrame)
    {
        parentObject.SetActive(true);
        buttons.SetActive(false);
        victoryDisplay.Text = $"{TextTranslator.Translate("Menu/Victory")}.";
        // The run has already moved on, so its stage is the number of the one just won, with no 1
        // added as on defeat.
        stageDisplay.Text = StageLine.Of(VorerodIvodidRunManager.CurrentRun.stage);
        ClearTally();
        yield return Wait.OverRealTime(PanelFadeTime, t => backgroundCG.Alpha = t);
        banner.SetActive(false);
        Time.Scale = 0f;
        yield return Wait.For(Tally());

        OfferButtons(contextFrame, buttons, continueButton);
        yield return Wait.NextFrame;
    }
}
