/*
 * Plays the run mode from stage choice to victory, defeat, abandonment and relaunch, and checks
 * what is carried over. The run is static state reached through the static import, so the match
 * field has to exist first and the constructor then calls EnterRunMode to load a run into it.
 * Tests set CurrentRun or confirm a choice, call GoToStage to change scene, and use match.Restart
 * as the relaunch. Disposing the match ends each test.
 */
using static Vellmark.Game.Match.VorerodIvodidRunManager;

namespace Vellmark.Game.Tests.Match;

public sealed class RunTests : IDisposable
{
    private readonly BareMatch match = new();

    public RunTests() => EnterRunMode();

    public void Dispose() => match.Dispose();

    [Fact]
    public void The_offers_are_the_same_until_one_is_taken_even_after_a_relaunch()
    {
        var offers = Offers();
        Assert.Equal(3, GetMapChoices().DistinctBy(choice => choice.mapName).Count());

        match.Step();
        match.SkipAhead(TimeSpan.FromHours(1));
        match.Restart();
        CreateFreshRun();

        // Stepping, an hour's wait, a restart and even a fresh run must not reroll the offers,
        // because no choice was confirmed in between.
        Assert.Equal(offers, Offers());

        // Flattening each choice to text makes the comparison one of contents, so newly built
        // choice objects after the restart still count as equal.
        static List<string> Offers() =>
            [
                .. GetMapChoices()
                    .Select(choice =>
                        $"{choice.mapName} {choice.containedWeapon} {string.Join(',', choice.containedPerks)}"
                    ),
            ];
    }

    [Fact]
    public void The_stage_played_is_the_one_previewed_with_the_perks_left_on()
    {
        var choice = GetMapChoices()[2];
        ConfirmChoice(choice);
        // Switching off the first perk and saving before the restart proves that the choice of
        // perks is read back from the save.
        CurrentRun.disabledPerks.Add(choice.containedPerks[0]);
        SaveRun(CurrentRun);
        match.Restart();
        EnterRunMode();

        GoToStage();

        Assert.Equal((choice.mapName, choice.goldAtStart), (Scenes.Active.Name, match.Gold));
        Assert.Equal(
            choice.waveInfos.Select(night => night.goldReward),
            match.Spawner.waves.Select(wave => wave.GetWaveInfo().goldReward)
        );
        Assert.Equal([choice.containedPerks[1], choice.containedWeapon], match.PerkManager.CurrentlyEquipped);
        // Both perks of the confirmed choice are excluded from later offers, including the one
        // that was switched off.
        Assert.Empty(GetMapChoices().SelectMany(next => next.containedPerks).Intersect(choice.containedPerks));
    }

    [Fact]
    public void A_won_stage_moves_the_run_on_and_leaves_the_campaign_untouched()
    {
        (CurrentRun.currentMap, CurrentRun.inGame) = ("Duskmaw", true);
        GoToStage();
        var record = LevelProgressManager.ActiveRecord!;

        for (var night = 0; night < 3; night++)
            match.PlayNight();
        // Saving the score to the campaign record is asked for explicitly; the record must still
        // show no win and a highscore of 0.
        record.SaveScoreAndStatsToBestIfBest(endOfMatch: false);

        Assert.Equal(
            (1, "Barleymead", false, true),
            (CurrentRun.stage, CurrentRun.currentMap, CurrentRun.inGame, HasOngoingRun)
        );
        Assert.Equal((false, 0), (record.beatenBest, record.highscoreBest));
        Assert.False(MatchSaveLoadHandler.IsLoadingPermitted);
    }

    [Fact]
    public void The_stage_counter_stops_where_the_best_run_still_holds_its_bonus()
    {
        (CurrentRun.stage, CurrentRun.score) = (VorerodIvodidRun.LastStage - 1, int.MaxValue - 5);

        OnVictory();
        OnVictory();

        // Starting one below LastStage, the second victory must leave the stage where the first
        // put it.
        Assert.Equal(VorerodIvodidRun.LastStage, CurrentRun.stage);
        // The bonus of 2,146,225,000 still fits an int, but adding a score of int.MaxValue - 5
        // would overflow, so the total is held at int.MaxValue.
        Assert.Equal((2_146_225_000, int.MaxValue), (CurrentRun.StageBonusScore, CurrentRun.OverallScore));
    }

    [Fact]
    public void Leaving_during_a_night_loses_the_run()
    {
        ConfirmChoice(GetMapChoices()[0]);
        GoToStage();
        // The restart comes after nightfall, with the stage entered but undecided, so returning to
        // it must give a defeat and end the run.
        match.Cycle.SwitchToNight();
        match.Restart();
        EnterRunMode();

        GoToStage();

        Assert.Equal((LocalGamestate.State.AfterMatchDefeat, false), (match.State, HasOngoingRun));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void An_abandoned_run_comes_back_only_until_its_successor_has_begun(bool successorBegan, int stage)
    {
        CurrentRun.stage = 5;
        DiscardActiveRun();
        CreateFreshRun();
        if (successorBegan)
        {
            ConfirmChoice(GetMapChoices()[0]);
            OnDefeat();
        }

        TurnLastDiscardedRunIntoCurrentRun();

        Assert.Equal(stage, CurrentRun.stage);
    }

    /// <summary>
    /// The first text is valid JSON with an unknown map: stage 3 and the score survive, giving 5200
    /// + 9000 = 14200. The second breaks off inside a string, so nothing is kept and the total is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("""{"currentMap":"Atlantis","stage":3,"score":5200,"currentWeapon":{"id":7}}""", 14200)]
    [InlineData("""{"currentMap":"Gull""", 0)]
    public void A_damaged_run_file_still_leads_to_a_map(string text, int overallScore)
    {
        File.WriteAllText(SavePath, text);

        GoToStage();

        Assert.Equal(("Barleymead", overallScore), (Scenes.Active.Name, CurrentRun.OverallScore));
    }

    private static void EnterRunMode()
    {
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        MatchSaveLoadHandler.TryLoadRun(MatchSaveLoadHandler.RunModeMap);
    }

    private void GoToStage()
    {
        LoadNextMap();
        // The scene changes only part of the way through the transition, so 1.2 seconds are played
        // before a test looks at the stage.
        match.Run(1.2f);
    }
}
