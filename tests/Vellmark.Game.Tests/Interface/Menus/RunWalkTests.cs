namespace Vellmark.Game.Tests.Interface;

/// <summary>The run mode, from its marker to its last score.</summary>
public sealed class RunWalkTests
{
    private static VorerodIvodidRun Run => VorerodIvodidRunManager.CurrentRun;

    [Fact]
    public void A_run_outlasts_a_restart_and_pays_out_when_it_is_lost_without_touching_the_campaign()
    {
        using var game = new TestCampaign();
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        runner.TakeStage();
        var map = Scenes.Active.Name;
        Assert.NotEmpty(EnemySpawner.instance.waves);
        game.SkipNight();
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchVictory);
        runner.AwaitResults();
        runner.Press("Menu/Back to Map");
        game.AwaitScene();
        var score = Run.score;

        game.Restart();
        runner.OpenMenu();
        runner.Press("Menu/Continue");
        Assert.Equal((1, score), (Run.stage, Run.score));
        runner.TakeStage();
        Assert.Equal(Ending.Defeat, new Autoplayer(game, PlayStyle.Idle).Play());
        runner.AwaitResults();

        Assert.True(LevelProgressManager.instance.VorerodIvodidHighscore > score);
        Assert.NotEqual((1, 0), (PerkManager.instance.level, PerkManager.instance.xp));
        Assert.False(VorerodIvodidRunManager.HasOngoingRun);
        Assert.False(Catalogue.Named(map).LevelData.beatenBest);
    }

    [Fact]
    public void Once_warned_a_night_is_left_for_the_map()
    {
        using var game = new TestCampaign();
        var hands = BeginARun(game);
        DayNightCycle.instance.SwitchToNight();
        game.Run(1);

        hands.Pause();
        hands.Choose("Menu/Back to Map");
        Assert.Equal("Menu/Leave the Night", game.OpenFrame!.Object.Name);
        hands.Choose("Menu/Leave");
        game.AwaitScene();
        Assert.Equal(Launch.LevelSelect, Scenes.Active.Name);
    }

    [Fact]
    public void Once_warned_a_run_is_given_up_at_once()
    {
        using var game = new TestCampaign();
        var hands = BeginARun(game);

        hands.Pause();
        hands.Choose("Menu/Give Up");
        hands.Choose("Menu/Resign");
        game.Step(3);
        Assert.Equal(LocalGamestate.State.AfterMatchDefeat, LocalGamestate.instance.CurrentState);
        Assert.Same(UIFrameManager.instance.endOfMatchFrame, game.OpenFrame);
    }

    private static Hands BeginARun(TestCampaign game)
    {
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        runner.TakeStage();
        return new Hands(game, DeviceKind.Keyboard);
    }
}
