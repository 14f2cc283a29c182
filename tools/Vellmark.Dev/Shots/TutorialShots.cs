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
        At("20-last-day", "lastDay", Daybreak),
        At("21-lock", "lockTarget"),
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
