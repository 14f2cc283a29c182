/*
 * Drives the game with scripted input to check that a press or hold acts only on what it was meant
 * for. Each test starts a TestMatch, on a small field described in text or on the tutorial map,
 * which is disposed when the test ends. Input calls are mixed with Run, which lets time pass, and
 * the results are read from the match and from singletons such as UIFrameManager, so those reads
 * come after the match has begun. Several waits are measured against UIFrame.SettleTime, within
 * which a newly shown screen is expected to ignore presses.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>A press does one thing: the press that ends a fight or picks a branch never also acts on what follows.</summary>
public sealed class OnePressTests
{
    private static UIFrameManager Frames => UIFrameManager.instance;

    [Fact]
    public void Space_mashed_from_the_fall_of_the_castle_hurries_the_count_but_presses_no_button()
    {
        using var match = TestMatch.OnField("slots: { castle: { kind: Castle, at: [0, 8], built: [0] } }");
        DayNightCycle.instance.SwitchToNight();
        match.Run(1);
        LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
        var screen = Frames.endOfMatchFrame.Get<EndOfMatchScoreUIHelper>();

        // A stab every fifth of a second, from the fall until the buttons have been up for a moment.
        var mashedSinceButtons = 0f;
        // The stabs stop at 0.8 of SettleTime so that they fall while the buttons must still
        // ignore them. The count grows by 0.2 a pass (0.1 held, 0.1 released), so it passes the
        // limit by less than 0.2.
        while (mashedSinceButtons < UIFrame.SettleTime * 0.8f)
        {
            match.Hold(Actions.Interact, 0.1f);
            match.Run(0.1f);
            // Only passes with the buttons showing are counted, since the score count before them
            // takes its own time.
            if (screen.defeatButtonsClassic.ActiveInHierarchy)
                mashedSinceButtons += 0.2f;
            // Without this limit the loop would never end if the buttons stayed hidden.
            Assert.True(Time.Now < 60f, "The buttons never came up.");
        }

        // The selected button matters as much as the open frame, because the Confirm further down
        // presses whatever is selected.
        Assert.Equal(
            (Frames.endOfMatchFrame, LocalGamestate.State.AfterMatchDefeat, "Menu/Back to Map"),
            (match.OpenFrame, match.State, match.OpenFrame!.CurrentSelection!.Name)
        );
        Assert.Equal(TextTranslator.Translate("Menu/Castle Fell").Replace("<n>", "1"), screen.outcomeDisplay.Text);

        // Once settled, the first button takes the player back to the map, and the match stays as it was left.
        match.Run(UIFrame.SettleTime);
        match.Tap(Actions.Confirm);
        match.AwaitScene();
        Assert.Equal("Level Select", Scenes.Active.Name);
    }

    [Fact]
    public void Confirming_a_branch_with_space_shows_the_next_price_only_once_space_is_let_go()
    {
        using var match = TestMatch.OnField("gold: 6\nslots: { hut: { kind: Swordsmen Hut, at: [0, 6] } }");
        var hut = match.Slot(UnitHuts.SwordsmenHut);
        match.StandAt(hut);
        match.Run(1);
        match.Hold(Actions.Interact, 2f);
        Assert.Equal(Frames.choiceFrame, match.OpenFrame);

        // The key is set directly rather than tapped, because it has to stay down through the
        // confirmation and the time after it.
        match.Keyboard.SetButton((int)Key.Space, true);
        match.Run(1.5f);
        // No frame is open, the hut is at level 1 and the gold has gone from 6 to 2. Space is
        // still down, so a lower figure would mean that the same press had begun to pay for the
        // next level.
        Assert.Equal((null, 1, 2), (match.OpenFrame, hut.Level, match.Gold));
        Assert.False(hut.Interactor.costDisplay.Object.ActiveInHierarchy);

        // Letting go brings the price up, but does not pay: the gold is still 2.
        match.Keyboard.SetButton((int)Key.Space, false);
        match.Run(0.5f);
        Assert.Equal(2, match.Gold);
        Assert.True(hut.Interactor.costDisplay.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Holding_the_night_call_beside_a_building_says_why_the_night_does_not_come()
    {
        using var match = TestMatch.OnField(
            "gold: 5\nslots: { castle: { kind: Castle, at: [0, 20], built: [0] }, house: { kind: House, at: [0, 6] } }"
        );
        match.StandAt(match.Slot(Houses.House));
        match.Run(1);
        var call = NightCall.instance;

        match.Set(Actions.CallNight, down: true);
        // Two seconds is longer than the 0.6 + 1 seconds that bring the night further down, so it
        // is the building and not too short a hold that keeps the day.
        match.Run(2);
        Assert.False(DayNightCycle.instance.IsNight);
        Assert.True(call.heldBackPanel!.ActiveInHierarchy);
        // Only the first 12 characters are compared, which leaves the rest of the hint free to
        // differ. A translation shorter than that would make the range throw.
        Assert.Contains(TextTranslator.Translate("Menu/Night Held Back")[..12], call.heldBackHint!.Text);
        match.Set(Actions.CallNight, down: false);
        match.Step();
        Assert.False(call.heldBackPanel.ActiveInHierarchy);

        // A few steps off, the same hold brings the night, and says nothing more.
        match.PutHeroAt(-12, -8);
        match.Set(Actions.CallNight, down: true);
        match.Run(0.6f);
        Assert.False(call.heldBackPanel.ActiveInHierarchy);
        match.Run(1);
        Assert.True(DayNightCycle.instance.IsNight);
    }

    [Fact]
    public void Space_tapped_twice_a_second_from_the_tutorials_victory_lets_every_screen_be_seen_and_ends_at_the_next_gate()
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        Assert.Equal(Ending.Victory, new Pupil(match).Play());

        // Each screen that comes up, as the frame in charge or the kingdom, and how long it stood before a press moved on.
        List<(string Screen, float Opened)> seen = [];
        // A frame in charge comes before the scene, and the kingdom counts only once it has
        // settled. Null stands for the moments between screens, which the loop below does not
        // record.
        string? Screen() =>
            match.FrameInCharge != null ? match.FrameInCharge.Object.Name
            : Scenes.Active.Name == "Level Select" && LevelSelectManager.HasSettled ? "Level Select"
            : null;
        // Each pass is half a second, 0.1 held and 0.4 released, so 90 seconds allow at most 180
        // presses before the loop gives up.
        for (var clock = 0f; clock < 90f && !(seen.Count > 0 && seen[^1].Screen == "Level Select"); clock += 0.5f)
        {
            // A screen is recorded only when it differs from the last one, and before this pass
            // presses anything, so the press cannot hide a screen already up.
            if (Screen() is { } screen && (seen.Count == 0 || seen[^1].Screen != screen))
                seen.Add((screen, Time.RealNow));
            match.Hold(Actions.Interact, 0.1f);
            match.Run(0.4f);
        }
        match.Run(1);

        Assert.Equal("Level Select", seen[^1].Screen);
        Assert.Contains(seen, screen => screen.Screen == "Reward");
        // Neighbouring entries are compared, so a screen's time runs until the next one was seen,
        // with any gap between them included.
        for (var i = 1; i < seen.Count; i++)
            Assert.True(
                seen[i].Opened - seen[i - 1].Opened >= UIFrame.SettleTime,
                $"{seen[i - 1].Screen} went by unseen"
            );
        // Single also checks that exactly one marker leads to this map, since it throws otherwise.
        var gate = LevelSelectManager.instance.levelInteractors.Single(marker =>
            marker.levelInfo.sceneName == "Barleymead"
        );
        Assert.True(Vector3.Distance(gate.PlayerTeleportPosition, match.Hero.Position) < 4f);

        // The one press that the kingdom took, once in view, asks about the next map.
        Assert.Equal(UIFrameManager.instance.levelSelectFrame, match.OpenFrame);
        Assert.Equal("Barleymead", LevelInteractor.lastActiveLevelInfo!.sceneName);
    }

    [Fact]
    public void Space_held_from_the_tutorials_victory_presses_nothing_until_it_is_let_go()
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        Assert.Equal(Ending.Victory, new Pupil(match).Play());
        var reward = UIFrameManager.instance.levelUpRewardFrame;

        match.Keyboard.SetButton((int)Key.Space, true);
        // Thirty seconds of one unbroken press must leave both the reward frame and the scene as
        // they were.
        match.Run(30);
        Assert.Equal(reward, match.OpenFrame);
        Assert.Equal("Zozuzev(Tutorial)", Scenes.Active.Name);

        match.Keyboard.SetButton((int)Key.Space, false);
        // The pause after the release makes the Confirm a new press, which the reward frame must
        // then accept.
        match.Run(0.5f);
        match.Tap(Actions.Confirm);
        match.Step(2);
        Assert.NotEqual(reward, match.OpenFrame);
    }
}
