/*
 * Builds the hero's axe on an Armament: a passive cleave that also splashes and heals, and a
 * shield ability with its glowing ward. GiveTo puts it together, and AxeCleave serves both
 * attacks. The static flourishes supply what a cleave shows.
 */
using static Vellmark.Content.Heroes.HeroArms;

namespace Vellmark.Content.Heroes;

/// <summary>Slow, wide blows for the thick of a crowd, and a ward that makes it safe to be there.</summary>
public static class HeroAxe
{
    private const float Reach = 5;
    /// <summary>
    /// Sizes the ring of sparks and the bubble together.
    /// </summary>
    private const float WardRadius = 3;
    private static readonly Color Ember = Color.Hex(0xFFE3A8);

    /// <summary>Stays on the ground while the cleave rides on with the hero.</summary>
    private static readonly Template Scar = Flourishes.Of(
        "Axe Scar",
        seconds: 1.2f,
        root =>
        {
            // The cleave is gone after 0.32 seconds and rides on the hero; the scar must leave it
            // to stay in place for its own 1.2.
            root.Add<UnparentOnStart>();
            root.Add(
                new Line
                {
                    start = new(-1.8f, 0, -0.4f),
                    via = [new(-0.6f, 0, 0.3f), new(0.5f, 0, -0.1f)],
                    end = new(1.8f, 0, 0.3f),
                    thickness = 0.28f,
                    color = Theme.Ink.WithAlpha(0.45f),
                }
            );
            root.Shower(Bursts.Puff(count: 6));
        }
    );

    private static readonly Template Cleave = Flourishes.Of(
        "Axe Cleave",
        seconds: 0.32f,
        root =>
        {
            root.Splash(radius: 3.4f, ahead: 2.8f);
            root.Sweep(radius: 5.8f, width: 3, degrees: 170, speed: 300, Ember);
            // Armament strikes from a height of 2.6, so going down by 2.5 leaves the scar just
            // above the ground.
            root.AddChild(Scar.Build()).LocalPosition = new(0, -2.5f, 3.5f);
        }
    );

    /// <summary>
    /// Stays below Cleave, which it reads while the static fields are being initialised.
    /// </summary>
    public static readonly Weapon AxeCleave = Weapons
        .Blade(Blow(12))
        .Wielded(new HealthStealWeaponEffect { regenTargetHp = 1 })
        .With(it => (it.splashDamage, it.fxSpawnOnAttacker, it.parentFxToAttacker) = (Blow(12), Cleave, true));

    public static void GiveTo(HeroParts hero)
    {
        var axe = new Armament(hero, WeaponItems.Axe, HeroWeaponModels.Axe, restingAngles: new(-10, 0, -28));
        axe.Passive(new ManualAttack { weapon = AxeCleave }, cooldown: 1, Armament.Around(Reach));
        axe.Swings(arm: new(-25, -65, 0), weapon: new(115, -25, 0), seconds: 0.55f);
        // Given no targets, the ability can be used with no enemy near and gets no marker.
        axe.Ability(
            new PlayerShieldMA
            {
                weapon = AxeCleave,
                effectDuration = 4,
                shieldFX = Ward(axe.Root),
            },
            cooldown: 11
        );
        // Comes last, since it reads both the passive attack and the ability.
        axe.Finish(PlayerWeaponAudio.WeaponType.Axe);
    }

    /// <summary>A bubble of light, with sparks wheeling round it.</summary>
    private static BattleAxeShieldFX Ward(SceneObject axe)
    {
        var ward = axe.AddChild("Ward").Hidden();
        ward.Add(new SimpleRotate { angle = new(0, 360, 0) });
        // The sparks follow the emitter, or the turning of the ward would not carry them round.
        var sparks = Bursts.Motes(Ember, count: 20, radius: WardRadius);
        (sparks.rate, sparks.followsEmitter) = (80, true);
        // Still, equally large particles overlap, about 4 at a time (12 × 0.35), so the fading
        // ones merge into one steady bubble.
        var bubble = new Particles
        {
            look = new()
            {
                Color = Ember.WithAlpha(0.12f),
                EndColor = Ember.WithAlpha(0),
                Glow = 0.7f,
                SizeOverLife = Curve.Constant(1),
            },
            shape = new() { position = Vector3.Up * 2.3f },
            rate = 12,
            lifetime = (0.35f, 0.35f),
            speed = (0, 0),
            size = (2.2f * WardRadius, 2.3f * WardRadius),
            followsEmitter = true,
        };
        return ward.Add(new BattleAxeShieldFX { particles = [ward.Add(sparks), ward.Add(bubble)] });
    }
}
