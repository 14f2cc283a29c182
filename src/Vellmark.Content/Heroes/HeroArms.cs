namespace Vellmark.Content.Heroes;

/// <summary>The hero's weapons. The hero is given them all, and keeps the one that is in the loadout.</summary>
public static class HeroArms
{
    /// <summary>The light that the hero's steel leaves in the air.</summary>
    public static readonly Color Gleam = Color.Hex(0xA8D8FF);

    private const float ShockwaveRadius = 11;

    private static readonly Template Shockwave = Flourishes.Of(
        "Shockwave",
        seconds: 0.6f,
        root =>
        {
            root.Splash(ShockwaveRadius);
            root.Ripple(ShockwaveRadius, Gleam, seconds: 0.35f);
            root.Bolt(Gleam, thickness: 1.4f, crookedness: 1.2f, fromTheSky: true);
            root.Shower(Bursts.Motes(Gleam, count: 50, radius: ShockwaveRadius * 0.7f));
            root.Add(
                new ProjectileSpawnAudio { oneShotType = VellmarkAudioManager.AudioOneShot.PlayerLightningWandActive }
            );
        }
    );

    public static readonly Weapon RevivalBlast = new()
    {
        isPlayerWeapon = true,
        splashDamage = Blow(80),
        fxSpawnOnAttacker = Shockwave,
    };

    public static void GiveAll(HeroParts hero)
    {
        HeroSword.GiveTo(hero);
        HeroSpear.GiveTo(hero);
        HeroBow.GiveTo(hero);
        HeroLightningWand.GiveTo(hero);
        HeroShadowCodex.GiveTo(hero);
        HeroFalchion.GiveTo(hero);
        HeroPotionVials.GiveTo(hero);
        HeroAxe.GiveTo(hero);
        HeroBloodWand.GiveTo(hero);
    }

    /// <summary>Damage dealt by the hero, which some enemies half shrug off.</summary>
    public static List<DamageModifyer> Blow(float amount) =>
        Damage.ToEnemies(amount).Times(0.5f, ETag.TakesReducedDamageFromPlayerAttacks);

    /// <summary>Makes a weapon the hero's own: its hits flash as such, and carry the castle's curse after its own effects.</summary>
    public static Weapon Wielded(this Weapon weapon, params AdditionalWeaponEffectScript[] effects)
    {
        (weapon.isPlayerWeapon, weapon.additionalWeaponEffects) = (true, [.. effects, new GodlyCurseEffect()]);
        return weapon;
    }
}
