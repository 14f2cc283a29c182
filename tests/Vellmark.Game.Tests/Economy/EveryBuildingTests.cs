/*
 * Buys the whole ladder of each building kind as a player would, by standing at the plot and
 * holding the key, and checks that a load brings back the same match. Climbs pairs each kind with
 * a branch number; for each pair Buy takes one step at a time, and Census writes the state as
 * lines of text before and after Restart. A second test checks that the proving ground holds a
 * plot of each kind.
 */
namespace Vellmark.Game.Tests.Economy;

public class EveryBuildingTests
{
    /// <summary>For each kind, as many climbs of its ladder as it takes to pass through every branch.</summary>
    public static IEnumerable<object[]> Climbs =>
        from kind in ProvingGround.Kinds
        from branch in Enumerable.Range(0, kind.Ladder.Max(step => step.Branches.Length))
        select new object[] { kind.Name, branch };

    [Theory]
    [MemberData(nameof(Climbs))]
    public void What_was_bought_is_the_same_after_a_load(string kind, int branch)
    {
        // A castle under test is itself the plot, so no other is placed; other kinds get one with
        // three steps taken, as the castle's level limits what can be bought.
        var castle = kind == Castles.Castle.Name ? "" : "castle: { kind: Castle, at: [-25, 0], built: [0, 3, 0] },";
        using var match = TestMatch.OnField(
            $$"""
            gold: 500
            slots: { {{castle}} plot: { kind: {{kind}}, at: [0, 10] } }
            nights: [{{string.Join(", ", Enumerable.Repeat("[{ enemy: Raider, count: 1, line: east }]", 30))}}]
            """
        );
        // The filter is evaluated lazily, so a slot that an earlier purchase has already raised is
        // skipped when its turn comes, as is the ready-built castle.
        foreach (var slot in match.Slots.Where(slot => !slot.activatorUpgradesThis && slot.level == 0))
            while (slot.level < slot.upgrades.Count)
                Buy(match, slot, branch);
        match.PutHeroAt(0, -30);
        match.SkipNight();
        // The census is taken after the night, so that it describes the point to which Restart
        // returns.
        var saved = Census(match);

        match.Restart();
        Assert.Equal(saved, Census(match));
    }

    [Fact]
    public void Every_kind_finds_room_on_the_proving_ground()
    {
        using var match = TestMatch.In(ProvingGround.Level);
        // Comparing both sorted sets catches a kind without a plot as well as a plot of an unknown
        // kind.
        Assert.Equal(Building.ByName.Keys.Order(), match.Slots.Select(slot => slot.buildingName).Distinct().Order());
    }

    private static void Buy(TestMatch match, BuildSlot slot, int branch)
    {
        // A building may stay busy for some nights after a step, so up to five are skipped before
        // buying.
        for (var nights = 0; slot.Interactor.buildingIsCurrentlyBusyAndCantBeUpgraded && nights < 5; nights++)
            match.SkipNight();
        var level = slot.level;
        match.StandAt(slot);
        match.Run(0.3f);
        match.Hold("Interact", 2.6f);
        if (ChoiceManager.instance is var choices && choices.ChoiceCoroutineRunning)
        {
            // Steps with fewer branches wrap round: on climb 3, a step with two choices takes
            // number 1.
            choices.choiceToReturn = choices.availableChoices[branch % choices.availableChoices.Count];
            UIFrameManager.instance.CloseActiveFrame();
        }
        match.Step(5);
        // Failing here also keeps the caller's loop from running for ever on a step that cannot be
        // bought.
        Assert.True(slot.level == level + 1, $"{slot.Name} could not be bought at level {level}.");
    }

    private static List<string> Census(TestMatch match)
    {
        var (hero, factors) = (PlayerUpgradeManager.instance, BlacksmithUpgrades.instance);
        return
        [
            $"gold {PlayerInteraction.instance.TrueBalance}, units {TagManager.instance.PlayerUnits.Count}",
            $"hero {match.Hero.Hp.maxHp:F1} {hero.playerDamageMultiplyer:F3} {PlayerInteraction.instance.AutoAttack!.cooldownTime:F3}",
            $"callings {hero.commander} {hero.magicArmor} {hero.godlyCurse} {hero.assassinsTraining}",
            $"factors {Forged(factors.meleeDamage)} {Forged(factors.rangedDamage)} {Forged(factors.meleeResistance)}",
            .. match.Slots.SelectMany(Describe),
        ];

        // The empire's share follows the purse, and is worked out afresh at each dusk.
        static string Forged(float factor) => Scenes.FindAll<EmpireUpgrade>().Count > 0 ? "" : $"{factor:F3}";
    }

    /// <summary>
    /// Effects are listed only while active, and destroyed ones are passed over, so an upgrade
    /// object that a load fails to switch on shows as a missing line.
    /// </summary>
    private static IEnumerable<string> Describe(BuildSlot slot) =>
        [
            $"{slot.Name} {string.Join('-', slot.AppliedUpgrades)} {slot.MainMesh.mesh} pays {slot.GoldIncome}",
            .. slot.Object.FindAllInChildren<Hp>().Select(hp => $"{hp.Name} {hp.HpValue:F0} of {hp.maxHp:F0}"),
            .. slot
                .Object.FindAllInChildren<AutoAttack>()
                .Select(attack =>
                    $"{attack.Name} {attack.DamageMultiplyer:F3} {attack.cooldownDuration:F3} {attack.targetPriorities[0].range:F2}"
                ),
            .. slot
                .upgrades.SelectMany(step => step.upgradeBranches)
                .SelectMany(branch => branch.objectsToActivate)
                .Where(effect => effect != null && effect.ActiveSelf)
                .Select(effect => effect.ToString()),
        ];
}
