/*
 * Turns a fighter's description into a tree of objects: root, Alive, Facing, Lunge and then the
 * model. Each level is moved by a different component, so that growing at spawn, turning, lunging
 * and hopping add up and do not overwrite each other. Assemble goes through health, attacks,
 * movement, animation and sound in that order, because the later steps take what the earlier ones
 * made. Side, size, range and flight decide which variant of each part is used, and the extras
 * come last.
 */
namespace Vellmark.Content.Fighters;

// From the description to the objects.
public sealed partial class Fighter
{
    /// <summary>Out and back, quickest at the start: the damage has been dealt by the time the swing shows.</summary>
    private static readonly Curve Blow = Curve.Through((0, 0), (0.25f, 1), (1, 0));

    /// <summary>
    /// A beat is down and back, so the quick one lasts 0.34 seconds and the slow one 0.84. Animate
    /// picks the quick one for a radius under 1.
    /// </summary>
    private static readonly Curve QuickBeat = Beat(0.17f);
    private static readonly Curve SlowBeat = Beat(0.42f);

    /// <summary>
    /// Measured up from the model's origin, so the model has to stand on it. Collider, bars, badge
    /// and the height of shots all follow from this.
    /// </summary>
    private float Height => model.Mesh.Bounds.Max.Y;

    private static Curve Beat(float secondsDown) => new(new(0, 0), new(secondsDown, 1)) { Wrap = CurveWrap.PingPong };

    private void Assemble(SceneObject root)
    {
        root.Layer = hostile ? Layers.Enemy : Layers.Recruit;
        var alive = root.AddChild("Alive");
        var facing = alive.AddChild("Facing");
        var lunge = facing.AddChild("Lunge");
        var figure = model.AddTo(
            lunge,
            material
                ?? (
                    hostile ? Materials.Enemy
                    : Ranged ? Materials.AllyRanged
                    : Materials.Ally
                )
        );
        // The tags are copied, so that a change to one fighter's tags does not reach the
        // description or the others built from it.
        var tagged = root.Add(new TaggedObject { tags = [.. tags] });
        var hp = AddHealth(root, alive, figure, tagged);
        var armed = new AutoAttack[attacks.Count];
        for (var i = 0; i < armed.Length; i++)
            armed[i] = root.Add(attacks[i](root));
        // Overwrites any height that the attack's own factory set: a fighter 2 high attacks from
        // 1.2.
        foreach (var attack in armed)
            attack.spawnAttackHeight = Height * 0.6f;

        var parts = new FighterParts(
            root,
            alive,
            facing,
            lunge,
            figure,
            tagged,
            hp,
            AddMovement(root, hp, armed),
            armed
        );
        // Animate runs first, as an argument, because the sound takes its steps from the
        // BounceWalk that it returns.
        AddSound(parts, Animate(parts));
        if (hostile)
            root.Add(new ScreenMarkerIcon { sprite = model.Icon, locaKey = name });
        else
            Enlist(parts);
        // Last, so that an extra finds every part in place and can replace what was set above, as
        // the Hollow King does with his death effect.
        foreach (var extra in extras)
            extra(parts);
    }

    private Hp AddHealth(SceneObject root, SceneObject alive, PlacedModel figure, TaggedObject tagged)
    {
        // Wider by 0.2 than the radius used for avoidance. It is a trigger, so it does not push
        // others away.
        var body = root.Add(
            new CapsuleCollider
            {
                Radius = radius + 0.2f,
                Height = Height,
                Center = Vector3.Up * Height / 2,
                IsTrigger = true,
            }
        );
        if (Large)
            tagged.colliderForBigOjectsToMeasureDistance = body;
        // The first match decides the death effect: a large siege weapon leaves a wreck, not the
        // burst of a big enemy. The player's units are knocked out, not killed, and always use the
        // recruit's fall.
        var hp = root.Add(
            new Hp
            {
                maxHp = health,
                getsKnockedOutInsteadOfDying = !hostile,
                hitFeedbackHeight = Height / 2,
                aliveVisuals = alive,
                fxToSpawnOnDeath =
                    !hostile ? Bursts.RecruitFall
                    : tags.Contains(ETag.SiegeWeapon) ? Blasts.Wreck
                    : Large ? Bursts.BigEnemyDeath
                    : Bursts.EnemyDeath,
                fxToSpawnOnRevive = Bursts.Revival,
                coin = Coins.Dropped,
                coinSpawnOffset = 1,
            }
        );
        var flasher = root.Add(Flashes.For(figure.Renderers));
        root.Add(
            new OnDamageFeedbackHandler
            {
                target = hp,
                flasher = flasher,
                onDmgByPlayerFX = Bursts.HeroHit,
                flashDuration = 0.1f,
            }
        );
        if (healthSegments > 1)
            Overhead.SegmentBar(hp, Height + 1.5f, healthSegments);
        else
            Overhead.HealthBar(hp, Height + 1, width: Large ? 60 : 34, enemy: hostile);
        return hp;
    }

    /// <summary>
    /// Flight is checked before size, so a large flier still takes the air graph, without a backup.
    /// Size matters only to enemies on the ground.
    /// </summary>
    private PathfindMovement AddMovement(SceneObject root, Hp hp, AutoAttack[] armed)
    {
        PathfindMovement movement = hostile
            ? new PathfindMovementEnemy { agroTimeWhenAttackedByPlayer = ignoresHero ? 0 : 5 }
            : new PathfindMovementPlayerunit
            {
                hp = hp,
                autoAttacks = armed,
                holdPositionMarker = HoldMarker(root),
            };
        movement.movementSpeed = speed;
        // Unless the description says otherwise, a fighter stops at 80% of the range to the first
        // target of its first attack: 9.6 for a range of 12. Without an attack it is 1. An attack
        // has to list at least one target, or this throws.
        movement.keepDistanceOf = keepsDistance ?? (armed.Length > 0 ? armed[0].targetPriorities[0].range * 0.8f : 1);
        movement.targetPriorities = new(goals.Count + 1);
        // The goals keep the order in which they were described. Large enemies skip what the level
        // marks as out of their reach.
        foreach (var (prey, range) in goals)
            movement.targetPriorities.Add(
                (hostile && Large ? prey.Not(ETag.UnreachableForBigEnemiesDueToLevelDesign) : prey).Within(range)
            );
        // Added after all other goals and without a limit, so that an enemy with nothing near
        // still marches on the castle.
        if (hostile)
            movement.targetPriorities.Add(Prey.Castle.Within(Prey.Anywhere));

        (var graph, movement.backupMovementGraph) = (hostile, Flying, Large) switch
        {
            (true, true, _) => (Graphs.Air, ""),
            (true, _, true) => (Graphs.Large, Graphs.LargeBackupName),
            (true, _, _) => (Graphs.Small, Graphs.SmallBackupName),
            (false, true, _) => (Graphs.PlayerAir, ""),
            _ => (Graphs.PlayerGround, ""),
        };
        root.Add(new PathRequester { graphMask = graph });
        root.Add(new AvoidanceAgent { radius = radius, flying = Flying });
        if (!Flying)
            root.Add(new SharpCornerMidigator { extendCorners = 1 });
        return root.Add(movement);
    }

    private BounceWalk Animate(FighterParts parts)
    {
        var (root, figure) = (parts.Root, parts.Model);
        // Null for a fighter without attacks, and passed on as such to the components below.
        var attack = parts.Attacks.FirstOrDefault();
        root.Add(new UnitSpawnAppear { target = parts.Alive, animationTime = 0.45f });
        root.Add(
            new RotateForwardToRVOVelocity
            {
                transformToRotate = parts.Facing,
                target = parts.Movement,
                attack = attack,
                minSqVelocity = 0.5f,
            }
        );
        // Ranged fighters recoil by 0.3 and the others lunge 0.8 forward. The offset is applied
        // below Facing, so it follows the way the fighter looks.
        root.Add(
            new UnitAttackAnimator
            {
                unit = attack,
                attackAnimation = root.Add(
                    new PositionAnimation
                    {
                        transformToAnimate = parts.Lunge,
                        curve = Blow,
                        duration = 0.3f,
                        targetPosition = Ranged ? new(0, 0.1f, -0.3f) : new(0, 0.3f, 0.8f),
                    }
                ),
                additionalAttackAnimations = Swings(root, figure.All("Weapon")),
            }
        );

        // Dividing by speed makes wheels turn alike at full pace for every fighter: at speed 4 the
        // multiplier is 27.5, and 4 times 27.5 is 110 again.
        SceneObject[] wheels = [.. figure.All("Wheel")];
        if (wheels.Length > 0)
            root.Add(
                new WheelRollAnimator
                {
                    rvo = root.Get<AvoidanceAgent>(),
                    targetTransforms = wheels,
                    speedMultiplier = 110 / speed,
                }
            );
        if (Flying)
            figure.Root.Add(new ShapekeyPingPong { curve = radius < 1 ? QuickBeat : SlowBeat });
        // Fliers, wheeled fighters and those whose voice does not bounce barely bob. A large
        // walker hops as slowly as they do, but at full height.
        var glides = Flying || wheels.Length > 0 || voice.Locomotion != UnitAudio.LocomotionMode.Bounce;
        return root.Add(
            new BounceWalk
            {
                figure = figure.Root,
                hopsPerSecond = Large || glides ? 2 : 3.5f,
                height = glides ? 0.08f : 0.35f,
                rock = glides ? 2 : 7,
            }
        );
    }

    private OneShotAnimationBase[] Swings(SceneObject root, List<SceneObject> arms)
    {
        var swings = new OneShotAnimationBase[arms.Count];
        for (var i = 0; i < swings.Length; i++)
            swings[i] = Swing(root, arms[i]);
        return swings;
    }

    /// <summary>
    /// An angle from the description wins; otherwise a ranged weapon tips back by 25 degrees and
    /// any other strikes 95 forward.
    /// </summary>
    private OneShotAnimationBase Swing(SceneObject root, SceneObject arm) =>
        root.Add(
            new FromToAnimation
            {
                transformToAnimate = arm,
                curve = Blow,
                duration = 0.35f,
                eulerTargetRotation = new(swing ?? (Ranged ? -25 : 95), 0, 0),
            }
        );

    private void AddSound(FighterParts parts, BounceWalk walk)
    {
        var audio = parts.Root.Add(voice.For(parts.Hp, parts.Attacks.FirstOrDefault()));
        (audio.walkSource, audio.movementTrigger, audio.maxSpeed) = (walk, parts.Root.Get<AvoidanceAgent>(), speed);
    }

    /// <summary>What only the player's units have: a badge while the hero commands, and the perks that work on all of them.</summary>
    private void Enlist(FighterParts parts)
    {
        // Set 0.9 above the plain health bar so that they do not overlap. It is round for ranged
        // units and nearly square for the others.
        var badge = Overhead.Canvas(parts.Root, "Badge", new(14, 14), Height + 1.9f).Hidden();
        var icon = badge.Add(
            new UIImage
            {
                CornerRadius = Ranged ? UIImage.Round : 3,
                OutlineWidth = 2,
                OutlineColor = Color.Hex(0x1C1F38),
            }
        );
        parts.Root.Add(
            new UnitTypeDisplay
            {
                displayParent = badge,
                icon = icon,
                ranged = Ranged,
                hp = parts.Hp,
            }
        );
        parts.Root.Add<PerkDamageModifyerPlayerunitAuto>();
        parts.Root.Add(new Likeness { icon = model.Icon });
    }

    /// <summary>
    /// The ring is 0.15 wider than the collider, so it shows around the unit's feet. It starts
    /// hidden, and the movement gets it as its marker for holding a position.
    /// </summary>
    private SceneObject HoldMarker(SceneObject root)
    {
        var marker = root.AddChild("Hold Marker").Hidden();
        marker.Add(
            new Disc
            {
                radius = radius + 0.35f,
                thickness = 0.14f,
                dashes = 4,
                color = Color.Hex(0xC4E4FF, 0.8f),
            }
        );
        return marker;
    }
}
