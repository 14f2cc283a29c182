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
