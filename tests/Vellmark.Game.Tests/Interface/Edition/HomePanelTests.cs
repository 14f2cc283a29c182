namespace Vellmark.Game.Tests.Interface;

/// <summary>The edition's way in: the boot screen, the title's backdrop and the home panel over the game.</summary>
public sealed class HomePanelTests
{
    public static readonly TheoryData<DeviceKind> Devices = [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_boot_leads_through_the_home_panel_into_the_tutorial(DeviceKind device)
    {
        using var game = new TestGame();
        var hands = new Hands(game, device);
        Launch.Edition();
        Assert.True(game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 5));

        // The backdrop hides the game getting ready beneath, and holds the hero.
        Assert.True(game.RunUntil(() => Scenes.Active.Name == MatchSaveLoadHandler.TutorialMap, seconds: 10));
        Assert.True(LocalGamestate.instance.PlayerFrozen);
        Assert.True(game.RunUntil(() => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null, seconds: 4));

        hands.Choose("Home/Start");
        game.Step(3);
        Assert.Empty(Scenes.FindAll<MainMenu_Panel>());
        Assert.Null(game.FrameInCharge);
        Assert.False(LocalGamestate.instance.PlayerFrozen);
        Assert.Equal(1, Preferences.GetInt("HasPlayedTutorial"));
        Assert.Empty(game.TakeErrors());
    }
}
