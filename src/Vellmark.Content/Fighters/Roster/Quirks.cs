/*
 * Gives fighters under construction their special behaviour, by adding components to their parts
 * and wiring these to the fighter's own health, attack and movement. Most methods take a few
 * numbers and return an action for Fighter.With, which runs it on the parts; Tunnels and Wobbles
 * are such actions themselves, and Split needs a lambda around it for its extra arguments. The
 * static models and templates are shared, and the actions place or spawn copies of them.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Fighters;

/// <summary>What sets one enemy apart from the rest, for <see cref="Fighter.With"/>.</summary>
internal static class Quirks
{
    private static readonly Color Spectral = Color.Hex(0xFFD9D2);

    private static readonly Material WardGlass = new("Ward") { Unlit = true, BaseColor = Color.Hex(0xFFC9BE, 0.4f) };
    /// <summary>
    /// Has to stay below WardGlass: static fields are initialised in the order of the text, and the
    /// material is passed here at once, not from inside a lambda.
    /// </summary>
    private static readonly Model Bubble = new("Ward", WardGlass, () => Ball(2.3f, sides: 10).Up(1.7f));

    /// <summary>
    /// A seven-sided stump, 1.7 wide at the foot and 1 at its top of 0.6. The inked disc lies at
    /// 0.66, just clear of that top, and so reads as the hole.
    /// </summary>
    private static readonly Model Mound = new(
        "Molehill",
        Materials.Earth,
        () => [Lathe(7, (1.7f, 0), (1, 0.6f)).Rough(0.12f), Cylinder(0.75f, 0.06f, sides: 7).Paint(Ink).Up(0.66f)]
    );

    private static readonly Template Molehill = new(
        "Molehill",
        root =>
        {
            Mound.AddTo(root);
            // The curve runs over the duration of 3 seconds: the mound is up after 0.08 × 3 =
            // 0.24, stands until 2.4, then shrinks away and is destroyed.
            root.Add(
                new AnimateSizeAndDestroy
                {
                    animationCurve = Curve.Straight((0, 0), (0.08f, 1), (0.8f, 1), (1, 0)),
                    duration = 3,
                }
            );
        }
    );

    private static readonly Template Eruption = new(
        "Eruption",
        root =>
        {
            // The scorch hurts in a single tick, but its object must last 3 seconds, as long as
            // the Molehill below it, or the mound would vanish with its parent.
            Blasts.Scorch(root, damage: 4, radius: 2.2f, ticks: 1).timeTillSelfDestroy = 3;
            root.AddChild(Molehill.Build());
        }
    );

    /// <summary>
    /// A ghost of the Wraith's model, whoever the dying fighter is. It climbs 7 × 0.5 = 3.5 while
    /// it shrinks to nothing.
    /// </summary>
    private static readonly Template Soul = new(
        "Soul",
        root =>
        {
            WarbandModels.Wraith.AddTo(root);
            root.Add(new SimpleMove { movementSpeed = Vector3.Up * 7 });
            root.Add(new AnimateSizeAndDestroy { animationCurve = Curve.Straight((0, 1), (1, 0)), duration = 0.5f });
        }
    );

    /// <summary>
    /// Meant to follow the victim, hence the position constraint, which gets no target here;
    /// Draining asks for the following on the weapon.
    /// </summary>
    private static readonly Template Bleeding = new(
        "Bleeding",
        root =>
        {
            root.Add<CustomPositionConstraint>();
            root.Add(new LimitedLifetime { liftetime = 0.9f });
            root.Add(Bursts.Motes(Blasts.Danger, count: 8)).playOnEnable = true;
        }
    );

    /// <summary>Lets a weapon be fired by one of the special attacks that need nothing else.</summary>
    public static Func<SceneObject, AutoAttack> Firing<T>(this Weapon weapon)
        where T : AutoAttack => _ => Armed(Activator.CreateInstance<T>(), weapon);

    /// <summary>Adds a steady emitter whose last particles outlive the fighter.</summary>
    public static void Emit(this FighterParts parts, SceneObject from, Particles particles)
    {
        var emitter = from.AddChild("Emitter");
        emitter.Add(particles);
        // A particle shed just before death can live for the maximum lifetime, so the emitter
        // waits that long after leaving the fighter; for Smoke that is 1.6 seconds.
        emitter.Add(new UnparentAndDestroyDelayedOnDeath { target = parts.Hp, extraLifetime = particles.lifetime.Max });
        // Without this the detached emitter would go on shedding at the place of death until it is
        // destroyed.
        parts.Hp.OnKillOrKnockout.AddListener(particles.Stop);
    }

    /// <summary>A bite that heals the biter by as much as it hurts.</summary>
    public static Weapon Draining(List<DamageModifyer> damage) =>
        Weapons
            .EnemyBlade(damage)
            .With(bite =>
            {
                (bite.fxSpawnOnVictim, bite.followFxVictim) = (Bleeding, true);
                // The value is a share, not a percentage: 1 gives back the whole damage. The
                // assignment replaces any additional effects the blade had.
                bite.additionalWeaponEffects = [new PercentageHealthStealWeaponEffect { regenPercentage = 1 }];
            });

    /// <summary>
    /// The action runs for each fighter, so each gets a bubble of its own. It hangs under Alive and
    /// starts hidden, for the shield component to show.
    /// </summary>
    public static Action<FighterParts> Warded(float seconds) =>
        parts =>
            parts.Root.Add(
                new ShieldOnFirstDamaged
                {
                    hpToShield = parts.Hp,
                    shieldDuration = seconds,
                    shieldVisuals = Bubble.AddTo(parts.Alive).Root.Hidden(),
                }
            );

    /// <summary>
    /// Drains health from the moment the fighter exists, so it dies even if nobody touches it: the
    /// Wraith, with 24 health and 0.8 a second, lasts 30 seconds unless healed. Its death leaves a
    /// Soul.
    /// </summary>
    public static Action<FighterParts> Fades(float perSecond) =>
        parts =>
        {
            parts.Root.Add(new LoseHealthOverTime { hp = parts.Hp, loseHealthPerSecond = perSecond });
            parts.Hp.fxToSpawnOnDeath = Soul;
            parts
                .Alive.AddChild("Wake", Vector3.Up * 1.2f)
                .Add(
                    new Trail
                    {
                        color = Spectral.WithAlpha(0.45f),
                        width = 0.9f,
                        lifetime = 0.5f,
                    }
                );
        };

    /// <summary>
    /// Dividing by the fighter's speed makes speed times multiplier come to 60 at full pace,
    /// whether it is slow or fast: speed 3 gives 20, speed 6 gives 10. The speed must therefore be
    /// set, and not be zero, when the action runs.
    /// </summary>
    public static Action<FighterParts> Rolls(string part) =>
        parts =>
            parts.Root.Add(
                new RacerRoll
                {
                    rvo = parts.Root.Get<AvoidanceAgent>(),
                    targetTransform = parts.Model[part],
                    speedMultiplier = 60 / parts.Movement.movementSpeed,
                }
            );

    /// <summary>
    /// The target is counted from where the part rests when the fighter is built, so the model must
    /// already be in place and have a part of that name. Over 1 second the part is out by 0.08,
    /// holds until 0.3 and then eases back.
    /// </summary>
    public static Action<FighterParts> Thrusts(string part, float reach) =>
        parts =>
            parts.AtEachAttack(
                new PositionAnimation
                {
                    transformToAnimate = parts.Model[part],
                    targetPosition = parts.Model[part].LocalPosition + Vector3.Forward * reach,
                    curve = Curve.Straight((0, 0), (0.08f, 1), (0.3f, 1), (1, 0)),
                    duration = 1,
                }
            );

    /// <summary>
    /// The extra damage scales with the base: for a damage of 4, the addition is 2 for a moving
    /// player and 4 for a sprinting one.
    /// </summary>
    public static Action<FighterParts> Pricks(float damage, float range) =>
        parts =>
            parts.Root.Add(
                new DamagePlayerWhenEnteringRange
                {
                    myTaggedObject = parts.Tagged,
                    range = range,
                    damageWhenEntering = damage,
                    addedDamageWhenEnteringWhileMoving = damage / 2,
                    addedDamageWhenEnteringWhileSprinting = damage,
                    slowPlayerFor = 1.2f,
                }
            );

    /// <summary>Leaps at its prey, over walls too, and marks the ground it will come down on.</summary>
    public static Action<FighterParts> Pounces(List<DamageModifyer> damage, float radius, params Prey[] prey)
    {
        // Used for the landing mark and for the jump alike, so that the mark lasts just as long as
        // the flight.
        const float Seconds = 1.1f;
        // Made once, outside the returned action, and so shared by the fighters that are given
        // this action.
        var (landing, mark) = (EnemyArms.Burst(damage, Blasts.Quake(radius)), Blasts.LandingMark(radius, Seconds));
        return parts =>
        {
            var jump = parts.AddJump(landing, Seconds, reach: 15, prey);
            (jump.jumpCooldown, jump.jumpHeight) = (7, 5);
            jump.onStartJump.AddListener(place => mark.Instantiate(place));
        };
    }

    /// <summary>
    /// One reach serves both for choosing prey and as the longest jump, so it must exceed the
    /// shortest jump of 5. The cast demands a fighter that moves by PathfindMovementEnemy; any
    /// other movement throws here. The component is returned so that the caller can set cooldown
    /// and height.
    /// </summary>
    public static UnitDashJumpEnemy AddJump(
        this FighterParts parts,
        Weapon landing,
        float seconds,
        float reach,
        params Prey[] prey
    ) =>
        parts.Root.Add(
            new UnitDashJumpEnemy
            {
                targetPriorities = [.. prey.Select(kind => kind.Within(reach))],
                minAttackJumpDistance = 5,
                maxAttackJumpDistance = reach,
                jumpDuration = seconds,
                weaponOnLanding = landing,
                autoAttack = parts.Attack,
                aliveParent = parts.Alive,
                hp = parts.Hp,
                unitMovement = (PathfindMovementEnemy)parts.Movement,
                taggedObject = parts.Tagged,
            }
        );

    /// <summary>
    /// Stretches the height alone. The random clock keeps a group from pulsing in step.
    /// </summary>
    public static void Wobbles(FighterParts parts) =>
        parts.Facing.Add(
            new ScalePulseNonUniform
            {
                y = true,
                scaleIncrease = 0.18f,
                pulseSpeed = 1.6f,
                randomizeClock = true,
            }
        );

    /// <summary>Sheds one piece for each share of its health that it loses, and the last when it dies.</summary>
    public static void Split(FighterParts parts, Template piece, int pieces)
    {
        // The last piece comes from the death itself; the listener below sees to those shed on the
        // way.
        parts.Hp.enemyToSpawnOnDeath = piece;
        var wounds = parts.Root.Add(new TriggerOnHealthLoss { healthToMonitor = parts.Hp, healthSegments = pieces });
        // The position is read when a share is lost, not when the fighter is built, and the random
        // offset of up to 1 keeps pieces from landing on one spot. Spawned by hand, a piece must
        // also be told whether its parent is an elite.
        wounds.onHealthSegmentLost.AddListener(() =>
            Spawn.AdjustEnemyParametersAfterSpawn(
                piece.Instantiate(parts.Root.Position + GlobalRandom.InsideUnitCircle.AtHeight()),
                parts.Hp.Elite
            )
        );
    }

    /// <summary>
    /// Going down leaves a plain Molehill, coming up an Eruption, which hurts. A tunnel of the full
    /// 16 at speed 9 takes about 1.8 seconds, within the 2.2 for which the clods of the descent
    /// fly.
    /// </summary>
    public static void Tunnels(FighterParts parts)
    {
        var shovel = Speakers.InWorld(parts.Root);
        // Borrows the first catapult impact, which the pitch range below raises; the set must hold
        // at least one clip.
        shovel.Clip = SoundLibrary.Set.catapultImpact.clips[0];
        parts.Root.Add(
            new Moleman
            {
                teleportIntervalMin = 5,
                teleportIntervalMax = 8,
                teleportTowardsTargetAmount = 0.9f,
                targetDistanceMax = 3,
                maxTunnelingDistance = 16,
                digDepth = 3.4f,
                digTrevelingSpeed = 9,
                aliveParent = parts.Alive,
                meshParent = parts.Facing,
                autoAttack = parts.Attack,
                spawnOnDigDown = Molehill,
                spawnOnDigUp = Eruption,
                digDownFX = Spoil(parts.Root, seconds: 2.2f),
                digUpFX = Spoil(parts.Root, seconds: 0),
                digAudioSource = shovel,
                digAudioPitchRange = new(1.2f, 1.5f),
            }
        );
    }

    /// <summary>
    /// Builds a new emitter at each call, because Emit ties it to one fighter and stops it when
    /// that one falls. At 25 a second and 0.4 seconds at most, about 10 sparks are alive at once.
    /// </summary>
    public static Particles Sputter() =>
        new()
        {
            look = new()
            {
                Color = Blasts.Ember,
                Glow = 0.6f,
                Stretch = 0.03f,
            },
            playOnEnable = true,
            rate = 25,
            lifetime = (0.2f, 0.4f),
            speed = (3, 6),
            size = (0.18f, 0.28f),
        };

    /// <summary>
    /// The end colour has no opacity, so a puff thins out instead of popping. About 8 are alive at
    /// most: 5 a second for up to 1.6 seconds.
    /// </summary>
    public static Particles Smoke() =>
        new()
        {
            look = new()
            {
                Color = Color.Hex(0xDDCDB8, 0.8f),
                EndColor = Color.Hex(0x8B8A99, 0),
                Softness = 0.15f,
            },
            playOnEnable = true,
            rate = 5,
            lifetime = (1, 1.6f),
            speed = (2, 3),
            size = (0.9f, 1.6f),
            spread = 15,
        };

    /// <summary>Clods of earth, which go on flying for a while to show where the tunnel leads.</summary>
    private static Particles Spoil(SceneObject digger, float seconds)
    {
        // The steady rate comes on top of the burst of 8: 16 a second over 2.2 seconds adds about
        // 35 clods.
        var clods = digger.AddChild("Spoil").Add(Bursts.Chips(Materials.Earth, count: 8));
        (clods.rate, clods.duration, clods.shape) = (16, seconds, EmissionShape.Disc(0.6f));
        return clods;
    }

    /// <summary>
    /// Lets Firing set the weapon on an instance it makes by reflection, in one expression. An
    /// attack type without a public parameterless constructor compiles there but throws when the
    /// fighter is built.
    /// </summary>
    private static AutoAttack Armed(AutoAttack attack, Weapon weapon)
    {
        attack.weapon = weapon;
        return attack;
    }
}
