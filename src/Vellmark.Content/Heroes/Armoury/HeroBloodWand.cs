/*
 * Defines the blood wand and fits it to a hero. GiveTo builds one Armament, gives it BloodDrain as
 * the passive on a 0.25-second cooldown and BloodPrice as the ability on a 7-second one, then
 * calls Finish last. Each weapon carries the flourish it spawns on its victim. The templates and
 * weapons are static, so every hero given the wand shares them.
 */
using static Vellmark.Content.Heroes.HeroArms;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Heroes;

/// <summary>A thread that drinks the faster the longer it holds, and a blow paid for with the hero's own health.</summary>
public static class HeroBloodWand
{
    private const float Range = 12;
    private static readonly Color Crimson = Color.Hex(0xFF5C96);

    /// <summary>
    /// At 0.4 seconds against a passive cooldown of 0.25, each thread overlaps the next by 0.15
    /// seconds, so a held drain shows no gap.
    /// </summary>
    private static readonly Template Thread = Flourishes.Of(
        "Blood Thread",
        seconds: 0.4f,
        root =>
        {
            root.Add<CustomPositionConstraint>();
            // The position constraint sits on the root, so the 1.4 lift goes on a child, where it
            // stays a plain local offset.
            var heart = root.AddChild("Heart", Vector3.Up * 1.4f);
            heart.Bolt(Crimson, thickness: 0.36f, crookedness: 0.14f);
            heart.Shower(Bursts.Motes(Crimson, count: 3, radius: 0.6f));
        }
    );

    private static readonly Template Tribute = Flourishes.Of(
        "Blood Tribute",
        seconds: 0.55f,
        root =>
        {
            root.Bolt(Crimson, thickness: 1.3f, crookedness: 0.5f);
            root.Ripple(radius: 3.4f, Crimson);
            root.Shower(Bursts.Chips(HeroWeaponModels.Blood, count: 18)).lands = false;
        }
    );

    /// <summary>
    /// The multiplier is capped at 4, so the base blow of 5 can grow to 20. The health steal is a
    /// second, separate effect on the same weapon.
    /// </summary>
    public static readonly Weapon BloodDrain = Weapons
        .Spell(Blow(5))
        .Wielded(
            new BloodWandPassiveAttEffect { dmgIncreasePerSecond = 1.4f, maxDmgMulti = 4 },
            new PercentageHealthStealWeaponEffect { regenPercentage = 0.2f }
        )
        .With(it => (it.fxSpawnOnVictim, it.followFxVictim) = (Thread, true));

    public static readonly Weapon BloodPrice = Weapons
        .Spell(Blow(20))
        .Wielded(
            new BloodWandActiveAttEffect
            {
                healthToDamageRate = 4,
                playerMinHp = 0.25f,
                playerSlow = 1,
            }
        )
        .With(it => it.fxSpawnOnVictim = Tribute);

    public static void GiveTo(HeroParts hero)
    {
        var wand = new Armament(
            hero,
            WeaponItems.BloodWand,
            HeroWeaponModels.BloodWand,
            restingAngles: new(25, 0, -12)
        );
        wand.Passive(new ManualAttack { weapon = BloodDrain }, cooldown: 0.25f, Armament.Around(Range));
        wand.Swings(arm: new(-10, 0, 0), weapon: new(45, 0, -10), seconds: 0.24f);
        wand.Glitters(Crimson);

        // The target list leads with enemies tagged as naturally high in health, then falls back
        // on the usual choice; both use the same range of 12.
        var price = wand.Ability(
            new ManualAttack
            {
                weapon = BloodPrice,
                playOneShotOnAttack = true,
                oneshotOnAttack = AudioOneShot.BloodwandActive,
            },
            cooldown: 7,
            [Prey.Enemies.That(ETag.NaturallyHighHealthTarget).Within(Range), .. Armament.Around(Range)]
        );
        // The ability borrows the wand's own swing through its attack event, which is why the
        // result of Ability is kept.
        price.onAttack.AddListener(wand.Animator.TriggerAnimations);
        wand.Finish(PlayerWeaponAudio.WeaponType.Bloodwand, volume: 0.4f);
    }
}
