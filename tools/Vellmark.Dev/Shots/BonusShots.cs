namespace Vellmark.Dev.Shots;

/// <summary>Each bonus level at the moment that shows what it does differently.</summary>
public static class BonusShots
{
    public static readonly Shot[] All =
    [
        Of("HarvestBell", match => match.Run(14)),
        Of("RollingHoop", RollIntoTheRaid, builtUpTo: 0),
        Of("TideWatch", match => Night(match, hero: new(8, 22), seconds: 24)),
        Of("StrangersKit", OfferEveryBranch, builtUpTo: 1),
        Of("BannerHunt", match => Night(match, hero: new(-3, 34), seconds: 19)),
        Of("LoneRider", match => Night(match, hero: new(-30, 8), seconds: 16)),
        Of("EmberFall", match => Night(match, hero: new(-10, 6), seconds: 3)),
        Of("EmberFall", match => Night(match, hero: new(-66, 4), seconds: 1.2f), moment: "arrival"),
        Of("CanyonRaid", match => Night(match, hero: new(-52, 2), seconds: 12)),
    ];

    private static Shot Of(string level, Action<TestMatch> stage, int builtUpTo = 2, string? moment = null) =>
        Shot.In(
            moment == null ? $"bonus-{level}" : $"bonus-{level}-{moment}",
            () => TestMatch.In(level),
            match =>
            {
                match.BuildUp(builtUpTo);
                match.Run(3);
                stage(match);
            }
        );

    private static void Night(TestMatch match, Vector2 hero, float seconds)
    {
        match.PutHeroAt(hero.X, hero.Y);
        DayNightCycle.instance.SwitchToNight();
        match.Run(seconds);
    }

    /// <summary>Rolls down the west road into the first raiders. The hoop goes where it rolls, so it is not put anywhere.</summary>
    private static void RollIntoTheRaid(TestMatch match)
    {
        DayNightCycle.instance.SwitchToNight();
        match.Run(6);
        match.Steer(new(-1, 0, 0.15f));
        match.Run(2.4f);
    }

    /// <summary>A choice of branches on the first day, every one of them open.</summary>
    private static void OfferEveryBranch(TestMatch match)
    {
        var slot = match.Slots.First(slot =>
            slot.Object.ActiveInHierarchy
            && slot.Level < slot.upgrades.Count
            && slot.upgrades[slot.Level].upgradeBranches.Count > 2
        );
        PlayerInteraction.instance.AddCoin(40);
        match.StandAt(slot);
        match.Set(Actions.Interact, down: true);
        match.RunUntil(() => match.OpenFrame == UIFrameManager.instance.choiceFrame, seconds: 8);
        match.Run(0.8f);
        match.Set(Actions.Interact, down: false);
        match.Step(2);
    }
}
