/*
 * Plays the end-of-match screen through with button presses alone, from the score past the rewards
 * to the level select, once with a working save and once with one that cannot be written. The
 * scores go to the transition manager first, and the other frames are closed before AddScreen
 * builds the screen from bare parts. After that, taps alternate with simulated time, and the
 * checks compare what the screen shows with what the perk and level managers hold.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class PlainEndScreenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Presses_lead_through_the_score_and_the_rewards_to_the_map_even_if_saving_fails(bool savingFails)
    {
        using var match = TestMatch.OnField();
        var perks = PerkManager.instance;
        // Enough for the first level and 50 more, so the test must end at level 2 with 50 xp left
        // over.
        var total = perks.metaLevels[0].requiredXp + 50;
        // The parts add up to the total again: (total - 30) + 10 + 20.
        SceneTransitionManager.instance.TransitionFromGameplayToEndScreen(total - 30, 10, 20, 0);
        UIFrameManager.instance.CloseAllFrames();
        // A directory standing at the save file's path makes writing the file fail.
        if (savingFails)
            Directory.CreateDirectory(SaveLoadManager.instance.FullSaveFilePath);
        var screen = AddScreen();

        match.Run(1);
        Assert.Equal(("+10", $"{total}"), (screen.goldBonus.Text, screen.totalScore.Text));
        match.Tap(Actions.Interact);
        match.Run(7);
        // The screen already announces level 2 while the perk manager is still at level 1; it has
        // moved on by the time the map is reached.
        Assert.Equal(
            (true, "Level 2", 1),
            (screen.rewardDisplayUI.ActiveSelf, screen.currentLevelTxt2.Text, perks.level)
        );
        match.Tap(Actions.Interact);
        match.Run(1);
        match.Tap(Actions.Interact);
        match.AwaitScene();

        Assert.Equal((Launch.LevelSelect, 2, 50), (Scenes.Active.Name, perks.level, perks.xp));
        Assert.Equal(total, LevelProgressManager.instance.GetLevelDataForScene(match.Level.Name)!.highscoreBest);
        Assert.Equal(savingFails, match.TakeErrors().Count > 0);
        // File.Exists is false for a directory, so this holds in the failing case too.
        Assert.Equal(!savingFails, File.Exists(SaveLoadManager.instance.FullSaveFilePath));
    }

    private static AfterMatchUIManager AddScreen()
    {
        var root = Scenes.Active.Add("After the Match");
        return root.Add(
            new AfterMatchUIManager
            {
                scoreScreenUI = Panel(),
                newPersonalBest = Panel(),
                graphs = Panel(),
                levelingProgressUI = Panel(),
                rewardDisplayUI = Panel(),
                maxLevelReachedUI = Panel(),
                demoLockedUI = Panel(),
                ingameHighscore = Text(),
                goldBonus = Text(),
                mutationBonus = Text(),
                totalScore = Text(),
                currentLevelTxt1 = Text(),
                currentLevelTxt2 = Text(),
                xpDisplay = Text(),
                itemName = Text(),
                itemDescription = Text(),
                levelingBarBack = Panel().Add<UIRect>(),
                levelingBarFront = Panel().Add<UIRect>(),
                rewardPreview1 = Panel().Add<UIImage>(),
                rewardPreview2 = Panel().Add<UIImage>(),
            }
        );

        SceneObject Panel() => root.AddChild("Part");
        Label Text() => Panel().Add<Label>();
    }
}
