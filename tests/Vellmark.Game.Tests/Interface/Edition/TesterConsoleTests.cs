namespace Vellmark.Game.Tests.Interface;

/// <summary>The testers' console, behind eleven clicks on the version label of the title.</summary>
public sealed class TesterConsoleTests
{
    [Fact]
    public void Eleven_clicks_on_the_version_open_the_console_and_a_typed_command_grants_gems()
    {
        using var game = new TestGame();
        Launch.Edition();
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 20
            )
        );
        var version = Scenes.Find<VersionManager>()!.ButtonVersion!.Get<UIRect>();
        for (var click = 0; click < 10; click++)
            Click(game, version);
        Assert.Empty(Scenes.FindAll<TextField>());
        Click(game, version);
        game.Run(0.5f);
        Assert.True(GameShieldManager.Instance.isForceOpenShield);

        // The line is ready to type in as it opens; after a command, a press begins the next.
        game.Keyboard.Type("gem");
        game.Step();
        game.Tap(Key.Enter);
        Assert.Equal(400, GameDataStatic.Gem);

        game.Tap(Key.Enter);
        game.Keyboard.Type("close");
        game.Step();
        game.Tap(Key.Enter);
        game.Step(2);
        Assert.Empty(Scenes.FindAll<TextField>());
        Assert.Empty(game.TakeErrors());
    }

    private static void Click(TestGame game, UIRect rect)
    {
        game.Mouse.MoveTo(rect.ToScreen(rect.Bounds.Min + rect.Size / 2));
        game.Step(2);
        game.Mouse.Click(game.Mouse.Position);
        game.Step(3);
    }
}
