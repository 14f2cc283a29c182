/*
 * Plays the end of a match from banner to buttons. OnActivate lets it start once and runs
 * ActivateAnimation, which opens the banner and then plays either the run mode's sequence or
 * ClassicModeAnimationSequence. The classic path clears the panel, fades it in, counts the score,
 * shows unlocked items, grants experience and only then offers the buttons. The order matters: the
 * first-win check needs the level's old record, so KeepLastMatch comes after it. Won and Spawner
 * are read live from the level, which is still loaded.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// Runs the screen at the end of a match, on real time: the banner, then the tally, the rewards and the experience, or
/// in the run mode a sequence of that mode's own.
/// </summary>
public sealed partial class EndOfMatchScoreUIHelper : ExperienceTally
{
    // The banner.
    public SceneObject preFrameParent = null!;
    public SceneObject preFrameVictory = null!;
    public SceneObject preFrameDefeat = null!;
    public UIRect preFrameMask = null!;
    public FadeGroup preFrameCG = null!;
    public float preFrameMaskTargetHeight;
    public Curve preFrameMaskACCurve = Curve.EaseOut;
    public float preFrameAnimationTime = 0.75f;
    public float preFrameWaittime;

    // The main panel.
    public SceneObject mainFrameParent = null!;
    public SceneObject victoryParent = null!;
    public SceneObject defeatParent = null!;
    public Label victoryDisplay = null!;
    public Label defeatDisplay = null!;

    /// <summary>What ended the match: what fell and on which night, or that every night was survived.</summary>
    public Label outcomeDisplay = null!;

    // The groups of buttons, and the one that each begins on.
    public SceneObject victoryButtonsClassic = null!;
    public SceneObject defeatButtonsClassic = null!;
    public SceneObject victoryButtonsET = null!;
    public SceneObject defeatButtonsET = null!;
    public VellmarkUIElement victoryClassicSelectedButton = null!;
    public VellmarkUIElement defeatClassicSelectedButton = null!;
    public VellmarkUIElement victoryETSelectedButton = null!;
    public VellmarkUIElement defeatETSelectedButton = null!;

    public IUIAnimationSequence vorerodIvodidVictory = null!;
    public IUIAnimationSequence vorerodIvodidDefeat = null!;

    /// <summary>
    /// Set while the sequence runs. It stops a second start where there is no LocalGamestate to
    /// remember that the screen was shown.
    /// </summary>
    private bool inAnimation;

    /// <summary>
    /// Any state but AfterMatchVictory, and a missing LocalGamestate, counts as a defeat.
    /// </summary>
    private static bool Won =>
        LocalGamestate.instance != null
        && LocalGamestate.instance.CurrentState == LocalGamestate.State.AfterMatchVictory;

    private static EnemySpawner? Spawner => EnemySpawner.instance;

    private static bool EndedByDay => DayNightCycle.instance != null && !DayNightCycle.instance.IsNight;

    /// <summary>One-based; by day it is the night to come.</summary>
    private static int NightOfTheEnd =>
        Spawner == null ? 0
        : EndedByDay ? Spawner.Wavenumber + 2
        : Spawner.Wavenumber + 1;

    /// <summary>
    /// On a defeat the night of the end does not count. With Wavenumber 2, an end at night falls in
    /// night 3 and 2 were survived; by day night 4 is to come and 3 were survived. Without a
    /// spawner the night is 0, and Max keeps the result from becoming -1.
    /// </summary>
    private static int NightsSurvived =>
        Won ? (Spawner != null ? Spawner.WaveCount : 0) : Math.Max(NightOfTheEnd - 1, 0);

    /// <summary>
    /// Starts the screen once in a match; coming back to it from another frame only stops time again.
    /// </summary>
    public void OnActivate()
    {
        var match = LocalGamestate.instance;
        if (match != null && match.endScreenShownThisMatch)
        {
            Time.Scale = 0f;
            return;
        }
        if (inAnimation)
            return;

        // Marked before the routine starts, so any later call in this match takes the short way
        // above.
        if (match != null)
            match.endScreenShownThisMatch = true;
        inAnimation = true;
        // Both sequences are reset, whichever will play, and one that is not assigned is skipped.
        foreach (var sequence in (IUIAnimationSequence[])[vorerodIvodidDefeat, vorerodIvodidVictory])
            if (sequence != null)
                sequence.Reset();
        StartRoutine(ActivateAnimation());
    }

    public void OnContinue() => Result.TransitionFromEndScreenToLevelSelect();

    public void OnTryAgain() => Result.RestartCurrentLevel();

    public void OnContinueET() => UIFrameManager.OpenVorerodIvodidLoadoutPick();

    public void OnTryAgainET()
    {
        // The fresh run has to exist before the loadout for it is picked.
        VorerodIvodidRunManager.CreateFreshRun();
        UIFrameManager.OpenVorerodIvodidLoadoutPick();
    }

    public void ToMenuET() => Result.TransitionFromEndScreenToLevelSelect();

    /// <summary>
    /// The screen may be disabled before the sequence reaches its end, and the flag would then
    /// block a later start.
    /// </summary>
    protected override void OnDisable() => inAnimation = false;

    /// <summary>A retry earns experience only for what it adds to the best score of the same save.</summary>
    private static int SubmitScore()
    {
        var total = Result.totalScoreFromLastMatch;
        // Read before the score is submitted, since submitting can raise that best. With 1200 on
        // the save, a total of 1500 earns 300 and one of 1000 earns 0; without a save the whole
        // total counts.
        var experience = Math.Max(total - (MatchSaveLoadHandler.currentSave?.highestScoreThisRun ?? 0), 0);
        MatchSaveLoadHandler.SubmitScoreAndSave(total);
        return experience;
    }

    private IEnumerator<Wait> ActivateAnimation()
    {
        yield return Wait.For(OpenBanner());
        var runModeSequence = Won ? vorerodIvodidVictory : vorerodIvodidDefeat;
        // Only the chosen routine is created, so the classic steps, with their submitting of the
        // score, do not run in the run mode.
        yield return Wait.For(
            LocalGamestate.InRunMode ? runModeSequence.PlayAnimation(frame) : ClassicModeAnimationSequence()
        );
        inAnimation = false;
    }

    private IEnumerator<Wait> OpenBanner()
    {
        mainFrameParent.SetActive(false);
        preFrameParent.SetActive(true);
        preFrameVictory.SetActive(Won);
        preFrameDefeat.SetActive(!Won);
        audioSource.PlayOneShot(Won ? Sounds.victory : Sounds.defeat);

        yield return Wait.OverRealTime(preFrameAnimationTime, t => OpenTo(preFrameMaskACCurve.Evaluate(t)));
        // The curve need not end exactly on 1, so the banner is set fully open here.
        OpenTo(1f);

        // The height is clamped, so a curve that overshoots cannot open the mask beyond its
        // target: with a target of 200, a share of 1.1 still gives 200. The alpha takes the share
        // as it is.
        void OpenTo(float share) =>
            (preFrameMask.Height, preFrameCG.Alpha) = (Maths.Clamp01(share) * preFrameMaskTargetHeight, share);
    }

    private IEnumerator<Wait> ClassicModeAnimationSequence()
    {
        // Done while the main frame is still hidden, so it fades in with the old texts and buttons
        // already gone.
        ClearPanel();
        yield return Wait.RealSeconds(preFrameWaittime);
        yield return Wait.For(FadeInPanel());
        yield return Wait.For(Tally());
        yield return Wait.For(ShowRecordMark(Result.totalScoreFromLastMatchIsNewPersonalRecord));
        if (Won)
            yield return Wait.For(ShowCampaignLevelBeatenRewards());
        // SubmitScore runs before GrantExperience is even created, so the score is submitted
        // before the experience is shown.
        yield return Wait.For(GrantExperience(SubmitScore()));

        Result.KeepLastMatch();
        // Offered last, when the score is submitted and the match is kept.
        OfferButtons(
            frame,
            Won ? victoryButtonsClassic : defeatButtonsClassic,
            Won ? victoryClassicSelectedButton : defeatClassicSelectedButton
        );
    }

    private void ClearPanel()
    {
        victoryDisplay.Text = $"{TextTranslator.Translate("Menu/Victory")}.";
        defeatDisplay.Text = $"{TextTranslator.Translate("Menu/Defeat")}.";
        victoryParent.SetActive(Won);
        defeatParent.SetActive(!Won);

        SceneObject[] buttons = [victoryButtonsClassic, defeatButtonsClassic, victoryButtonsET, defeatButtonsET];
        // Covers the groups of both modes; OfferButtons later brings back the one that applies.
        buttons.SetAllActive(false);
        demoMaxLevel.SetActive(false);
        outcomeDisplay.Text = Outcome();
        ExplainRows();
        ClearTally();
    }

    private static string Outcome()
    {
        // The cases go from the most to the least certain: a victory, then nothing fallen, which
        // is told as giving up, then the castle, and last any other vital building.
        if (Won)
            return Numbered("Menu/All Nights Survived", NightsSurvived);
        var fallen = FallenVitalObject();
        if (fallen == null)
            return Numbered(EndedByDay ? "Menu/Gave Up Before Night" : "Menu/Gave Up", NightOfTheEnd);
        var tagged = fallen.Get<TaggedObject>();
        if (tagged != null && tagged.Has(ETag.CastleCenter))
            return Numbered("Menu/Castle Fell", NightOfTheEnd);
        // The building's name comes from the slot it stands in. Without a slot the name is empty,
        // and "<what>" simply vanishes from the sentence.
        var slot = fallen.Object.FindInParents<BuildSlot>();
        var name = slot != null ? TextTranslator.Translate(slot.LOCIDENTIFIER_NAME) : "";
        return Numbered("Menu/Building Fell", NightOfTheEnd).Replace("<what>", name);
    }

    /// <summary>The level is still loaded beneath the screen, with whatever lost it lying in ruins.</summary>
    private static Hp? FallenVitalObject()
    {
        if (LocalGamestate.instance == null)
            return null;
        // The first fallen one in the list is reported, even if several lie in ruins. Entries that
        // are gone are passed over.
        foreach (var vital in LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed)
            if (vital != null && !vital.Alive)
                return vital;
        return null;
    }

    /// <summary>
    /// Fills the placeholders after translating, so each language can place them freely: "Night
    /// &lt;n&gt; of &lt;all&gt;" with 3 and 5 becomes "Night 3 of 5". A text without a placeholder
    /// stays unchanged.
    /// </summary>
    private static string Numbered(string key, int number, int all = 0) =>
        TextTranslator.Translate(key).Replace("<n>", $"{number}").Replace("<all>", $"{all}");

    private IEnumerator<Wait> FadeInPanel()
    {
        mainFrameParent.SetActive(true);
        yield return Wait.OverRealTime(PanelFadeTime, t => mainFrameCG.Alpha = t);
        // The banner goes only after the fade, so that no gap shows between it and the panel.
        preFrameParent.SetActive(false);
        // Game time stops here. Waits that follow must count real time, or they would not end.
        Time.Scale = 0f;
    }
}
