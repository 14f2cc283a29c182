/*
 * Pins down how day and night follow each other: who is told and in what order, what ends a night,
 * and how the match is won or lost. Each test opens a bare match with waves built in code, begins
 * a night and runs to just before and just after the expected moment. Those short gaps are the
 * real assertions about timing, so a changed delay in the game means changed numbers here.
 * Listeners write to one shared list, which shows the order between them as well as the calls
 * themselves.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class DayNightCycleTests : IDisposable
{
    private readonly BareMatch match = new();
    private readonly List<string> heard = [];

    public void Dispose() => match.Dispose();

    [Fact]
    public void Each_phase_reaches_everyone_last_registered_first_whatever_a_listener_does()
    {
        match.Open();
        // Registered as a, b, c and told as c, b, a. b throws at dusk, yet a still hears it; c
        // unregisters during its own call, so it is missing from dawn on while nobody else is
        // skipped.
        Listen("a");
        Listen("b", _ => throw new InvalidOperationException("b fails"));
        Listen("c", self => match.Cycle.UnregisterDaytimeSensitiveObject(self));

        match.Cycle.SwitchToNight();
        // The second call must change nothing: each listener hears dusk once.
        match.Cycle.SwitchToNight();
        match.Run(2.4f);
        Assert.Equal(["c early", "b early", "a early", "c dusk", "b dusk", "a dusk", "b dawn", "a dawn"], heard);
        Assert.Equal((false, false), (match.Cycle.IsNight, match.Cycle.AfterSunrise));

        // Dawn has been heard at 2.4 seconds and sunrise not yet; it must come by 2.7. The first
        // eight entries are already checked, so the slice holds just the new ones.
        match.Run(0.3f);
        Assert.Equal(["b sunrise", "a sunrise"], heard[8..]);
        Assert.Contains("b fails", Assert.Single(match.TakeErrors()));
    }

    [Fact]
    public void A_night_lasts_until_all_have_come_and_all_are_dead()
    {
        match.Open(line => [new(new Spawn(BareMatch.Dummy, line, count: 2, interval: 3)), new()]);
        match.Cycle.SwitchToNight();
        match.Run(1);
        // Kills the first dummy while the second, due 3 seconds after it, has not come. An empty
        // field must not end the night by itself.
        Hp.KillAllEnemyUnits();
        match.Run(10);
        Assert.True(match.Cycle.IsNight);

        Hp.KillAllEnemyUnits();
        match.Step(3);
        Assert.False(match.Cycle.IsNight);
    }

    [Fact]
    public void Timers_run_the_days_once_there_is_a_castle_and_end_nights_with_enemies_alive()
    {
        match.Open(
            line => [new(new Spawn(BareMatch.Dummy, line, 1, 0)), new()],
            scene => scene.Add("Broom").Add<AutoKillAllEnemiesBeforeSunrise>()
        );
        match.Cycle.SetToAutoDayLength(2);
        match.Cycle.SetToAutoNightLength(3);
        // Without a castle the timer stands still, so all 2 seconds remain after 5 have passed.
        match.Run(5);
        Assert.Equal(2, match.Cycle.RemainingAutoDayTime);

        match.Place(Vector3.Zero, ETag.CastleCenter);
        // From the castle's placing, 2 seconds of day and 3 of night make 5. At 4.9 it is still
        // night with the enemy alive; at 5.2 it is day, and the added component has cleared the
        // field.
        match.Run(4.9f);
        Assert.Equal((true, 1), (match.Cycle.IsNight, match.Tags.EnemyUnits.Count));
        match.Run(0.3f);
        Assert.Equal((false, 0), (match.Cycle.IsNight, match.Tags.EnemyUnits.Count));
    }

    [Fact]
    public void The_last_sunrise_wins_the_match_for_good()
    {
        match.Open(_ => [new(), new()]);
        match.PlayNight();
        Assert.Equal(LocalGamestate.State.InMatch, match.State);

        match.PlayNight();
        // Even a forced change must not turn a victory into a defeat.
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat, forceTransition: true);

        Assert.Equal(LocalGamestate.State.AfterMatchVictory, match.State);
        Assert.True(match.Record.beaten);
        // One entry for the start and one after each of the two nights, 500 points apart. The net
        // worth stays at 10 because nothing is earned or spent.
        Assert.Equal([0, 500, 1000], match.Record.dayToDayScore);
        Assert.Equal([10, 10, 10], match.Record.dayToDayNetworth);
    }

    [Fact]
    public void The_fall_of_a_vital_object_loses_the_match()
    {
        match.Open(more: scene =>
            scene.Find<LocalGamestate>()!.objectsThatTriggerLoseWhenDestroyed.Add(scene.Find<Hp>()!)
        );
        // The object registered above is the first with health in the scene, so the test relies on
        // that being the player.
        match.Tags.Players[0].Hp.TakeDamage(1000);

        Assert.Equal(LocalGamestate.State.AfterMatchDefeat, match.State);
    }

    [Fact]
    public void An_object_that_dies_outright_still_brings_the_day()
    {
        match.Open(line => [new(new Spawn(BareMatch.Dummy, line, 1, 0)), new()]);
        match.Cycle.SwitchToNight();
        // The gate is placed by hand and is not part of the wave. The spawned dummy is left alive,
        // so the day can come only from the gate's death.
        var gate = BareMatch.Dummy.Instantiate().Add<OnDeathStartNextDay>();
        match.Step();

        gate.Get<Hp>().TakeDamage(1000);
        match.Run(2.1f);

        Assert.False(match.Cycle.IsNight);
    }

    [Theory]
    [InlineData(ETag.Monster, false)]
    [InlineData(ETag.Boss, true)]
    public void A_stalled_night_is_ended_unless_a_boss_lives(ETag kind, bool stillNight)
    {
        match.Open(
            line => [new(new Spawn(BareMatch.Enemy("Stuck", kind), line, 2, 0)), new()],
            scene => scene.Add("Ties").Add<TieBreaker>()
        );
        match.Cycle.SwitchToNight();
        // The two enemies never die by the test's hand. The tie is broken between 31.5 and 32.5
        // seconds, and a living boss prevents it.
        match.Run(31.5f);
        Assert.True(match.Cycle.IsNight);

        match.Run(1);
        Assert.Equal(stillNight, match.Cycle.IsNight);
    }

    [Fact]
    public void Holding_the_call_brings_the_night_but_not_while_the_sun_is_rising()
    {
        match.Open(more: AddNightCall);
        match.Place(Vector3.Zero, ETag.CastleCenter);
        match.Cycle.SwitchToNight();
        match.Run(0.1f);

        // The button is pressed during the night and never released. At 3.3 seconds after
        // nightfall the wave is still 0, and by 3.7 the held call has brought wave 1.
        TouchUIManager.Instance!.OnCallNight_press();
        match.Run(3.2f);
        Assert.Equal(0, match.Spawner.Wavenumber);

        match.Run(0.4f);
        Assert.Equal(1, match.Spawner.Wavenumber);

        // Builds the smallest scene in which the call can work, with a blank part for each
        // reference it is given.
        static void AddNightCall(Scene scene)
        {
            var ring = scene.Add("Night Call");
            ring.Add<TouchUIManager>();
            ring.Add(
                new NightCall
                {
                    targetGraphic = Part<UIImage>(),
                    targetFill = Part<UIImage>(),
                    background = Part<UIImage>(),
                    nightCallCueText = Part<Label>(),
                    nightCallTimeText = Part<Label>(),
                    fullFeedback = Part<Feedback>(),
                    nightCallAudio = Part<SoundSource>(),
                    scaleParent = ring,
                }
            );
            // A library with no clips in it: the source plays silence.
            VellmarkAudioManager.instance.audioContent = Activator.CreateInstance<AudioSet>();

            T Part<T>()
                where T : Component, new() => ring.AddChild(typeof(T).Name).Add<T>();
        }
    }

    /// <summary>
    /// Hands each listener the shared list; the optional action lets a test misbehave in the middle
    /// of a round of calls.
    /// </summary>
    private void Listen(string name, Action<IDaytimeSensitive>? atDusk = null) =>
        match.Cycle.RegisterDaytimeSensitiveObject(new Listener(name, heard, atDusk));

    private sealed class Listener(string name, List<string> heard, Action<IDaytimeSensitive>? atDusk)
        : IDaytimeSensitive
    {
        public void OnDuskEarly() => heard.Add($"{name} early");

        public void OnDusk()
        {
            // Written down before the action runs, so a listener that throws still leaves its
            // trace.
            heard.Add($"{name} dusk");
            atDusk?.Invoke(this);
        }

        public void OnDawn_BeforeSunrise() => heard.Add($"{name} dawn");

        public void OnDawn_AfterSunrise() => heard.Add($"{name} sunrise");
    }
}
