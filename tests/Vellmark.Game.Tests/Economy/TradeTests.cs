/*
 * Checks buildings that earn, carry or improve: income over several nights, mine travel, mills and
 * their fields, forge research and the bridge, mostly across a load. With sets up a field with ten
 * nights of one late raider each, and Dummy turns a place on the level into the offset from the
 * hero that the match expects, so it uses the hero's position at the time of the call. Both also
 * serve RiteTests. Tests usually grant a step, skip nights, restart, and then read the rebuilt
 * match.
 */
using Vellmark.Game.Tests.Combat;

namespace Vellmark.Game.Tests.Economy;

/// <summary>Mills, mines, harbours, the market, the bridge and the forges at their work.</summary>
public class TradeTests
{
    /// <summary>
    /// Ten nights cover the longest income row, which skips seven. The hero starts at (0, -35),
    /// clear of plots around the centre.
    /// </summary>
    internal static TestMatch With(string slots, params Equippable[] loadout)
    {
        var nights = string.Join(", ", Enumerable.Repeat("[{ enemy: Raider, count: 1, line: east, after: 40 }]", 10));
        var match = TestMatch.OnField($"slots: {{ {slots} }}\nnights: [{nights}]\nhero: [0, -35]", loadout);
        match.Step(5);
        return match;
    }

    /// <summary>A dummy at a place of the level, wherever the hero is.</summary>
    internal static Hp Dummy(TestMatch match, float x, float z) =>
        match.Dummy(x - match.Hero.Position.X, z - match.Hero.Position.Z, health: 1000);

    /// <summary>
    /// Rows that end in a repeated number show where income levels off: a mine sinks from 6 to 1
    /// and stays there, or stays at 3 with Deep Seams.
    /// </summary>
    [Theory]
    [InlineData("Mine Shaft", null, new[] { 6, 5, 4, 3, 2, 1, 1 })]
    [InlineData("Mine Shaft", "Deep Seams", new[] { 6, 5, 4, 3, 3 })]
    [InlineData("Harbour", null, new[] { 1, 2, 3, 4, 5, 5 })]
    [InlineData("Harbour", "Trawlers", new[] { 2, 3, 4, 5, 6, 7, 7 })]
    [InlineData("Market", null, new[] { 1, 2, 3, 4 })]
    public void Income_runs_its_course_across_a_load(string kind, string? perk, int[] expected)
    {
        using var match = With(
            $"it: {{ kind: {kind}, at: [0, 0], built: [0] }}",
            perk is null ? [] : [Items.Named(perk)]
        );
        List<int> paid = [];
        while (paid.Count < expected.Length)
        {
            // The balance is read again before each night, so only what that night brings is
            // counted, even right after the load.
            var before = PlayerInteraction.instance.TrueBalance;
            match.SkipNight();
            paid.Add(PlayerInteraction.instance.TrueBalance - before);
            // The load comes after the third payment, in the middle of the course, so income that
            // started over would break the sequence.
            if (paid.Count == 3)
                match.Restart();
        }
        Assert.Equal(expected, paid);
    }

    [Fact]
    public void An_enlarged_harbour_earns_double_and_keeps_its_boats_across_a_load()
    {
        using var match = With("it: { kind: Harbour, at: [0, 0], built: [0] }");
        match.SkipNight();
        match.Grant(match.Slots[0], 0);
        match.SkipNight();
        match.Restart();
        // After two nights a plain harbour would next pay 3, as the income rows show; enlarged, it
        // pays 6.
        Assert.Equal((6, 2), (match.Slots[0].goldIncome, Scenes.FindAll<BoatAnimation>().Count));
    }

    [Fact]
    public void Riding_into_a_mine_leads_out_of_the_next()
    {
        using var match = With(
            "a: { kind: Mine Shaft, at: [0, 0], built: [0] }, b: { kind: Mine Shaft, at: [-25, 20], turn: 90, built: [0] }"
        );
        match.PutHeroAt(0, -6);
        match.Steer(Vector3.Forward);
        // Riding straight ahead keeps X at 0, so X below -10 means that the hero has come out
        // elsewhere.
        match.RunUntil(() => match.Hero.Position.X < -10, seconds: 3);
        // The exit lies 4.4 in front of the second mine at (-25, 20), on the side given by its
        // turn of 90.
        Assert.InRange(Vector2.Distance(match.Hero.Position.XZ, new(-20.6f, 20)), 0, 1);
    }

    [Fact]
    public void A_ploughed_mill_pays_more_and_keeps_its_own_look_as_it_grows()
    {
        using var match = With(
            "a: { kind: Mill, at: [0, 0], built: [0, 0, 0] }, b: { kind: Mill, at: [0, 20], built: [3, 0, 0] }"
        );
        // Slots are filtered by name because a mill brings field slots of its own.
        var mills = match.Slots.FindAll(slot => slot.buildingName == "Mill");
        Assert.Equal([6, 4], mills.Select(mill => mill.goldIncome));
        // Both mills have three steps and differ only in the first branch; index 2 is the look of
        // the third level.
        Assert.Same(MillModels.Wind[2].Trunk, mills[1].MainMesh.mesh);
    }

    [Fact]
    public void A_mill_is_drawn_as_scenery_two_seconds_after_its_last_change_but_its_sails_are_not()
    {
        using var match = With("a: { kind: Mill, at: [0, 0] }");
        var mill = match.Slot(Mills.Mill);
        var meshes = ((BuildingMeshesTracker)mill.buildingMeshTracker).meshFusers;
        static bool Turns(MeshRenderer mesh) => mesh.Object.FindInParents<MillRotor>() != null;
        // Only meshes active in the scene count, so looks that belong to other levels do not
        // disturb the check.
        List<MeshRenderer> Shown(bool turning) =>
            [.. meshes.Where(mesh => mesh.Object.ActiveInHierarchy && Turns(mesh) == turning)];

        match.Grant(mill, 0);
        match.Run(1);
        match.Grant(mill, 0);
        // This is 2.5 seconds after the first grant but 1.5 after the second, so nothing is frozen
        // unless the wait fails to start over.
        match.Run(1.5f);
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(Shown(turning: false));
        Assert.All(Shown(turning: false), mesh => Assert.False(mesh.Frozen));

        // Now 2.5 seconds have passed since the last change, and the still parts must be frozen.
        match.Run(1);
        Assert.All(Shown(turning: false), mesh => Assert.True(mesh.Frozen));
        Assert.NotEmpty(Shown(turning: true));
        Assert.All(Shown(turning: true), mesh => Assert.False(mesh.Frozen));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 9, 18)]
    [InlineData(2, 55, 55)]
    public void A_field_fights_as_its_mill_has_taught_it(int speciality, float least, float most)
    {
        using var match = With($"it: {{ kind: Mill, at: [0, 0], built: [{speciality}, 0] }}");
        var field = match.Slot(Mills.Field);
        match.Grant(field, 0);
        match.SkipNight();
        match.Restart();
        match.BeginNight();
        // The load rebuilds the match, so the field has to be looked up again.
        field = match.Slot(Mills.Field);
        // The mill's own attacks are switched off, so that the dummy's loss comes from the field.
        match.Slot(Mills.Mill).Object.FindAllInChildren<AutoAttack>().ForEach(crows => crows.Enabled = false);
        var enemy = Dummy(match, field.Position.X, field.Position.Z - 3);
        match.Run(5);
        // The field is struck as well, so harm it does in answer to a blow is part of the total.
        field.HpParent!.TakeDamage(100);
        match.Step(3);
        Assert.InRange(1000 - enemy.HpValue, least - 0.1f, most + 0.1f);
    }

    [Fact]
    public void Wind_spirits_keep_an_archer_from_harming_their_mill()
    {
        using var match = With("it: { kind: Mill, at: [0, 0], built: [3, 0, 0] }");
        match.BeginNight();
        match.Place(Enemies.Poacher, 0, 14);
        match.RunUntil(() => TagManager.instance.CountObjectsWithTag(ETag.BlockableEnemyProjectile) > 0, seconds: 10);
        match.Run(8);
        // The share of health is a fraction, so 1 means that not one arrow has hurt the mill.
        Assert.Equal(1, match.Slot(Mills.Mill).HpParent!.HpPercentage);
    }

    [Fact]
    public void Research_takes_two_nights_that_the_forge_survives()
    {
        using var match = With("it: { kind: Blacksmith, at: [0, 0] }");
        match.Grant(match.Slots[0], 1);
        match.SkipNight();
        match.BeginNight();
        // The first night counts, this one does not because the forge falls, and the third
        // completes the two. So the factor is still 1 after the load and 1.2 a night later.
        match.Slots[0].HpParent!.TakeDamage(1000);
        match.SkipNight();
        match.Restart();
        Assert.Equal(
            (1, false),
            (BlacksmithUpgrades.instance.rangedDamage, match.Slots[0].Interactor.CanBeInteractedWith)
        );
        match.SkipNight();
        Assert.Equal(
            (1.2f, true),
            (BlacksmithUpgrades.instance.rangedDamage, match.Slots[0].Interactor.CanBeInteractedWith)
        );
    }

    [Fact]
    public void The_royal_forge_strengthens_the_hero_once_across_a_load()
    {
        using var match = With(
            "a: { kind: Royal Forge, at: [0, 0] }, b: { kind: Royal Forge, at: [10, 0] }, c: { kind: Royal Forge, at: [20, 0] }, d: { kind: Royal Forge, at: [-10, 0] }"
        );
        var before = Gear();
        // Index pairs each forge with its position, so the four forges research branches 0 to 3,
        // one each.
        foreach (var (research, forge) in match.Slots.Index())
            match.Grant(forge, research);
        match.SkipNight();
        match.SkipNight();
        match.Restart();
        // The ratios follow the order in Gear. Applied twice they would be 0.56, 2.25, 0.49 and
        // 1.69.
        Assert.Equal([0.75f, 1.5f, 0.7f, 1.3f], Gear().Zip(before, (now, then) => MathF.Round(now / then, 2)));

        float[] Gear() =>
            [
                PlayerInteraction.instance.AutoAttack!.cooldownTime,
                match.Hero.Hp.maxHp,
                PlayerInteraction.instance.ManualAttack!.cooldownTime,
                PlayerUpgradeManager.instance.PlayerDamageMultiplyer,
            ];
    }

    [Fact]
    public void A_river_is_crossed_only_once_its_bridge_is_bought()
    {
        using var match = TestMatch.OnField(
            """
            land: { seed: 1, ground: [{ at: [0, 0], radius: 45 }], rivers: [{ width: 6, along: [[12, 60], [12, 0], [12, -60]] }], bridges: [{ from: [6, 0], to: [18, 0], built: false }] }
            gold: 4
            slots: { it: { kind: Bridge, from: [6, 0], to: [18, 0] } }
            """
        );
        var enemy = match.Place(Enemies.Raider, 24, 0);
        // The river covers x from 9 to 15, so the hero must stop on the near bank, which also
        // leaves him close enough to the bridge's plot to buy it below.
        Assert.InRange(RideEast(seconds: 4), 5, 8);
        Assert.InRange(enemy.Position.X, 15, 25);

        Hp.KillAllEnemyUnits();
        match.Hold("Interact", 2);
        match.SkipNight();
        match.Restart();
        match.PutHeroAt(0, 0);
        // The bridge ends at 18, so 19 or more means that the hero has fully crossed.
        Assert.InRange(RideEast(seconds: 3), 19, 50);

        float RideEast(float seconds)
        {
            match.Steer(Vector3.Right);
            match.Run(seconds);
            match.Steer(Vector3.Zero);
            return match.Hero.Position.X;
        }
    }
}
