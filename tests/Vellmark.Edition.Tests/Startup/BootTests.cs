/*
 * Boots the login and menu managers in a sandbox whose title data comes from a variable, and
 * checks that the menu loads once and that a failed upload cleans up after itself.
 */
namespace Vellmark.Edition.Tests.Startup;

public sealed class BootTests
{
    [Fact]
    public void Offline_the_boot_logs_in_and_loads_the_menu_once()
    {
        const string TitleData = """{"AdsLevel": 3, "ratelevel": "soon"}""";
        using var game = new Sandbox(
            outside => outside with { Variable = name => name == "VELLMARK_TITLE_DATA" ? TitleData : null },
            typeof(EventManager).Assembly
        );
        var loads = 0;
        Scenes.Register(new SceneTemplate("_StartMenu", _ => loads++));
        Scenes.LoadNow(
            new SceneTemplate("Boot", scene => scene.Add("Boot").Add<ChannelSDKManager>().Object.Add<MainMenuManager>())
        );
        Assert.True(game.RunUntil(() => PlayFabStatic.PlayFabID != "", seconds: 1));
        MainMenuManager.Instance.ActionFunc(false);
        game.Run(seconds: 11);
        // "AdsLevel" is a number and beats its fallback of 7, while "soon" is none and yields the
        // fallback of 4.
        Assert.Equal(
            (1, 3, 4),
            (loads, PlayFabStatic.GetTitleNumber("AdsLevel", 7), PlayFabStatic.GetTitleNumber("ratelevel", 4))
        );

        PlayFabStatic.UploadFile("notes");
        game.Step(2);
        // The failed upload must give its lock back.
        Assert.Equal((1, 0), (game.TakeErrors().Count, PlayFabStatic.GlobalFileLock));
    }
}
