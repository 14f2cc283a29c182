/*
 * Defines the bow, whose passive shoots arrows at range 21 and whose ability is a dagger stab at
 * range 6. GiveTo puts both on one Armament, ties the shot to the hero's movement, and animates
 * the arrow on the string so that it vanishes on release and grows back during the cooldown.
 * Static fields initialise from top to bottom, so Arrow has to stay above BowShot, which takes it
 * as an argument.
 */
using static Vellmark.Content.Heroes.HeroArms;

namespace Vellmark.Content.Heroes;

/// <summary>Arrows from afar, and a dagger for whoever gets too close.</summary>
public static class HeroBow
{
    private const float Range = 21;
    private const float StabReach = 6;

    private static readonly Template Arrow = Missiles.Of(
        "Hero's Arrow",
        HeroWeaponModels.Arrow,
        Materials.Player,
        Gleam
    );

    private static readonly Template Lunge = Flourishes.Of(
        "Dagger Lunge",
        seconds: 0.22f,
        root =>
        {
            var dagger = HeroWeaponModels.Dagger.AddTo(root.AddChild("Dagger", Vector3.Forward * 2)).Root;
            // The dagger swells from 0.6 to 1.5 in the first fifth of the duration, 0.06 seconds,
            // and then shrinks towards nothing.
            dagger.Add(
                new AnimateSizeAndDestroy
                {
                    animationCurve = Curve.Through((0, 0.6f), (0.2f, 1.5f), (1, 0)),
                    duration = 0.3f,
                }
            );
            root.Sweep(radius: 4.5f, width: 1, degrees: 70, speed: 200, Gleam);
        }
    );

    private static readonly Template Wound = Flourishes.Of(
        "Stab Wound",
        seconds: 0.35f,
        root =>
        {
            var cross = root.AddChild("Cross");
            cross.Add<BillboardAlign>();
            // Each pass draws one diagonal: -1.7 runs from upper left to lower right, and 1.7
            // mirrors it, which makes an X. The billboard on the parent turns both strokes
            // together.
            foreach (var side in (float[])[-1.7f, 1.7f])
                cross.Add(
                    new Line
                    {
                        start = new(side, 1.7f, 0),
                        end = new(-side, -1.7f, 0),
                        thickness = 0.35f,
                        depthLift = Shape.OverEverything,
                    }
                );
            root.Ripple(radius: 2.4f, Gleam, seconds: 0.15f);
            root.Shower(Bursts.Sparks(Color.White, count: 18));
        }
    );

    /// <summary>
    /// The base blow of 13 becomes 19.5 against targets tagged as vulnerable to ranged attacks and
    /// 7.8 against those armoured against them.
    /// </summary>
    public static readonly Weapon BowShot = Weapons
        .Bow(
            Blow(13).Times(1.5f, ETag.VulnerableVsRanged).Times(0.6f, ETag.ArmoredAgainstRanged),
            Arrow,
            speed: 55,
            arc: 0.06f
        )
        .Wielded();

    public static readonly Weapon DaggerStab = Weapons
        .Blade(Blow(60))
        .Wielded()
        .With(it => (it.fxSpawnOnAttacker, it.parentFxToAttacker, it.fxSpawnOnVictim) = (Lunge, true, Wound));

    public static void GiveTo(HeroParts hero)
    {
        var bow = new Armament(hero, WeaponItems.Bow, HeroWeaponModels.Bow, restingAngles: new(0, 0, -35));
        var shot = bow.Passive(new ManualAttack { weapon = BowShot }, cooldown: 0.5f, Armament.Around(Range));
        // This component needs the very attack that Passive returned, together with the hero's
        // movement, so it can only be added once the passive exists.
        bow.Root.Add(
            new DelayManualAttackWhileMoving
            {
                manualAttack = shot,
                playerMovement = hero.Movement,
                percentage = 0.25f,
            }
        );
        (bow.Held.Root.LocalPosition, bow.Held.Root.LocalScale) = (new(0.25f, 0.2f, 0.6f), new(1.2f));
        bow.Swings(arm: new(-30, -15, 0), weapon: new(20, 15, -20), seconds: 0.4f);

        var nocked = bow.Held["Arrow"];
        // With a zero duration and a curve fixed at 1, the arrow jumps straight to scale 0, so it
        // leaves the string the moment the shot animation fires.
        bow.Animator.animations.Add(
            nocked.Add(
                new ScaleAnimation
                {
                    transformToAnimate = nocked,
                    targetScale = 0,
                    curve = Curve.Constant(1),
                    duration = 0,
                }
            )
        );
        // This is the way back: the curve weighs the target scale of 0 against the resting size,
        // so falling from 1 to 0 grows the arrow from nothing to full size while the bow cools
        // down.
        bow.Animator.cooldownAnimations.Add(
            nocked.Add(
                new ScaleAnimation
                {
                    transformToAnimate = nocked,
                    targetScale = 0,
                    curve = Curve.Straight((0, 1), (1, 0)),
                }
            )
        );
        // Without a delay the arrow starts growing as soon as the cooldown animation is due, in
        // step with the curve above.
        bow.Animator.delayOfCooldownAnimation = 0;

        bow.Ability(
            new StabMA { weapon = DaggerStab, maximumCooldownTime = 10 },
            cooldown: 2,
            Armament.Around(StabReach)
        );
        bow.Finish(PlayerWeaponAudio.WeaponType.Bow);
    }
}
