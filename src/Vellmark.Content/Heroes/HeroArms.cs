namespace Vellmark.Content.Heroes;

/// <summary>The hero's weapons. The hero is given them all, and keeps the one that is in the loadout.</summary>
public static class HeroArms
{
    private static readonly Template Shockwave = new(
        "Shockwave",
        root =>
        {
            root.Add(new SplashDamageArea { sphereRadius = 9, layerMaskRecieveDamage = Layers.Enemies });
            root.AddChild(Bursts.BigEnemyDeath.Build());
            root.Add(new DestroyAfter());
        }
    );

    public static readonly Weapon RevivalBlast = new()
    {
        isPlayerWeapon = true,
        splashDamage = Damage.ToEnemies(60),
        fxSpawnOnAttacker = Shockwave,
    };

    private static readonly Weapon Sword = Weapons
        .Blade(Damage.ToEnemies(14))
        .With(sword => (sword.isPlayerWeapon, sword.additionalWeaponEffects) = (true, [new GodlyCurseEffect()]));

    public static void GiveAll(HeroParts hero)
    {
        var root = hero.Root.AddChild("Sword");
        var visuals = hero.Rider.AddChild("Sword", HeroModels.Hand).Hidden();
        var blade = HeroModels.Sword.AddTo(visuals).Root;
        visuals.Add(
            new PlayerAttackAnimator
            {
                animations =
                [
                    visuals.Add(
                        new FromToAnimation
                        {
                            transformToAnimate = blade,
                            curve = Curve.Arch,
                            duration = 0.25f,
                            eulerTargetRotation = new(120, 0, 0),
                        }
                    ),
                ],
            }
        );
        var marker = root.AddChild("Target").Hidden();
        marker.Add(new Disc { radius = 1.1f, thickness = 0.15f });
        var passive = root.Add(
            new ManualAttack
            {
                weapon = Sword,
                cooldownTime = 0.5f,
                targetPriorities = [Prey.Enemies.Within(5.5f)],
                transformForAttackDirection = hero.Facing,
                attackMarkerPosition = marker,
                spawnAttackHeight = 2,
            }
        );
        var active = root.Add(
            new ManualAttack
            {
                autoAttack = false,
                weapon = RevivalBlast,
                cooldownTime = 10,
                allowAttackWithoutTarget = true,
                transformForAttackDirection = hero.Facing,
            }
        );
        root.Add(new PlayerWeaponAudio { autoWeapon = passive, activeAbility = active });
        root.Add(
            new WeaponEquipper
            {
                requiredWeapon = WeaponItems.Sword,
                passiveWeapon = passive,
                activeWeapon = active,
                visuals = visuals,
                facer = hero.Facer,
            }
        );
    }
}
