/*
 * Describes the king as a fighter template and prepares his entrance. Template holds what any
 * fighter has, and Enthrone, run at the end of its assembly, adds the leap, the choice of targets,
 * the sword's animation and the effects. AddGrave builds one king ahead of time, hidden in a grave
 * with a rift, and ties his wave to the death of another Hp. The blow's and the leap's seconds are
 * constants shared by marks, attacks and animation, so that what is seen and what strikes stay in
 * step.
 */
namespace Vellmark.Content.Fighters;

/// <summary>The corrupt king, who rises when the dragon has fallen.</summary>
public static class HollowKing
{
    /// <summary>
    /// BlowSeconds goes to both the omen and KingAnimator, whose stroke is lowest when that time is
    /// up; LeapSeconds likewise times the jump, its landing mark and the sword. Change them here
    /// only, or the sword falls out of step.
    /// </summary>
    private const float BlowRadius = 3.4f,
        BlowSeconds = 0.8f,
        LandingRadius = 6,
        LeapSeconds = 1.5f,
        Reach = 30;

    /// <summary>
    /// Static fields are set in the order they are written. BlowOmen reads Blow, and Template reads
    /// Rider, so both have to stay above their users.
    /// </summary>
    private static readonly Prey Rider = Prey.PlayerSide.That(ETag.Player);
    /// <summary>
    /// A building takes 22 times 1.5, which is 33.
    /// </summary>
    private static readonly Weapon Blow = EnemyArms.Burst(
        Damage.ToPlayerSide(22).Times(1.5f, ETag.Building),
        Shock(BlowRadius)
    );
    private static readonly Weapon Landing = EnemyArms.Burst(Damage.ToPlayerSide(30), Shock(LandingRadius));
    private static readonly Template BlowOmen = BossArms.Omen(Blow, BlowRadius, BlowSeconds);
    private static readonly Template LandingMark = Blasts.LandingMark(LandingRadius, LeapSeconds);

    public static readonly Template Template = Fighter
        .Enemy("Hollow King")
        .Tags(ETag.Boss, ETag.MeeleFighter, ETag.LargeUnit, ETag.NaturallyHighHealthTarget)
        .Health(2000, segments: 5)
        .Walks(speed: 5, radius: 1.4f)
        .IgnoresHero()
        .Attacks(
            _ => new AutoAttackWithWindUp
            {
                weapon = Blow,
                omen = BlowOmen,
                cooldownAfterSpawn = 4,
            },
            range: 5,
            cooldown: 2,
            Rider,
            Prey.Castle,
            Prey.PlayerSide.OnFoot
        )
        .Looks(BossModels.HollowKing)
        .Sounds(new(UnitAudio.StepType.Giant, UnitAudio.AttackType.MassiveBlunt, Death: UnitAudio.DeathType.BigOrganic))
        .With(Enthrone);

    /// <summary>The dragon's second stage: a rift, and the king who steps out of it.</summary>
    internal static SceneObject AddGrave(Lair lair, Hp risesAfter)
    {
        // The grave stays hidden until the caller shows it, and that in turn enables the rift. The
        // king under it is hidden on his own account, so showing the grave does not show him.
        var grave = lair.Grounds.AddChild("Grave").Hidden();
        var king = grave.AddChild(Template.Build()).Hidden();
        king.Add<UnparentOnStart>();
        grave.Add(new EnableObjects { gameObjectsToEnable = [AddRift(grave)] });

        // Called as a group calls him, so that mutators work on him too; a moment later, when the grave is in place.
        var summons = lair.Grounds.Add(
            new InstantEnemySpawn
            {
                wave = new(
                    new Spawn
                    {
                        placedEnemy = king,
                        spawnLine = grave,
                        count = 1,
                        delay = 0.1f,
                    }
                ),
            }
        );
        // The listener only starts the wave. Showing the grave is left to the caller, who gets it
        // back hidden.
        risesAfter.OnKillOrKnockout.AddListener(summons.SpawnWave);
        return grave;
    }

    /// <summary>
    /// Works on a finished fighter: it needs the Hp, movement, attack and flasher that assembly has
    /// already put there. The cast below holds because a hostile fighter is given a
    /// PathfindMovementEnemy.
    /// </summary>
    private static void Enthrone(FighterParts king)
    {
        var leap = king.AddJump(Landing, LeapSeconds, Reach);
        (leap.jumpCooldown, leap.jumpHeight, leap.snapRange) = (9, 7, 9);
        // With the higher health he goes for the rider within 30 first and may also leap at
        // towers; with the lower, only the castle is left. The castle has no limit of distance in
        // either attack list, so he still has a goal when the rider is far off.
        king.Root.Add(
            new CorruptKingGround
            {
                hp = king.Hp,
                pathfindMovement = (PathfindMovementEnemy)king.Movement,
                dashJump = leap,
                attackIfOwnHealthHigherThanCastleCenter = [Rider.Within(Reach), Prey.Castle.Within(Prey.Anywhere)],
                attackIfOwnHealthLowerThanCastleCenter = [Prey.Castle.Within(Prey.Anywhere)],
                jumpIfOwnHealthHigherThanCastleCenter =
                [
                    Rider.Within(Reach),
                    Prey.Buildings.That(ETag.Tower).Within(Reach),
                ],
                jumpIfOwnHealthLowerThanCastleCenter = [Prey.Castle.Within(Reach)],
            }
        );
        king.Root.Add(
            new CorruptKingStage2AnimControl
            {
                autoAttack = king.Attack,
                jumper = leap,
                jumpMarkerPrefab = LandingMark,
                animator = king.Root.Add(
                    new KingAnimator
                    {
                        sword = king.Model["Sword"],
                        blowSeconds = BlowSeconds,
                        leapSeconds = LeapSeconds,
                    }
                ),
            }
        );
        var cape = king.Model["Cape"];
        king.Root.Add(
            new CorruptedKingSpawnHelper
            {
                meshParent = king.Facing,
                cloth = cape.Add(new Cloth { renderer = cape.Get<MeshRenderer>(), fullSpeed = 7 }),
            }
        );
        king.Root.Add<OnDeathKillAllEnemies>();
        // Replaces the effect that assembly picked by side, tags and size.
        king.Hp.fxToSpawnOnDeath = BossArms.Downfall;
        var flasher = king.Root.Get<MaterialFlasherFX>();
        // Both kinds of flash get the same material, so each hit pales him alike.
        flasher.flashMaterial = flasher.specialFlashMaterial = BossArms.Paled;

        var aura = king.Root.AddChild("Aura");
        aura.Add(Bursts.Flames(2, color: BossArms.Witchfire, lit: true));
        aura.Add(new FakeChildTo { fakeParent = king.Root });
    }

    private static SceneObject AddRift(SceneObject grave)
    {
        var rift = grave.AddChild("Rift").Hidden();
        rift.Add<Spawn2ndStageFinalBossFx>();
        rift.Add<EnableAllChildren>();
        // Over 3.8 seconds the rift opens fully in about 1.1, swells slightly until about 3.2, and
        // then shrinks to nothing. The sound below comes at 1.8, while it stands open.
        rift.Add(
            new AnimateSizeAndDestroy
            {
                animationCurve = Curve.Through((0, 0), (0.3f, 1), (0.85f, 1.1f), (1, 0)),
                duration = 3.8f,
            }
        );
        rift.Add(
            new PlayOneShotAfterSeconds
            {
                type = VellmarkAudioManager.AudioOneShot.DorizivovAppear,
                initialDelay = 1.8f,
            }
        );

        var fire = rift.AddChild("Fire").Hidden();
        Blasts.Circle(fire, 5, BossArms.Witchfire);
        fire.Add(Bursts.Flames(4.5f, color: BossArms.Witchfire, lit: true)).speed = (5, 12);

        var gate = rift.AddChild("Gate", Vector3.Up * 4.5f).Hidden();
        gate.Add<BillboardAlign>();
        var eye = gate.AddChild("Eye");
        // The tilt sits on a child because the gate's own rotation belongs to BillboardAlign,
        // which would overwrite it.
        eye.LocalRotation = Quaternion.Euler(-90, 0, 0);
        eye.Add(new Disc { radius = 4, color = Color.Hex(0x1C1F38, 0.92f) });
        eye.Add(
            new Disc
            {
                radius = 4,
                thickness = 0.5f,
                dashes = 7,
                color = BossArms.Witchfire,
            }
        );
        eye.Add(new SimpleRotate { angle = new(0, 200, 0) });
        return rift;
    }

    /// <summary>
    /// Everything is drawn to the radius that the weapon is given, 3.4 for a blow and 6 for a
    /// landing. The circle starts at a fifth of that, is full after a quarter of its 0.6 seconds,
    /// and fades to clear as it goes.
    /// </summary>
    private static Template Shock(float radius) =>
        BossArms.Thundering(
            new(
                "King's Shock",
                root =>
                {
                    root.AddChild(
                        Blasts
                            .Of(
                                "Shock",
                                radius,
                                BossArms.Witchfire,
                                () => Blasts.Fireball(radius, BossArms.Witchfire),
                                () => Blasts.Dust(radius)
                            )
                            .Build()
                    );
                    root.Add(
                        new CorruptKingBlastCircle
                        {
                            disc = root.AddChild("Circle")
                                .Add(new Disc { radius = radius, color = Color.Hex(0xFFF8E8, 0.8f) }),
                            targetColor = BossArms.Witchfire.WithAlpha(0),
                            animationTime = 0.6f,
                            scaleCurve = Curve.Straight((0, 0.2f), (0.25f, 1), (1, 1)),
                            colorCurve = Curve.EaseOut,
                        }
                    );
                }
            )
        );
}
