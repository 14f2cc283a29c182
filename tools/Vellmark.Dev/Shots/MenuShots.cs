namespace Vellmark.Dev.Shots;

/// <summary>The title, the level select and the frames before a level, in each language.</summary>
public static class MenuShots
{
    private static readonly (string Name, Action<TestCampaign> Stage)[] Moments =
    [
        ("title", BackToTitle),
        ("map", game => game.StandAt(game.MarkerOf("Barleymead").PlayerTeleportPosition)),
        ("pause", game => game.Tap(Actions.PauseMenu)),
        ("pre-level", game => game.Visit("Barleymead")),
        ("highscores", game => Open(game, "Menu/Highscores")),
        ("loadout", ChooseLoadout),
        ("notice", _ => InGamePopUpHelper.instance.PopVorerodIvodid()),
    ];

    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        select Shot.In($"menu-{moment.Name}-{language.Code}", Veteran, game => Show(game, language, moment.Stage));

    public static Shot Whole => Shot.In("menu-kingdom", Veteran, game => LookAt(game, new(26, 0, 24), size: 66));

    public static IEnumerable<Shot> Sites =>
        Catalogue.Campaign.Select(map =>
            Shot.In($"menu-site-{map}", Veteran, game => LookAt(game, Kingdom.SiteOf(map), size: 25))
        );

    private static TestCampaign Veteran() =>
        new(() =>
        {
            TestCampaign.Won("Barleymead", score: 4210, WeaponItems.Spear, Perks.Dowry);
            PerkManager.instance.level = 12;
            PerkManager.EquipOnly([WeaponItems.Bow, Perks.Dowry, Perks.Courser, Mutators.Fangs]);
        });

    private static void Show(TestCampaign game, Language language, Action<TestCampaign> stage)
    {
        Localisation.CurrentLanguage = language.Name;
        game.Run(3);
        stage(game);
        game.Run(1);
    }

    private static void LookAt(TestCampaign game, Vector3 place, float size)
    {
        game.Run(3);
        Camera.Main!.Object.SetActive(false);
        Viewpoint.AddTo(Scenes.Active.Add("Outlook", place), size);
        game.Step();
    }

    private static void Open(TestCampaign game, string button)
    {
        game.Visit("Barleymead");
        game.Run(0.5f);
        game.Click(button);
    }

    private static void ChooseLoadout(TestCampaign game)
    {
        Open(game, "Menu/Play");
        game.Tap(PadControl.DPadDown);
        game.Tap(PadControl.DPadDown);
    }

    private static void BackToTitle(TestCampaign game)
    {
        game.Tap(Actions.PauseMenu);
        game.Run(0.5f);
        game.Click("Menu/Back to Title");
        game.AwaitScene();
    }
}
