/*
 * Plays short matches on a bare field and checks what towers, walls, gates, stakes and the castle
 * do to raiders and to the hero, and which of their effects outlast a load. With builds the field
 * from a castle, the plots a test describes and a hero at (0, -40). A test then grants steps or
 * places raiders, advances time with Run, Step or RunUntil, and reads health, positions or costs
 * from the live scene. One test loads the level Barleymead instead. After a Restart the slots are
 * looked up again.
 */
namespace Vellmark.Game.Tests.Economy;

public class DefenceTests
{
    private const string Castle = "castle: { kind: Castle, at: [-30, 0], built: [0] }";

    /// <summary>
    /// Each number in built is the branch taken at one step, so [0, 2, 2] is a tower of three
    /// steps.
    /// </summary>
    [Theory]
    [InlineData("[0]")]
    [InlineData("[0, 0, 0]")]
    [InlineData("[0, 1, 1]")]
    [InlineData("[0, 2, 2]")]
    public void A_tower_kills_what_comes_near_and_a_fallen_one_does_not(string built)
    {
        using var match = With($"tower: {{ kind: Defense Tower, at: [10, 0], built: {built} }}");
        var first = match.Place(Enemies.Raider, 24, 0);
        // The variable is never reassigned, so this turns true only because a destroyed object
        // compares equal to null.
        Assert.True(match.RunUntil(() => first == null, seconds: 6));

        match.Slot(Towers.Tower).HpParent!.TakeDamage(float.MaxValue);
        match.Run(1);
        // This raider starts 6 from the tower, nearer than the 14 of the first one, so a tower
        // that still shot would reach it.
        var second = match.Place(Enemies.Raider, 16, 0);
        match.Run(3);
        Assert.Equal(second.maxHp, second.HpValue);
    }

    [Fact]
    public void Oil_burns_a_whole_crowd_and_a_wall_of_kegs_blows_one_up()
    {
        using var match = With(
            "tower: { kind: Defense Tower, at: [20, 0], built: [0, 0, 2] }, wall: { kind: Wall, at: [0, 30], built: [0] }",
            Perks.PowderKegs
        );
        Hp[] Crowd(float x, float z) =>
            [.. Enumerable.Range(0, 5).Select(i => match.Place(Enemies.Raider, x + i * 0.3f, z))];

        var scalded = Crowd(20, 4);
        match.Run(2);
        // Raiders that burned to death compare equal to null and count as hurt; that test must
        // come first, before their health is read.
        Assert.All(scalded, raider => Assert.True(raider == null || raider.HpValue < raider.maxHp));

        var blasted = Crowd(0, 33);
        match.Slot(Defences.Wall).HpParent!.TakeDamage(float.MaxValue);
        // No time passes after the wall falls, so the blast has to strike within the TakeDamage
        // call itself.
        Assert.All(blasted, raider => Assert.True(raider.KnockedOut));
    }

    [Theory]
    [InlineData("[0]", true, 10)]
    [InlineData("[0, 0]", true, 25)]
    [InlineData("[0]", false, 0)]
    public void Stakes_hurt_only_the_fast(string built, bool fast, float damage)
    {
        using var match = With($"stakes: {{ kind: Barricade, from: [10, -4], to: [10, 4], built: {built} }}");
        var raider = match.Place(Enemies.Raider, 13, 0);
        if (fast)
            raider.TaggedObj!.AddTag(ETag.FastMoving);
        // The raider is tagged while still 3 short of the stakes and then set right on their line,
        // so its speed is known before it touches them.
        raider.Position = new(10, 0, 0);
        match.Run(1.5f);
        // The loss over the whole 1.5 seconds must match exactly, so a second hit of 10 or 25
        // would fail.
        Assert.Equal(damage, raider.maxHp - raider.HpValue);
    }

    [Fact]
    public void The_guild_and_the_discount_are_not_granted_again_by_a_load()
    {
        using var match = With(
            """
            tower: { kind: Defense Tower, at: [10, 0], built: [0] },
              a: { kind: House, at: [0, 10], built: [0] }, b: { kind: House, at: [6, 10], built: [0] }, c: { kind: House, at: [12, 10], built: [0] }
            """
        );
        int Storeys() => match.Slots.Where(slot => slot.Name == "House").Sum(house => house.Level);
        match.Grant(match.Slot(Castles.Castle), 1, 0);
        // Three houses of level 1 make 3 storeys, and the castle's step adds one for 4.
        Assert.Equal((4, 3), (Storeys(), match.Slot(Towers.Tower).NextUpgradeOrBuildCost));

        match.SkipNight();
        match.Restart();
        // The night and the load together may add just one storey, giving 5, and the tower's price
        // must stay at 3 rather than drop again.
        Assert.Equal((5, 3), (Storeys(), match.Slot(Towers.Tower).NextUpgradeOrBuildCost));
        match.Grant(match.Slot(Towers.Tower), 0);
        Assert.Equal(8, match.Slot(Towers.Tower).NextUpgradeOrBuildCost);
    }

    [Fact]
    public void The_healing_spire_heals_the_hero()
    {
        using var match = With("tower: { kind: Defense Tower, at: [0, -32], built: [0, 2, 3] }");
        // With the hero's own regeneration off, the gain can be put down to the spire.
        match.Hero.Get<PlayerHpRegen>().Enabled = false;
        match.Hero.Hp.SetHpTo(10);
        match.Run(4);
        // From 10 health, the bounds allow a gain of 2.5 to 12.5 a second over the 4 seconds.
        Assert.InRange(match.Hero.Hp.HpValue, 20, 60);
    }

    [Theory]
    [InlineData("Wall", false)]
    [InlineData("Gate", true)]
    [InlineData("Portcullis", true)]
    public void Enemies_must_break_through_where_the_hero_may_ride_through_a_gate(string kind, bool opens)
    {
        using var match = With($"bar: {{ kind: {kind}, from: [10, 48], to: [10, -48], built: [0] }}");
        var bar = match.Slot(Building.ByName[kind]).HpParent!;
        match.PutHeroAt(4, 0);
        match.Steer(Vector3.Right);
        match.Run(1.5f);
        match.Steer(Vector3.Zero);
        Assert.Equal(opens, match.Hero.Position.X > 12);

        match.PutHeroAt(0, -40);
        var raider = match.Place(Enemies.Raider, 25, 0);
        match.Run(10);
        // After 10 seconds the raider must still be east of the barrier and have damaged it; only
        // its fall opens the way west.
        Assert.True(raider.Position.X > 10 && bar.HpValue < bar.maxHp);
        bar.TakeDamage(float.MaxValue);
        Assert.True(match.RunUntil(() => raider.Position.X < 5, seconds: 6));
    }

    [Theory]
    [InlineData(-45, -1)]
    [InlineData(10, 55)]
    [InlineData(55, -40)]
    public void The_gates_of_Barleymead_leave_no_gap(float x, float z)
    {
        using var match = TestMatch.In("Barleymead");
        // Slots that rise together with their activator are left out, since granting the
        // activator's step raises them too.
        foreach (
            var gate in match.Slots.Where(slot =>
                slot.HpParent!.Get<TaggedObject>().Has(ETag.Wall) && !slot.ActivatorUpgradesThis
            )
        )
            match.Grant(gate, 0);
        // Nothing can be broken down now, so a raider that gets within 27 of the centre must have
        // found a gap.
        foreach (var wall in match.Slots.Select(slot => slot.HpParent!))
            wall.invulnerable = true;
        var raider = match.Place(Enemies.Raider, x, z);
        Assert.False(match.RunUntil(() => raider.Position.Length() < 27, seconds: 40));
    }

    [Fact]
    public void Doors_swing_upright_for_the_hero()
    {
        using var match = With("gate: { kind: Gate, from: [4, 8], to: [14, -4], built: [0] }");
        var door = match.Slot(Defences.Gate).Object.FindInChildren<GateOpener>()!.doorL!;
        var shut = door.Right;
        match.PutHeroAt(6, 0);
        match.Run(1);
        Assert.InRange(Vector3.Angle(shut, door.Right), 80, 95);
        // The door's forward axis points up while it stands upright; a lean of more than about 8
        // degrees would take Y below 0.99.
        Assert.InRange(door.Forward.Y, 0.99f, 1.01f);
    }

    [Fact]
    public void The_ring_of_a_previewed_refit_starts_from_the_present_range()
    {
        using var match = With("tower: { kind: Defense Tower, at: [0, 6], built: [0] }");
        match.StandAt(match.Slot(Towers.Tower));
        // A ring is recognised by its width alone, twice the radius: 34 for the present 17 and
        // 47.6 for the 23.8 of the refit. Both must be there in the same frame.
        bool Shown(float radius) =>
            Scenes.FindAll<MeshRenderer>().Any(ring => MathF.Abs(ring.Object.LocalScale.X - 2 * radius) < 0.01f);
        Assert.True(match.RunUntil(() => Shown(17) && Shown(17 * 1.4f), seconds: 3));
    }

    [Fact]
    public void The_castle_reveals_plots_and_caps_their_levels_and_its_fall_loses_the_match()
    {
        using var match = With(
            "tower: { kind: Defense Tower, at: [10, 0] }, house: { kind: House, at: [0, 10], level: 2 }"
        );
        var (castle, tower, house) = (match.Slot(Castles.Castle), match.Slot(Towers.Tower), match.Slot(Houses.House));
        match.Grant(tower, 0, 0);
        // The castle is at level 1 here, too low for a house plot of level 2 and for a third step
        // of the tower. Its next step lifts both limits.
        Assert.Equal((false, false), (house.Object.ActiveSelf, tower.CanBeUpgraded));
        match.Grant(castle, 0);
        Assert.Equal((true, true), (house.Object.ActiveSelf, tower.CanBeUpgraded));

        castle.HpParent!.TakeDamage(float.MaxValue);
        // The defeat is read without a step in between, so it must follow at once from the
        // castle's death.
        Assert.Equal(LocalGamestate.State.AfterMatchDefeat, match.State);
    }

    [Fact]
    public void The_perks_of_buildings_work_once_whatever_is_loaded()
    {
        using var match = With(
            "tower: { kind: Defense Tower, at: [10, 0] }, house: { kind: House, at: [0, 10], level: 2 }",
            Perks.Ashlar,
            Perks.CrownLands,
            Perks.StrongKeep,
            Perks.HighPerches,
            Perks.TownCharter,
            Perks.BorderWatch,
            Perks.MasterGunners,
            Perks.ExtraLoopholes
        );
        // One pick is granted, yet level 2 is expected below: the tower's first step has to come
        // with the loadout.
        match.Grant(match.Slot(Towers.Tower), 2);
        match.SkipNight();
        // The first pass checks the running match and the second the same match after a load; a
        // perk applied again by the load would shift the numbers.
        for (var launch = 0; launch < 2; launch++)
        {
            var (castle, tower) = (match.Slot(Castles.Castle), match.Slot(Towers.Tower));
            var attack = tower.Object.FindInChildren<AutoAttackTower>()!;
            Assert.Equal((500, 5), (castle.HpParent!.HpValue, castle.NextUpgradeOrBuildCost));
            Assert.Equal((2, 525, 525), (tower.Level, tower.HpParent!.HpValue, tower.HpParent.maxHp));
            // The range of 21.25 is 1.25 times 17; the same bonus applied twice would give 26.56.
            Assert.Equal(
                (21.25f, 3, 1),
                (attack.targetPriorities[0].range, attack.simultaneousProjectiles, attack.DamageMultiplyer)
            );
            // The castle gets no step in this test, and without these perks a castle of level 1
            // would leave both of these false.
            Assert.True(match.Slot(Houses.House).Object.ActiveSelf && tower.CanBeUpgraded);
            match.Restart();
        }
    }

    [Fact]
    public void A_damaged_save_loads_as_the_nearest_building_on_the_ladder()
    {
        using var match = With("tower: { kind: Defense Tower, at: [10, 0] }");
        match.SkipNight();
        var identity = match.Slot(Towers.Tower).Get<SaveLoadEntity>().GUID;
        MatchSaveLoadHandler.SaveValue(identity, "level", 9);
        // Picks are pulled to the nearest branch and surplus steps dropped: 4 becomes 0, -1
        // becomes 0, 7 becomes 3, and the fourth pick has no step to belong to.
        MatchSaveLoadHandler.SaveValue(identity, "appliedUpgrades", new List<int> { 4, -1, 7, 0 });
        MatchSaveLoadHandler.SaveRun();
        match.Restart();
        Assert.Equal([0, 0, 3], match.Slot(Towers.Tower).AppliedUpgrades);
    }

    /// <summary>
    /// The slots text goes inside the braces after the castle, so callers pass bare entries parted
    /// by commas. Ten steps run before the match is handed over, and the caller disposes it.
    /// </summary>
    private static TestMatch With(string slots, params Equippable[] loadout)
    {
        var match = TestMatch.OnField($"hero: [0, -40]\nslots: {{ {Castle}, {slots} }}", loadout);
        match.Step(10);
        return match;
    }
}
