/*
 * Plays one long story through the menus: the tutorial, a map begun and left after a night, the
 * same map continued and won, and a last launch that checks what was kept. The local functions
 * share the game and its gamepad: StartProgram goes from boot to the expected scene, VisitMap
 * rides to the marker, and AcceptRewards clicks through the cards with AwaitButton. Values are
 * taken before a restart and compared after it, so the order of the steps matters.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>A newcomer's first hours, from an empty data folder and by a gamepad alone.</summary>
public sealed class FirstEveningTests
{
    private const string Map = "Barleymead";

    [Fact]
    public void The_tutorial_and_a_first_map_played_in_two_sittings_leave_crowns_and_unlocks()
    {
        using var game = new TestGame();
        var hands = new Hands(game, DeviceKind.Gamepad);
        StartProgram(MatchSaveLoadHandler.TutorialMap);
        Assert.Equal([WeaponItems.Bow], PerkManager.instance.CurrentlyEquipped);
        Assert.Equal(Ending.Victory, new Pupil(game).Play());
        Assert.True(AcceptRewards() > 0);

        VisitMap();
        hands.Choose("Menu/Play");
        hands.Choose(Perks.Dowry);
        hands.Choose("Menu/Play");
        game.AwaitScene();
        // Copied into an array of its own, so later changes to the equipped list cannot alter what
        // is expected after the restart.
        Equippable[] loadout = [.. PerkManager.instance.CurrentlyEquipped];
        Assert.Contains(Perks.Dowry, loadout);
        new Autoplayer(game)
        {
            // Stops in the daylight after wave 1 is reached, so the match is left between nights
            // and must come back with that wave number.
            StopWhen = () => EnemySpawner.instance.wavenumber == 1 && DayNightCycle.instance.AfterSunrise,
        }.Play();
        game.Run(1);
        var buildings = TagManager.instance.CountObjectsWithTag(ETag.Building);
        hands.Pause();
        hands.Choose("Menu/Quit");
        Assert.True(App.QuitRequested);

        game.Restart();
        StartProgram(Launch.LevelSelect);
        VisitMap();
        hands.Choose("Menu/Continue");
        game.AwaitScene();
        Assert.Equal(loadout, PerkManager.instance.CurrentlyEquipped);
        Assert.Equal(
            (1, buildings),
            (EnemySpawner.instance.wavenumber, TagManager.instance.CountObjectsWithTag(ETag.Building))
        );
        // Taken before the map is won, so that the last launch can show that the count has grown.
        var crowns = LevelProgressManager.instance.CrownsAchieved();
        Assert.False(Catalogue.Named(Map).LevelData.beatenBest);
        Assert.Equal(Ending.Victory, new Autoplayer(game).Play());
        Assert.True(AcceptRewards() > 0);

        game.Restart();
        StartProgram(Launch.LevelSelect);
        Assert.True(LevelProgressManager.instance.CrownsAchieved() > crowns);
        Assert.True(WeaponItems.Spear.IsUnlocked);
        Assert.True(MarkerOf("Gullhaven").CanBePlayed);

        // Through the boot screen to the home panel, which Start leaves for the game beneath.
        void StartProgram(string firstScene)
        {
            Launch.Edition();
            _ = game.Pad;
            Assert.True(game.RunUntil(() => Scenes.FindAll<MainMenu_Panel>().Count == 1, seconds: 8));
            hands.Choose("Home/Start");
            game.Step(2);
            Assert.Equal(firstScene, Scenes.Active.Name);
        }

        void VisitMap()
        {
            var marker = MarkerOf(Map);
            hands.RideTo(marker.PlayerTeleportPosition);
            hands.Interact();
        }

        int AcceptRewards()
        {
            var cards = 0;
            // Counts cards until another button is selected: Accept, Accept, Continue gives 2. The
            // Choose that follows fails unless that other button is Continue.
            for (; AwaitButton() == "Menu/Accept"; cards++)
                hands.Choose("Menu/Accept");
            hands.Choose("Menu/Continue");
            game.AwaitScene();
            Assert.Equal(Launch.LevelSelect, Scenes.Active.Name);
            return cards;
        }

        string AwaitButton()
        {
            Assert.True(game.RunUntil(() => game.OpenFrame != null && game.OpenFrame.CurrentSelection != null));
            return game.OpenFrame!.CurrentSelection!.Name;
        }
    }

    /// <summary>
    /// Inactive markers count too, and Single throws unless exactly one marker has this scene name.
    /// </summary>
    private static LevelInteractor MarkerOf(string level) =>
        Scenes.FindAll<LevelInteractor>(includeInactive: true).Single(marker => marker.levelInfo.sceneName == level);
}
