/*
 * Checks how a weapon's damage is worked out and how it arrives, by direct hit, splash, arrow or
 * thrown vial, on dummies that stand still. xUnit builds a new instance for each case, so each has
 * its own night match, which Dispose ends.
 */
using static Vellmark.Game.Tests.Combat.Sparring;

namespace Vellmark.Game.Tests.Combat;

public sealed class DamageTests : IDisposable
{
    private readonly TestMatch match = AtNight();

    /// <summary>
    /// Field initialisers run before this body, so the match is already open when Passive looks up
    /// the hero's attack. Left on, that attack would add to the losses measured here.
    /// </summary>
    public DamageTests() => Passive.Enabled = false;

    public void Dispose() => match.Dispose();

    [Fact]
    public void Steps_fold_in_order_under_the_forge_and_the_attackers_multiplier()
    {
        // On foot: (10 + 5) x 2 x 1.5 = 45. Flying: (10 x 2 + 5) x 2 x 1.5 = 75. Adding the 5
        // before the doubling would give 90.
        var spell = Weapons.Spell([.. Damage.ToEnemies(10).Times(2, ETag.Flying), new() { damageAdded = 5 }]);
        Hp[] dummies = [match.Dummy(9), match.Dummy(9, tags: ETag.Flying)];
        BlacksmithUpgrades.instance.rangedDamage = 2;
        foreach (var dummy in dummies)
            spell.DealDamage(dummy, 1.5f, null);
        Assert.Equal([45, 75], dummies.Select(Sparring.Lost));
    }

    [Fact]
    public void Overlapping_splashes_hit_once_and_pass_friends_by()
    {
        var blast = new Template(
            "Blast",
            root =>
            {
                // The dummy at 3 lies inside both circles, so a second hit would show as 20. The
                // mask takes in the hero's layer too, yet he must lose nothing.
                foreach (var ahead in (float[])[0, 2])
                    root.Splash(radius: 6, ahead).layerMaskRecieveDamage = LayerMask.Of(Layers.Enemy, Layers.Hero);
            }
        );
        var dummy = match.Dummy(3);
        new Weapon { splashDamage = Damage.ToEnemies(10), fxSpawnOnAttacker = blast }.Attack(
            Vector3.Zero,
            null,
            Vector3.Zero,
            null
        );
        Assert.Equal((10, 0), (dummy.Lost(), match.Hero.Hp.Lost()));
    }

    [Theory]
    [InlineData(1000, 10)]
    [InlineData(0, 0)]
    public void A_shot_arcs_and_follows_its_target_only_for_its_chase_range(float chase, float damage)
    {
        // A missile that flies again is nobody's to find; this one is watched to the end.
        Template.ReusesSpentTrees = false;
        var dummy = match.Dummy(10);
        var bow = Weapons
            .Bow(Damage.ToEnemies(10), Missiles.Arrow, speed: 20, arc: 0.5f)
            .With(it => it.maximumChaseRange = chase);
        bow.Attack(Vector3.Up * dummy.hitFeedbackHeight, dummy, Vector3.Zero, null);
        var shot = Scenes.FindAll<AimbotProjectile>().Single();
        // Ten units at speed 20 take half a second, so this is about mid-flight, where an arc of
        // 0.5 lifts the arrow by half the distance, 5.
        match.Run(0.24f);
        Assert.Equal(dummy.hitFeedbackHeight + 5, shot.Position.Y, 0.2f);

        dummy.Position = new(25, 0, 0);
        Assert.True(match.RunUntil(() => shot == null, seconds: 2));
        Assert.Equal(damage, dummy.Lost());
    }

    [Fact]
    public void A_vial_whose_target_dies_in_flight_still_breaks_on_its_neighbour()
    {
        var (target, neighbour) = (match.Dummy(12), match.Dummy(13));
        // The neighbour's 18 is the vial's 9 doubled, so the multiplier must travel with the vial
        // after its target is gone.
        HeroPotionVials.Vial.Attack(Vector3.Up, target, Vector3.Zero, null, finalDamageMultiplyer: 2);
        target.TakeDamage(DummyHealth);
        match.Run(2);
        Assert.Equal(2 * 9, neighbour.Lost());
    }
}
