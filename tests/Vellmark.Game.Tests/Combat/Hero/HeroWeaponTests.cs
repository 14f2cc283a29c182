/*
 * Arms the hero with one weapon at a time and checks its ability and its passive attack by the
 * exact health that dummies and hero lose or regain. Passive strikes by itself, while Ability
 * fires when UseAbility presses Interact; both are looked up on the hero of the open match. Tests
 * that measure the ability alone disable Passive first, since its hits would mix with the figures.
 * AtNight also turns off the hero's regeneration, so any health he gains comes from the weapon.
 */
using static Vellmark.Game.Tests.Combat.Sparring;

namespace Vellmark.Game.Tests.Combat;

public class HeroWeaponTests
{
    /// <summary>
    /// The rows hold names, which the test turns back into weapons with Items.Named. A weapon added
    /// to Items.All is covered without a change here.
    /// </summary>
    public static TheoryData<string> Arms => [.. Items.All.OfType<EquippableWeapon>().Select(weapon => weapon.name)];

    [Theory]
    [MemberData(nameof(Arms))]
    public void Every_weapon_fells_raiders_and_flyers_at_about_the_swords_pace_and_leaves_no_litter(string weapon)
    {
        using var match = AtNight(Items.Named(weapon));
        // Pressed before any dummy stands on the field, so the ability has no victim yet and
        // whatever it leaves behind must also be gone by the end.
        match.UseAbility();
        foreach (
            var tags in (ETag[][])
                [
                    [],
                    [ETag.Flying],
                ]
        )
        {
            var victim = match.Dummy(4, health: 90, tags: tags);
            Assert.True(match.RunUntil(() => victim == null, seconds: 5));
        }
        match.Run(5);
        Assert.Empty(Scenes.FindAll<ShapeGroupFader>());
        Assert.Empty(Scenes.FindAll<AimbotProjectile>());
    }

    [Fact]
    public void An_ability_needs_the_night_and_a_press_waits_only_a_moment_for_the_cooldown()
    {
        using var match = TestMatch.OnField();
        match.UseAbility();
        // By day the press must not fire, and a cooldown still at zero shows it.
        Assert.True(Ability.Cooldown <= 0);

        match.BeginNight();
        // Either cooldown would run out within the half second, so one above zero afterwards means
        // the ability fired. With 0.35 left the press is forgotten; with 0.15 it is kept until the
        // ability is ready.
        foreach (var (left, fires) in ((float, bool)[])[(0.35f, false), (0.15f, true)])
        {
            Ability.Cooldown = left;
            match.UseAbility();
            match.Run(0.5f);
            Assert.Equal(fires, Ability.Cooldown > 0);
        }
    }

    [Fact]
    public void A_lock_holds_against_nearer_enemies_while_in_reach_and_moves_on_at_a_death()
    {
        using var match = AtNight(WeaponItems.Bow);
        // The lock is taken while this dummy is alone; the nearer one comes only afterwards, to
        // tempt the bow away.
        var locked = match.Dummy(12);
        match.Tap(Actions.LockTarget);
        var near = match.Dummy(5);
        match.Run(2);
        Assert.True(locked.Lost() > 0 && near.Lost() == 0);

        // Out of reach the shots go to the nearer dummy, but the marker stays with the locked one.
        // Only its death moves the lock.
        locked.Position = new(30, 0, 0);
        match.Run(1);
        Assert.True(near.Lost() > 0);
        Assert.Equal(locked.Position, Passive.preferredTargetMarkerPosition!.Position);

        locked.TakeDamage(DummyHealth);
        match.Step(3);
        Assert.Equal(near.Position, Passive.preferredTargetMarkerPosition.Position);
    }

    [Fact]
    public void The_stab_takes_the_weakest_and_is_ready_the_sooner_for_it()
    {
        using var match = AtNight(WeaponItems.Bow);
        Passive.Enabled = false;
        var (sound, weak) = (match.Dummy(2), match.Dummy(5));
        // The weak one is also the farther, so the stab cannot be choosing by distance. It loses
        // 60, from 400 to 340.
        weak.SetHpTo(400);
        match.UseAbility();
        Assert.Equal((DummyHealth, 340), (sound.HpValue, weak.HpValue));
        // The cooldown follows the victim's share of health before the stab: 400 of 1000 gives 10
        // x 0.52 = 5.2 seconds, where a full one would give 10.
        Assert.Equal(10 * (0.2f + 0.4f * 0.8f), Ability.Cooldown, 0.1f);
    }

    [Theory]
    [InlineData(50, 3)]
    [InlineData(10, 5)]
    public void The_second_wind_lasts_longer_near_death_and_holds_its_cooldown(float health, float seconds)
    {
        using var match = AtNight(WeaponItems.Spear);
        match.Hero.Hp.SetHpTo(health);
        match.UseAbility();
        // Just before the end the passive still strikes four times as fast, 0.125 against 0.5, and
        // the ability's cooldown has not begun to fall.
        match.Run(seconds - 0.2f);
        Assert.Equal(0.125f, Passive.cooldownTime);
        Assert.Equal(Ability.cooldownTime, Ability.Cooldown, 0.05f);
        match.Run(1);
        Assert.Equal(0.5f, Passive.cooldownTime);
        // Fifteen points a second: from 50 over 3 seconds to 95, from 10 over 5 seconds to 85.
        Assert.Equal(health + 15 * seconds, match.Hero.Hp.HpValue, 1f);
    }

    [Fact]
    public void The_ward_stops_all_harm_until_it_ends()
    {
        using var match = AtNight(WeaponItems.Axe);
        match.UseAbility();
        // The waits add up, so the first blow lands at 3.7 seconds and is stopped, the second at
        // about 4.2 and counts in full.
        foreach (var (wait, lost) in ((float, float)[])[(3.7f, 0), (0.5f, 10)])
        {
            match.Run(wait);
            match.Hero.Hp.TakeDamage(10);
            Assert.Equal(lost, match.Hero.Hp.Lost());
        }
    }

    [Fact]
    public void The_storm_strikes_a_tight_pack_once_and_spares_what_is_out_of_range()
    {
        using var match = AtNight(WeaponItems.LightningWand);
        Passive.Enabled = false;
        // Three stand a unit apart, so strokes that overlapped would show as more than 25. The
        // last, 30 away, is beyond reach.
        Hp[] dummies = [match.Dummy(8), match.Dummy(9), match.Dummy(10), match.Dummy(-15), match.Dummy(0, 30)];
        match.UseAbility();
        Assert.Equal([25, 25, 25, 25, 0], dummies.Select(Sparring.Lost));
    }

    [Fact]
    public void The_cursed_share_each_hit_and_the_blast_spends_every_curse_even_of_the_dead()
    {
        using var match = AtNight(WeaponItems.ShadowCodex);
        Passive.Enabled = false;
        // The third has one point of health and dies of its own hex. Its hit is still shared with
        // the other two, and only those two are measured.
        Hp[] cursed = [match.Dummy(5), match.Dummy(8), match.Dummy(11, health: 1)];
        foreach (var dummy in cursed)
            HeroShadowCodex.Hex.DealDamage(dummy, 1, null);
        match.UseAbility();
        // The hexes land in order, so the first dummy takes its own 8 and a 3 from each later hit,
        // the second only one 3. The blast adds 30 to both: 44 and 41.
        Assert.Equal([8 + 3 + 3 + 30, 8 + 3 + 30], cursed[..2].Select(Sparring.Lost));
        Assert.False(cursed[0].TaggedObj!.Has(ETag.VodooCursed));
        Assert.Null(cursed[0].Object.FindInChildren<SimpleRotator>());
    }

    [Fact]
    public void A_flurry_is_five_cuts_and_a_pause()
    {
        using var match = AtNight(WeaponItems.Falchion);
        var dummy = match.Dummy(4);
        // Long enough for five cuts of 13 but not for a sixth, so the total also proves the pause.
        match.Run(1.7f);
        Assert.Equal(5 * 13, dummy.Lost());
    }

    [Fact]
    public void Only_the_third_trap_costs_the_cooldown_and_traps_wind_up_and_go_at_dawn()
    {
        using var match = AtNight(WeaponItems.Falchion);
        Passive.Enabled = false;
        foreach (var z in (float[])[20, -20, 0])
        {
            // Checked before each press, so neither the first nor the second trap may have started
            // the cooldown.
            Assert.True(Ability.Cooldown <= 0);
            match.PutHeroAt(0, z);
            match.UseAbility();
        }
        Assert.True(Ability.Cooldown > 0);

        match.Run(4);
        // The hero still stands at the third trap, so this dummy springs it. After four seconds it
        // deals 62.5% of 60, which is 37.5.
        var dummy = match.Dummy(0.5f);
        match.Step(3);
        Assert.Equal(60 * (0.5f + 0.5f * 0.25f), dummy.Lost(), 1f);

        match.Run(5);
        Assert.Equal(2, Scenes.FindAll<SpawnAttackOnCollision>().Count);
        // Ending the wave and killing what is left brings the dawn, which must clear the two
        // unsprung traps.
        EnemySpawner.instance.StopSpawnAfterWaveAndReset();
        Hp.KillAllEnemyUnits();
        match.Run(5);
        Assert.Empty(Scenes.FindAll<SpawnAttackOnCollision>());
    }

    [Fact]
    public void Vials_mend_the_wounded_before_they_harm_and_the_flask_does_both()
    {
        using var match = AtNight(WeaponItems.PotionVials);
        var friend = match.Dummy(-6, tags: ETag.PlayerOwned);
        // Dummy makes a raider, so its tags are exchanged to pass it off as a wounded friend.
        // Friend and enemy stand equally far from the hero, so distance does not decide.
        friend.TaggedObj!.RemoveTag(ETag.EnemyOwned);
        friend.TaggedObj.AddTag(ETag.PlayerUnit);
        friend.SetHpTo(500);
        var enemy = match.Dummy(6);
        match.Run(2);
        Assert.True(friend.HpValue > 500 && enemy.Lost() == 0);

        match.Hero.Hp.SetHpTo(10);
        match.UseAbility();
        match.Run(1.1f);
        Assert.Equal((60, 40), (match.Hero.Hp.HpValue, enemy.Lost()));
    }

    [Theory]
    [InlineData(100, 100, 80, true)]
    [InlineData(100, 1000, 25, false)]
    [InlineData(20, 100, 20, false)]
    public void The_blood_price_spends_no_more_than_it_must_or_may(float hero, float target, float left, bool kills)
    {
        using var match = AtNight(WeaponItems.BloodWand);
        Passive.Enabled = false;
        var dummy = match.Dummy(6, health: target);
        match.Hero.Hp.SetHpTo(hero);
        match.UseAbility();
        Assert.Equal((left, kills), (match.Hero.Hp.HpValue, dummy == null));
    }

    [Fact]
    public void The_drain_grows_on_one_target_and_starts_afresh_on_another()
    {
        using var match = AtNight(WeaponItems.BloodWand);
        var first = match.Dummy(6);
        match.Run(8);
        Passive.Enabled = false;
        // The array is built, second dummy included, before the first drain. Select then strikes
        // in order: 20 on the target fed on for eight seconds, 5 on the new one, and 5 on the
        // first again, its growth lost.
        Assert.Equal([20, 5, 5], new[] { first, match.Dummy(8), first }.Select(Drained));

        static float Drained(Hp dummy)
        {
            // Measured around the one hit, because the first dummy has already lost health to the
            // passive.
            var before = dummy.HpValue;
            HeroBloodWand.BloodDrain.DealDamage(dummy, 1, null);
            return MathF.Round(before - dummy.HpValue);
        }
    }
}
