/*
 * Plays the player's army on a small field described in text and checks how units fight, follow,
 * hold and come back. Each test opens a match, gives orders through the same actions a player
 * would use or sets the state directly, lets game time run, and looks at positions and lists of
 * units. Army searches the scene for all units, while Followers is the list of those under the
 * hero's command. Distances and times have some slack, because units move by path and avoid one
 * another.
 */
namespace Vellmark.Game.Tests.Combat;

public sealed class ArmyTests
{
    /// <summary>
    /// The text starts at the left margin, so tests can extend it: a line indented by two spaces
    /// adds a slot, one without indent a new section.
    /// </summary>
    private const string TwoHuts = """
        slots:
          blades: { kind: Swordsmen Hut, at: [-6, 9], built: [0] }
          bows: { kind: Archer Hut, at: [4, 9], built: [0] }
        """;

    /// <summary>
    /// A kind newly declared in Recruits joins the test by itself. The herbalist is left out
    /// because it heals instead of killing, and has a test of its own.
    /// </summary>
    public static TheoryData<string> Kinds =>
        [.. Declared.All<Template>(typeof(Recruits)).Except([Recruits.Herbalist]).Select(kind => kind.Name)];

    private static List<PathfindMovementPlayerunit> Army => Scenes.FindAll<PathfindMovementPlayerunit>();
    private static List<PathfindMovementPlayerunit> Followers => CommandUnits.instance.PlayerUnitsCommanding;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_fighting_kind_leaves_its_post_to_kill_and_goes_back(string name)
    {
        using var match = TestMatch.OnField("hero: [-35, 0]");
        var kind = Declared.All<Template>(typeof(Recruits)).Single(kind => kind.Name == name);
        // Flying kinds get a post at flight height, since the distance at the end is measured in
        // all three dimensions.
        var post = Vector3.Up * (kind.Sample.Get<TaggedObject>().Has(ETag.Flying) ? Graphs.FlightHeight : 0);
        var unit = kind.Instantiate(post);
        match.Run(1.5f);
        var enemy = match.Place(Enemies.Raider, 12, 0);
        // The enemy stays 12 away, so the unit has to leave its post to reach it.
        enemy.PathfindMovement!.movementSpeed = 0;

        // The variable is not assigned again, so this relies on a destroyed object comparing equal
        // to null.
        Assert.True(match.RunUntil(() => enemy == null, seconds: 25));
        match.Run(6);
        Assert.Equal(0, Vector3.Distance(post, unit.Position), 1.5f);
    }

    [Fact]
    public void A_herbalist_heals_the_worst_hurt_and_wastes_nothing_on_the_well()
    {
        using var match = TestMatch.OnField();
        var (healer, patient) = (match.Place(Recruits.Herbalist, 5, 0), match.Place(Recruits.Swordsman, 8, 0));
        match.Run(2);
        // Nobody is hurt yet, so a running cooldown would mean that a heal had been wasted.
        Assert.False(healer.AutoAttacks[0].onCooldown);
        patient.TakeDamage(12);
        Assert.True(match.RunUntil(() => patient.HpPercentage == 1, seconds: 5));
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void Units_gather_follow_stand_apart_where_they_are_put_and_hold(DeviceKind device)
    {
        using var match = WithPad(TestMatch.OnField(TwoHuts));
        match.PutHeroAt(-1, 2);
        match.Hold(Actions.CommandUnits, seconds: 0.3f, device);
        Assert.InRange(Followers.Count, 2, 8);
        // Copied, because the units leave the list of followers when they are put down.
        PathfindMovementPlayerunit[] gathered = [.. Followers];
        Assert.All(gathered, unit => Assert.False(unit.autoAttacks[0].Enabled));

        match.PutHeroAt(10, -20);
        match.Run(9);
        Assert.All(gathered, unit => Assert.InRange(Vector3.Distance(unit.Position, match.Hero.Position), 0, 6));

        // The short hold gathered the units; this longer one puts them down, to hold their
        // position with their attacks switched on again.
        match.Hold(Actions.CommandUnits, seconds: 1.2f, device);
        Assert.Empty(Followers);
        Assert.All(gathered, unit => Assert.True(unit.HoldPosition && unit.autoAttacks[0].Enabled));
        // Compares the units in pairs: no two may have homes less than 1 apart.
        Assert.All(
            gathered,
            a => Assert.DoesNotContain(gathered, b => a != b && Vector3.Distance(a.HomePosition, b.HomePosition) < 1)
        );
    }

    [Theory]
    [InlineData(Actions.SelectAllArmy, DeviceKind.Keyboard, "Longbowman,Swordsman,Warden")]
    [InlineData(Actions.SelectAllMelee, DeviceKind.Gamepad, "Swordsman")]
    [InlineData(Actions.SelectAllRanged, DeviceKind.Keyboard, "Longbowman")]
    [InlineData(Actions.SelectAllHeroes, DeviceKind.Gamepad, "Warden")]
    public void A_kind_is_selected_from_anywhere_and_put_down_by_the_same_key(
        string action,
        DeviceKind device,
        string expected
    )
    {
        using var match = WithPad(
            TestMatch.OnField($"{TwoHuts}\n  hall: {{ kind: Heroes' Hall, at: [14, 9], built: [0] }}\nhero: [0, -30]")
        );
        match.Tap(action, device);
        // Reduced to distinct sorted names, so neither the number of units nor the order in which
        // they joined matters.
        Assert.Equal(expected, string.Join(',', Followers.Select(unit => unit.Name).Distinct().Order()));
        PathfindMovementPlayerunit[] selected = [.. Followers];
        match.Tap(action, device);
        // The huts stand 39 away from the hero along Z, and no time is run between the taps and
        // this check, so the units must already be at his side when put down.
        Assert.All(selected, unit => Assert.InRange(Vector3.Distance(unit.Position, match.Hero.Position), 0, 6));
    }

    [Fact]
    public void A_smart_press_puts_down_one_kind_while_the_rest_follow_on()
    {
        using var match = TestMatch.OnField(TwoHuts);
        match.Tap(Actions.SelectAllArmy);
        // Noted before the press, which changes the list. Either kind may come first; the four
        // left must all be of the other.
        var first = Followers[0].Name;
        match.Hold(Actions.SmartCommandUnits, seconds: 0.1f);
        Assert.Equal(4, Followers.Count);
        Assert.DoesNotContain(Followers, unit => unit.Name == first);
    }

    [Fact]
    public void By_night_a_hut_sends_its_fallen_back_one_at_a_time_for_as_long_as_it_stands()
    {
        // The only enemy comes after 100 seconds, so no fight disturbs the 23 that are played.
        using var match = TestMatch.OnField(
            $"{TwoHuts}\nnights: [[{{ enemy: Raider, count: 1, line: east, after: 100 }}]]"
        );
        DayNightCycle.instance.SwitchToNight();
        Hp.KillAllPlayerUnits();
        // Only the archers' hut falls, so none of its units may return. The other sends two of its
        // swordsmen back in the time given, not all at once.
        Scenes.FindAll<BuildSlot>().Single(slot => slot.buildingName == "Archer Hut").HpParent!.TakeDamage(1000);
        match.Run(23);
        Assert.Equal(["Swordsman", "Swordsman"], Army.Where(unit => unit.hp.Alive).Select(unit => unit.Name));
    }

    [Fact]
    public void A_pause_leaves_walking_units_where_they_are()
    {
        using var match = TestMatch.OnField(TwoHuts);
        // A far home sets the units walking, so that the pause catches them on the way. The
        // positions must then match exactly, without slack.
        Army.ForEach(unit => unit.HomePosition = new(0, 0, -20));
        match.Run(2);
        Time.Scale = 0;
        var before = Army.ConvertAll(unit => unit.Position);
        match.Run(1);
        Assert.Equal(before, Army.ConvertAll(unit => unit.Position));
    }

    [Fact]
    public void A_hundred_units_pass_a_gate_without_jamming_or_jitter()
    {
        using var match = TestMatch.OnField(
            """
            hero: [0, -22]
            slots:
              gate: { kind: Gate, from: [-6, 0], to: [6, 0], built: [0] }
              west: { kind: Wall, from: [-50, 0], to: [-6, 0], built: [0] }
              east: { kind: Wall, from: [6, 0], to: [50, 0], built: [0] }
            """
        );
        // Ten rows of ten, 2 apart: unit 37 stands at x = 7 × 2 - 9 = 5 and z = 10 + 3 × 2 = 16.
        // The hero waits beyond the wall, so the gate is the way through.
        for (var i = 0; i < 100; i++)
            Recruits.Swordsman.Instantiate(new Vector3(i % 10 * 2 - 9, 0, 10 + i / 10 * 2));
        match.Step();
        match.Tap(Actions.SelectAllArmy);

        // Kept in one list, so that an index means the same unit in each frame.
        var army = Army;
        var (headings, reversals) = (new Vector3[100], new int[100]);
        Assert.True(
            match.RunUntil(
                () =>
                {
                    foreach (var (i, unit) in army.Index().Where(entry => entry.Item.Position.Z > -3))
                    {
                        // A negative product means a turn of more than 90 degrees since the last
                        // check. The headings start at zero, so the first check counts nothing,
                        // and the old heading must be compared before it is replaced. Units past z
                        // = -3 are left out, as they may turn freely around the hero.
                        reversals[i] += Vector3.Dot(headings[i], unit.RVO.Velocity) < 0 ? 1 : 0;
                        headings[i] = unit.RVO.Velocity;
                    }
                    return army.TrueForAll(unit => unit.Position.Z < -3);
                },
                seconds: 30
            )
        );
        Assert.InRange(reversals.Max(), 0, 4);
    }

    /// <summary>
    /// Steers by zero for one frame before the test's own input, which leaves the hero where he is.
    /// </summary>
    private static TestMatch WithPad(TestMatch match)
    {
        match.Steer(Vector3.Zero);
        match.Step();
        return match;
    }
}
