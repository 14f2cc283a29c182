/*
 * Rides the hero by stick or keys and checks his speed, his falls and risings, his healing, and
 * what he tramples or is stopped by. The fighting tests start from AtNight, where he does not
 * regenerate unless a test turns that on. The ground tests open a field or the tutorial map, set
 * him down at a known spot, hold a direction for a fixed time and measure where he ends up.
 * Steering holds until it is set again, so a test that needs him still steers to zero.
 */
using static Vellmark.Game.Tests.Combat.Sparring;

namespace Vellmark.Game.Tests.Combat;

public class RiderTests
{
    [Fact]
    public void The_gallop_needs_full_health_a_slow_is_not_shortened_and_a_ghost_ignores_both()
    {
        using var match = AtNight();
        var hero = match.Hero;
        Assert.Equal(hero.speed, match.RidingSpeed(), 0.01f);
        match.Tap(Actions.SprintToggle);
        // A single lost point ends the gallop. The toggle is not tapped again after the healing,
        // so it must have stayed on.
        hero.Hp.TakeDamage(1);
        Assert.Equal(hero.speed, match.RidingSpeed(), 0.01f);
        hero.Hp.Heal(1);
        Assert.Equal(hero.sprintSpeed, match.RidingSpeed(), 0.01f);

        hero.Slow(1);
        // Half a second later the first slow still holds, so the shorter one has not replaced it.
        // It cuts the sprint to a third.
        hero.Slow(0.2f);
        match.Run(0.5f);
        Assert.Equal(hero.sprintSpeed * 0.33f, match.RidingSpeed(), 0.01f);
        // He falls while the slow is still running and the gallop is on, and neither may change
        // the ghost's speed.
        hero.Hp.TakeDamage(1000);
        Assert.Equal(hero.moveSpeedWhenDead, match.RidingSpeed(), 0.01f);
    }

    [Fact]
    public void A_fallen_hero_strikes_nothing_and_rises_ready_with_what_the_wait_would_have_healed()
    {
        using var match = AtNight();
        // Starts the cooldown, so an ability found ready at the end was made ready by the rising.
        match.UseAbility();
        match.Hero.Hp.TakeDamage(1000);
        var dummy = match.Dummy(3);
        // Pressed while he lies fallen, with the dummy in reach: neither this nor the passive may
        // strike it.
        match.UseAbility();
        match.Run(9.5f);
        Assert.Equal((false, 0), (match.Hero.Hp.Alive, dummy.Lost()));

        match.Run(1);
        // PlayerHpRegen is off, so all of the 80 comes with the rising.
        Assert.Equal(80, match.Hero.Hp.HpValue);
        Assert.True(dummy.Lost() > 0 && Ability.Cooldown <= 0);
    }

    [Fact]
    public void A_hero_risen_by_night_is_shielded_for_a_moment_and_told_so()
    {
        using var match = AtNight();
        var hero = match.Hero.Hp;
        var revival = match.Hero.Get<AutoRevive>();
        var panel = Scenes.Find<RevivePanel>()!;
        hero.TakeDamage(1000);
        // He rises at about ten seconds, so nearly half a second of the shield is spent when the
        // panel is read. It still says 5, as the count rounds up.
        match.Run(10.5f);
        hero.TakeDamage(1000);
        Assert.True(hero.Alive);
        Assert.True(panel.shieldPanel!.ActiveInHierarchy);
        Assert.Equal(Shielded(seconds: 5), panel.shieldText!.Text);

        // About half a second of shield is left, shown as 1, and the blow is still stopped. The
        // next 0.6 seconds carry him past its end, and 30 off 80 leaves 50.
        match.Run(revival.shieldOnRisingFor - 1);
        hero.TakeDamage(1000);
        Assert.Equal((80, Shielded(seconds: 1)), (hero.HpValue, panel.shieldText.Text));
        match.Run(0.6f);
        hero.TakeDamage(30);
        Assert.Equal((50, false), (hero.HpValue, panel.shieldPanel.ActiveInHierarchy));
    }

    /// <summary>
    /// Built from the game's own text and mark, so a change of wording does not break the test.
    /// </summary>
    private static string Shielded(int seconds) =>
        TextTranslator.Translate("Menu/Shielded").Replace(RevivePanel.SecondsMark, $"{seconds}");

    [Fact]
    public void The_second_chance_comes_once_a_night()
    {
        using var match = AtNight(Perks.SecondChance);
        foreach (var risen in (bool[])[true, false])
        {
            match.Hero.Hp.TakeDamage(1000);
            // The perk raises him at full health within 2.2 seconds. The second fall gets the
            // ordinary wait instead, so he is still down when checked.
            match.Run(2.2f);
            Assert.Equal(risen, match.Hero.Hp.HpValue == 100);
            // The shield must run out first, or it would stop the next killing blow and no second
            // fall would happen.
            match.Run(match.Hero.Get<AutoRevive>().ShieldLeft);
        }
    }

    [Fact]
    public void Each_wound_puts_off_the_healing()
    {
        using var match = AtNight();
        match.Hero.Get<PlayerHpRegen>().Enabled = true;
        // Three wounds of 20 come 1.8 seconds apart, and 40 left means no healing began between
        // them. By three seconds after the last wound, 8 points are back.
        for (var wound = 0; wound < 3; wound++)
        {
            match.Hero.Hp.TakeDamage(20);
            match.Run(1.8f);
        }
        Assert.Equal(40, match.Hero.Hp.HpValue);
        match.Run(1.2f);
        Assert.Equal(48, match.Hero.Hp.HpValue, 0.5f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    public void A_charge_tramples_each_enemy_once_from_any_side(float x, float z)
    {
        using var match = AtNight(Perks.IronShoes);
        Passive.Enabled = false;
        // The dummy stands on the line he rides. Exactly 15 lost in a second's ride means one
        // trampling, which costs him 1.
        var dummy = match.Dummy(4 * x, 4 * z);
        match.Steer(new(x, 0, z));
        match.Run(1);
        Assert.Equal((15, 1), (dummy.Lost(), match.Hero.Hp.Lost()));
    }

    [Fact]
    public void The_hoop_gathers_speed_flattens_by_it_and_stays_on_the_land()
    {
        using var match = TestMatch.OnField("heroRolls: true");
        Passive.Enabled = false;
        var (near, far) = (match.Dummy(4), match.Dummy(25));
        match.Steer(Vector3.Right);
        match.Run(6);
        // Both are hit, but the far one, met after 25 units of gathering speed, must lose at least
        // twice as much as the near one.
        Assert.InRange(near.Lost(), 1, far.Lost() / 2);
        Assert.InRange(match.Hero.Position.X, 30, 55);
        Assert.Equal(0, match.Hero.Position.Y, 0.3f);
    }

    [Fact]
    public void Hallowed_ground_holds_a_rider_at_its_edge_but_leaves_one_put_down_in_its_middle()
    {
        using var match = TestMatch.OnField(
            """
            land: { seed: 1, ground: [{ at: [0, 0], radius: 45 }], hallows: [{ at: [4, 4], radius: 2.4 }] }
            horn: [10, 0]
            """
        );
        var ring = Scenes.Active.Find<PushPlayer2D>()!;
        // Measured on the flat, so a difference in height does not count as distance.
        float FromRing() => (match.Hero.Position - ring.Position).Flat.Length();

        match.Steer(new(1, 0, 1));
        match.Run(1);
        // Still pushing after a second, he stands exactly at the distance the ring keeps.
        Assert.Equal(ring.ensureDistance, FromRing(), 0.05f);

        match.Steer(Vector3.Zero);
        // Put down in the middle with the stick at rest, he must not be pushed out.
        match.Hero.TeleportTo(ring.Position);
        match.Run(0.2f);
        Assert.Equal(0, FromRing(), 0.05f);
    }

    [Fact]
    public void The_hero_stops_where_the_keys_are_let_go()
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        match.PutHeroAt(-60, 30);
        match.Keyboard.Press(Key.D);
        match.Run(1);
        match.Keyboard.Release(Key.D);
        // The release takes effect within this step; after it he may drift no more than a
        // hundredth of a unit.
        match.Step();
        var stopped = match.Hero.Position;
        match.Run(0.5f);
        Assert.Equal(0, Vector3.Distance(stopped, match.Hero.Position), 0.01f);
    }

    /// <summary>
    /// Round the castle's corners from either side, and onto the bridge from beside its mouth; a face of the castle or a
    /// stretch of the bank met square on holds him.
    /// </summary>
    [Theory]
    [InlineData(-9, -4.5f, 1, 0, true)]
    [InlineData(5, -9, 0, 1, true)]
    [InlineData(-9, -8, 1, 1, true)]
    [InlineData(-33, 26, 1, -1, true)]
    [InlineData(-9, 0, 1, 0, false)]
    [InlineData(-20, 40, 1, 0, false)]
    public void The_hero_slides_round_corners_and_is_held_only_by_a_face(
        float x,
        float z,
        float dx,
        float dz,
        bool past
    )
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        match.Grant(match.Slot(Castles.Castle), 0);
        match.PutHeroAt(x, z);
        var heading = new Vector3(dx, 0, dz).Normalized;
        match.Steer(heading);
        match.Run(1.5f);
        // Only progress along the heading counts, so sliding sideways along a face does not pass
        // for getting by.
        var ridden = Vector3.Dot(match.Hero.Position - new Vector3(x, 0, z), heading);
        Assert.Equal(past, ridden > 10);
    }

    /// <summary>The camera looks along a diagonal, so a key's way meets a corner of the square castle dead on.</summary>
    [Theory]
    [InlineData(Key.D, -9, 9)]
    [InlineData(Key.S, 9, 9)]
    [InlineData(Key.W, -9, -9)]
    [InlineData(Key.A, 9, -9)]
    public void The_hero_rides_round_a_corner_of_the_castle_met_dead_on(Key key, float x, float z)
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        match.Grant(match.Slot(Castles.Castle), 0);
        match.PutHeroAt(x, z);
        match.Keyboard.Press(key);
        match.Run(2.5f);
        var heading = -new Vector3(x, 0, z).Normalized;
        // He starts about 12.7 units from the castle's middle, so 20 along the heading puts him
        // more than 7 beyond it, on the far side.
        Assert.True(Vector3.Dot(match.Hero.Position - new Vector3(x, 0, z), heading) > 20, $"{match.Hero.Position}");
    }

    [Theory]
    [InlineData(-26, 40, 1, 0)]
    [InlineData(-8, 40, -1, 0)]
    public void The_hero_cannot_ride_into_the_river(float x, float z, float dx, float dz)
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        var river = match.Level.Plan.Land.Rivers[0];
        match.PutHeroAt(x, z);
        match.Steer(new Vector3(dx, 0, dz));
        // Looks every tenth of a second for two seconds, so a brief dip into the water is caught
        // as well as a final one.
        for (var look = 0; look < 20; look++)
        {
            match.Run(0.1f);
            Assert.True(
                FromCourse(river.Along, match.Hero.Position.XZ) > river.Width / 2 + 0.8f,
                $"{match.Hero.Position}"
            );
        }
    }

    /// <summary>
    /// Pairs each point of the course with the next and takes the nearest stretch. The course needs
    /// at least two points, as Min throws on an empty sequence.
    /// </summary>
    private static float FromCourse(Vector2[] course, Vector2 spot) =>
        course.Zip(course.Skip(1), (from, to) => Vector2.DistanceToSegment(spot, from, to)).Min();
}
