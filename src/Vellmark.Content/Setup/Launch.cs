namespace Vellmark.Content.Setup;

/// <summary>What every run of the game begins with: its scenes, and the managers that outlive them all.</summary>
public static class Launch
{
    public const string LevelSelect = "Level Select";

    /// <summary>The managers alone, for going straight to a level.</summary>
    private static readonly SceneTemplate Backstage = new("_Backstage", AddManagers);

    /// <summary>A progress file with every item earned and every level beaten.</summary>
    private static string EverythingWon =>
        string.Concat([
            $"Perk Level\n{Progression.NewPerkManager().metaLevels.Count + 1}\n\n",
            .. Catalogue.All.Select(level => $"Level\n{level.sceneName}\n\nBeaten\n1\n\n"),
        ]);

    /// <summary>Starts the game as a player finds it.</summary>
    public static void Game()
    {
        RegisterScenes();
        Scenes.LoadNow(StartMenu.Template);
    }

    /// <summary>The edition's first scene, which logs in and then loads the title.</summary>
    private static readonly SceneTemplate Boot = new("Boot", BootScreen.AddTo);

    /// <summary>Starts the game as the edition's player finds it: through the boot screen.</summary>
    public static void Edition()
    {
        RegisterScenes();
        Scenes.LoadNow(Boot);
    }

    /// <summary>Starts the managers and the interface, and leaves it to the caller where to go.</summary>
    public static void Managers()
    {
        RegisterScenes();
        Scenes.LoadNow(Backstage);
    }

    private static void RegisterScenes()
    {
        Scenes.Register(StartMenu.Template);
        Scenes.Register(InterfaceScene.Template);
        Scenes.Register(LevelSelectScene.Template);
        foreach (var level in Level.All)
            Scenes.Register(level.Scene);
    }

    /// <summary>They keep themselves from then on.</summary>
    public static void AddManagers(Scene scene)
    {
        scene.Add(PlayerServices.Quoting(Quotes.NewTable).Build());
        scene.Add("Perks").Add(Progression.NewPerkManager());
        scene.Add("Progress").Add(new LevelProgressManager { levelInfos = [.. Catalogue.All] });
        scene.Add("Debug").Add(new DebugController { maxedSaveFile = EverythingWon });
        scene.Add("Saves").Add(new SaveLoadManager { allEquippablesID = [.. Items.All] });
        scene.Add(Clouds.Template.Build());
    }
}
