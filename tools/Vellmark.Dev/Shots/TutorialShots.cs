namespace Vellmark.Dev.Shots;

/// <summary>The tutorial's lessons, each as the pupil first comes to it.</summary>
public static class TutorialShots
{
    public static readonly Shot[] Lessons =
    [
        At("01-ride", "move"),
        At("02-targets", "shootTargets"),
        At("03-coins", "collectCoins"),
        At("04-gallop", "sprintA"),
        At("05-castle", "build"),
        At("06-call", "callNight"),
        At("07-stab", "attack"),
        At("08-houses", "buildHousesA", Daybreak),
        At("09-houses-past-the-castle", "buildHousesA", Daybreak, PastTheCastle),
        At("10-second-night", "rememberMeleeAttack"),
        At("11-towers", "buildDefenses", Daybreak),
        At("12-third-night", "holdOut"),
        At("13-choice", "howToUpgrade", match => match.Hold(Actions.Interact, seconds: 4, DeviceKind.Gamepad)),
        At("14-preview", "previewBuildOptionsA", Daybreak),
        At("15-free", "upToYouNow", Daybreak),
        At("16-heal", "healthRegen"),
        At("17-hut", "buildBarracks", Daybreak),
        At("18-command", "unitCommandC"),
        At("19-hold-german", "unitCommandG", InGerman),
        At("20-last-day", "lastNight", Daybreak, match => PlayerInteraction.instance.AddCoin(12)),
        At("20-last-night", "lastNight", Daybreak),
        At("21-lock", "lockTarget"),
        At("06-call-german", "callNight", InGerman),
        At("07-stab-german", "attack", InGerman),
        At("16-heal-german", "healthRegen", InGerman),
        At("20-last-day-german", "lastNight", Daybreak, match => PlayerInteraction.instance.AddCoin(12), InGerman),
        At("06-call-german-large", "callNight", InGerman, AtTheLargestSize),
        At("07-stab-german-large", "attack", InGerman, AtTheLargestSize),
    ];

    private static void AtTheLargestSize(TestMatch match) =>
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);

    /// <summary>The lessons of a player who plays with the mouse alone, in English and in German.</summary>
    public static IEnumerable<Shot> WithTheMouse =>
        Languages.SelectMany(each =>
            (Shot[])
                [
                    At($"mouse-01-ride{each.Suffix}", "move", Speak(each.Language), ClickTheGround),
                    At($"mouse-06-call{each.Suffix}", "callNight", Speak(each.Language), ClickTheGround),
                    At($"mouse-07-stab{each.Suffix}", "attack", Speak(each.Language), ClickTheGround),
                ]
        );

    private static readonly (string Language, string Suffix)[] Languages = [("English", ""), ("Deutsch", "-german")];

    /// <summary>The pause menu over the first lesson, with the interface at its largest.</summary>
    public static readonly Shot PausedAtTheLargestSize = Shot.In(
        "tutorial-pause-large",
        () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
        match =>
        {
            SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
            match.Run(2);
            match.Tap(Actions.PauseMenu);
            match.Run(1);
        }
    );

    /// <summary>The dusk of the last night, when the night's announcement and the lock-on lesson come one after the other.</summary>
    public static readonly Shot[] LastDusk =
    [
        At("21-lock-announced", "lastNight", Daybreak, CallTheNight, match => match.Run(1.5f)),
        At("21-lock-after-the-announcement", "lastNight", Daybreak, CallTheNight, match => match.Run(5.5f)),
    ];

    /// <summary>At a house just bought, whose next step is out of reach: nothing is said until the player tries to pay.</summary>
    public static readonly Shot[] AtAPaidHouse =
    [
        At("22-house-paid", "buildHousesA", Daybreak, BuyAHouse),
        At("23-house-tried", "buildHousesA", Daybreak, BuyAHouse, match => match.Hold(Actions.Interact, seconds: 1)),
    ];

    /// <summary>By day with the castle under the lesson, which stays where it is; and once the castle is struck.</summary>
    public static readonly Shot[] OverTheCastle =
    [
        At("24-over-the-castle", "buildHousesA", Daybreak, RideBelowTheCastle),
        At("25-over-the-castle-struck", "buildHousesA", Daybreak, RideBelowTheCastle, StrikeTheCastle),
    ];

    /// <summary>The moment between the last night's victory and its banner, with no lesson left.</summary>
    public static readonly Shot AfterTheLastNight = At(
        "26-after-the-last-night",
        "lastNight",
        Daybreak,
        match =>
        {
            DayNightCycle.instance.SwitchToNight();
            match.RunUntil(
                () =>
                {
                    Hp.KillAllEnemyUnits();
                    return LocalGamestate.instance.IsOver;
                },
                seconds: 600
            );
        }
    );

    /// <summary>As by night: by day the castle cannot be hurt.</summary>
    private static void StrikeTheCastle(TestMatch match)
    {
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        castle.invulnerable = false;
        castle.TakeDamage(castle.maxHp * 0.2f);
    }

    private static void BuyAHouse(TestMatch match)
    {
        match.Grant(match.Slot(Castles.Castle), 0);
        var house = TutorialManager.instance.houses[0];
        PlayerInteraction.instance.AddCoin(house.NextUpgradeOrBuildCost - match.Gold);
        new Rider(match).Buy(house, (_, offered) => offered[0]);
        match.Run(1);
    }

    /// <summary>So far below the castle that it stands under the lesson at the top of the screen.</summary>
    private static void RideBelowTheCastle(TestMatch match)
    {
        var tip = TipManager.instance.Get<UIRect>();
        var top = tip.ToScreen(tip.Bounds.Min + tip.Size / 2);
        var camera = Camera.Main!;
        var seen = camera.ScreenToWorld(new Vector3(top, 0));
        var ground = seen - camera.Object.Forward * (seen.Y / camera.Object.Forward.Y);
        var hero =
            match.Hero.Position + LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].Position - ground;
        match.PutHeroAt(hero.X, hero.Z);
        match.Run(2);
    }

    private static void CallTheNight(TestMatch match) => new Rider(match).CallNight();

    private static Action<TestMatch> Speak(string language) => _ => Localisation.CurrentLanguage = language;

    /// <summary>A click on the open ground beside the hero, which makes the mouse the hand that plays.</summary>
    private static void ClickTheGround(TestMatch match)
    {
        match.Mouse.Click(new Vector2(Display.Width * 0.3f, Display.Height * 0.4f));
        match.Run(0.2f);
    }

    /// <summary>
    /// From the tutorial's victory, Space tapped twice a second: the first card, the second, the end screen with its
    /// ways on, and the kingdom with the rider at the gate of the next map.
    /// </summary>
    public static readonly Shot[] Victory =
    [
        AfterVictory("tutorial-victory-1-reward", match => UntilCard(match, 1)),
        AfterVictory("tutorial-victory-2-perk", match => UntilCard(match, 2)),
        AfterVictory(
            "tutorial-victory-3-end",
            match => TapUntil(match, () => EndScreen.victoryButtonsClassic.ActiveInHierarchy)
        ),
        AfterVictory(
            "tutorial-victory-4-kingdom",
            match =>
            {
                TapUntil(match, () => Scenes.Active.Name == "Level Select");
                match.AwaitScene();
                match.Run(1);
            }
        ),
    ];

    /// <summary>The first night lost, and tried again: its end screen, and its morning with the lessons done kept.</summary>
    public static readonly Shot[] TriedAgain =
    [
        Shot.In("tutorial-lost-night-1", () => TestMatch.In(MatchSaveLoadHandler.TutorialMap), LoseTheFirstNight),
        Shot.In(
            "tutorial-lost-night-1-tried-again",
            () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
            match =>
            {
                LoseTheFirstNight(match);
                new Hands(match, DeviceKind.Keyboard).Choose("Menu/Try Again");
                match.AwaitScene();
                match.Run(2);
            }
        ),
    ];

    /// <summary>Behind the castle, as the camera sees it, with its silhouette showing through.</summary>
    public static readonly Shot HeroBehindTheCastle = Shot.In(
        "hero-behind-the-castle",
        () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
        match =>
        {
            match.Grant(match.Slot(Castles.Castle), 0);
            match.PutHeroAt(6.5f, 6.5f);
            match.Run(1);
        }
    );

    /// <summary>In the middle of a tower that has just risen round him, on its plot, with his silhouette showing.</summary>
    public static readonly Shot HeroInANewTower = Shot.In(
        "hero-in-a-new-tower",
        () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
        match =>
        {
            var tower = match.Slot(Towers.Tower);
            match.PutHeroAt(tower.Position.X, tower.Position.Z);
            match.Grant(tower, 0);
            match.Run(1);
        }
    );

    /// <summary>The first day's last lesson, as a person who took the lessons slowly comes to it.</summary>
    public static readonly Shot NightOneByDay = AsAPerson(
        "tutorial-night-1-by-day",
        () => Pupil.Lesson == "callNight",
        match => match.Run(2)
    );

    /// <summary>The first night, as the castle is first struck while a person is out on the road.</summary>
    public static readonly Shot NightOneUnderAttack = AsAPerson(
        "tutorial-night-1-under-attack",
        () => DayNightCycle.instance.IsNight && Scenes.Find<StrikeAlert>()!.Raised,
        match => match.Run(0.5f),
        seed: 3
    );

    /// <summary>Felled in the first night, and risen again among the enemies, with the shield round him.</summary>
    public static readonly Shot HeroRisesShielded = AsAPerson(
        "tutorial-hero-rises-shielded",
        () => Pupil.Lesson == "attack",
        FallAndRise
    );

    public static readonly Shot HeroRisesShieldedInGerman = AsAPerson(
        "tutorial-hero-rises-shielded-german",
        () => Pupil.Lesson == "attack",
        match =>
        {
            InGerman(match);
            FallAndRise(match);
        }
    );

    private static void FallAndRise(TestMatch match)
    {
        match.Hero.Hp.TakeDamage(float.MaxValue);
        match.RunUntil(() => match.Hero.Hp.Alive, seconds: 30);
        match.Run(0.8f);
    }

    private static Shot AsAPerson(string name, Func<bool> until, Action<TestMatch> then, int seed = 1) =>
        Shot.In(
            name,
            () => TestMatch.In(Level.Named(MatchSaveLoadHandler.TutorialMap), seed),
            match =>
            {
                new Person(match, seed) { StopWhen = until }.Play();
                if (!until())
                    throw new InvalidOperationException($"The person never came to the moment of \"{name}\".");
                then(match);
            }
        );

    /// <summary>The first frame of the first map, begun after the tutorial was left before its first coins.</summary>
    public static readonly Shot FirstMapAfterLeaving = Shot.In(
        "tutorial-left-then-barleymead",
        () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
        match =>
        {
            var hands = new Hands(match, DeviceKind.Keyboard);
            match.Run(2);
            hands.Pause();
            hands.Choose("Menu/Back to Map");
            match.AwaitScene();
            var marker = Scenes.FindAll<LevelInteractor>().Single(marker => marker.levelInfo.sceneName == "Barleymead");
            hands.RideTo(marker.PlayerTeleportPosition);
            hands.Interact();
            hands.Choose("Menu/Play");
            hands.Choose("Menu/Play");
            match.AwaitScene();
        }
    );

    /// <summary>The end panel of a lost first night, come up while the lesson on the hero's fall was showing.</summary>
    public static readonly Shot LostWhileDown = Shot.In(
        "tutorial-lost-while-down",
        () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
        match =>
        {
            if (!new Pupil(match).PlayUntil("attack"))
                throw new InvalidOperationException("The pupil never came to the first night.");
            match.Hero.Get<Hp>().TakeDamage(float.MaxValue);
            match.Run(1);
            LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
            match.Run(8);
        }
    );

    /// <summary>Stands at the castle, which it cannot afford to upgrade, while the lesson is about houses.</summary>
    private static void PastTheCastle(TestMatch match)
    {
        var castle = match.Slot(Castles.Castle);
        new Rider(match).Approach(castle.Interactor);
        match.Run(1);
    }

    private static EndOfMatchScoreUIHelper EndScreen =>
        UIFrameManager.instance.endOfMatchFrame.Get<EndOfMatchScoreUIHelper>();

    private static Shot AfterVictory(string name, Action<TestMatch> then) =>
        Shot.In(
            name,
            () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
            match =>
            {
                if (new Pupil(match).Play() != Ending.Victory)
                    throw new InvalidOperationException("The pupil did not win the tutorial.");
                then(match);
            }
        );

    /// <summary>Up to the card of that number, with its button up.</summary>
    private static void UntilCard(TestMatch match, int card)
    {
        var reward = UIFrameManager.instance.levelUpRewardFrame;
        for (var shown = 0; shown < card; shown++)
        {
            TapUntil(match, () => match.OpenFrame == reward);
            if (shown < card - 1)
                TapUntil(match, () => match.OpenFrame != reward);
        }
        match.RunUntil(() => EndScreen.rewardAcceptButton.Object.ActiveInHierarchy, seconds: 5);
        match.Run(0.6f);
    }

    private static void TapUntil(TestMatch match, Func<bool> done)
    {
        for (var clock = 0f; !done(); clock += 0.5f)
        {
            if (clock > 90f)
                throw new InvalidOperationException("Tapping Space never led on.");
            match.Hold(Actions.Interact, 0.1f);
            match.Run(0.4f);
        }
    }

    private static void LoseTheFirstNight(TestMatch match)
    {
        if (!new Pupil(match).PlayUntil("attack"))
            throw new InvalidOperationException("The pupil never came to the first night.");
        LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
        match.RunUntil(() => EndScreen.defeatButtonsClassic.ActiveInHierarchy, seconds: 60);
        match.Run(0.6f);
    }

    private static void Daybreak(TestMatch match) => match.Run(6);

    private static void InGerman(TestMatch match)
    {
        match.Tap(Actions.PauseMenu);
        Localisation.CurrentLanguage = "Deutsch";
        match.Run(0.5f);
        match.Tap(Actions.PauseMenu);
    }

    private static Shot At(string name, string lesson, params Action<TestMatch>[] then) =>
        Shot.In(
            $"tutorial-step-{name}",
            () => TestMatch.In(MatchSaveLoadHandler.TutorialMap),
            match =>
            {
                if (!new Pupil(match).PlayUntil(lesson))
                    throw new InvalidOperationException($"The pupil never came to \"{lesson}\".");
                foreach (var step in then)
                    step(match);
                match.Run(0.6f);
            }
        );
}
