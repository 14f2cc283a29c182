/*
 * Loses matches on purpose, goes back in by the different ways on offer, and checks where play
 * resumes and whether the no-retry bonus is still earned. The tests share LoseTheCastle, which
 * leaves the match in its defeat state. What happens next is steered by the static save state of
 * MatchSaveLoadHandler, so its flags are set before the scene change that reads them.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>What the ways back into a lost match do, and what a match begun again still earns.</summary>
public sealed class TryingAgainTests
{
    private const string Castle = "slots: { castle: { kind: Castle, at: [0, 8], built: [0] } }";

    private static ScoreManager Scores => ScoreManager.instance;

    [Fact]
    public void A_match_begun_again_after_a_loss_is_not_played_in_one_go_until_its_map_is_chosen_afresh()
    {
        using var match = TestMatch.OnField(Castle);
        LoseTheCastle(match);

        // Start over: no save comes with it, and none has been written yet.
        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        SceneTransitionManager.instance.RestartCurrentLevel();
        match.AwaitScene();
        // The points give a bonus something to grow from, so the zeros below mean that it was
        // refused and not that there was no score.
        Scores.AddDebugPoints(500);
        Assert.Equal((0, 0), (Scores.VictoryNoRetryBonus, Scores.DefeatNoRetryBonus));

        // Its first morning's save carries it, so resuming that save later still earns nothing.
        match.SkipNight();
        Assert.True(MatchSaveLoadHandler.CurrentSave!.hadRestarts);

        // The save marked with hadRestarts is loaded first, so the bonus of 51 shows that choosing
        // the map afresh clears a mark that was really there.
        MatchSaveLoadHandler.TryLoadRun(match.Level.Name);
        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        SceneTransitionManager.instance.TransitionToScene(match.Level.Name);
        match.AwaitScene();
        Scores.AddDebugPoints(500);
        Assert.Equal(51, Scores.DefeatNoRetryBonus);
    }

    /// <summary>
    /// The wave number is -1 before the first night and 0 with one night behind. A loss in the
    /// first night goes back to calling it, and a loss in the second goes back to that day's first
    /// building lesson.
    /// </summary>
    [Theory]
    [InlineData("attack", "callNight", -1)]
    [InlineData("rememberMeleeAttack", "buildHousesA", 0)]
    public void A_lost_tutorial_night_is_tried_again_from_its_morning_with_the_lessons_done_kept(
        string lostAt,
        string lessonAgain,
        int nightsBehind
    )
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        Assert.True(new Pupil(match).PlayUntil(lostAt));
        LoseTheCastle(match);
        var screen = UIFrameManager.instance.endOfMatchFrame.Get<EndOfMatchScoreUIHelper>();
        Assert.True(match.RunUntil(() => screen.defeatButtonsClassic.ActiveInHierarchy, seconds: 60));

        new Hands(match, DeviceKind.Keyboard).Choose("Menu/Try Again");
        match.AwaitScene();
        match.Run(1);

        Assert.Equal((LocalGamestate.State.InMatch, nightsBehind), (match.State, EnemySpawner.instance.Wavenumber));
        Assert.Equal(lessonAgain, Pupil.Lesson);
        // The practice targets belong to a lesson already done, so they must not come back with
        // the morning.
        Assert.Equal(0, TagManager.instance.CountObjectsWithTag(ETag.PracticeTargets));
        Assert.Equal(1, match.Slot(Castles.Castle).Level);
        // A new Pupil picks up from the restored lesson, which shows that the tutorial can still
        // be finished from there.
        Assert.Equal(Ending.Victory, new Pupil(match).Play());
        match.Run(3);
        Assert.True(SceneTransitionManager.instance.ingameScoreFromLastMatch > 0);
        // The score above is more than zero, so only the bonus is lost by trying again.
        Assert.Equal(0, SceneTransitionManager.instance.noRetryBonusScoreFromLastMatch);
    }

    private static void LoseTheCastle(TestMatch match)
    {
        // The castle can be hurt only by night. Some callers arrive with the night already begun,
        // so it is started only when needed.
        if (!DayNightCycle.instance.IsNight)
            DayNightCycle.instance.SwitchToNight();
        match.Run(1);
        LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
        match.Run(2);
        Assert.Equal(LocalGamestate.State.AfterMatchDefeat, match.State);
    }
}
