/*
 * Builds the player's figure as two templates, on horseback and shut in a hoop, both by way of
 * Assemble. Mount goes first: it lays out the tree of objects with health and movement, and
 * returns them as HeroParts, which the later steps, the weapons and the perks bind to. The root
 * carries health and movement, while the visible figure hangs below it in Facing, where the living
 * rider and the ghost are siblings. The pass over the drawables closes the work, since it reaches
 * only what has been added by then.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Heroes;

/// <summary>The player's own figure: it rides, pays, fights and commands, and carries the camera along.</summary>
public static class Hero
{
    /// <summary>
    /// Overhead pieces are stacked from this: the purse at 5.6, the health bar at 6.8 and the
    /// cooldown ring at 8.6.
    /// </summary>
    private const float Height = 5.6f;
    /// <summary>
    /// Serves both the reach of the call and the two discs that show it, so the drawn circle cannot
    /// drift from the real range.
    /// </summary>
    private const float CallRadius = 7;
    /// <summary>
    /// Must stay above Spirit and WardGlass: static fields are set in the order of the text, and
    /// both read this colour while they are being set.
    /// </summary>
    private static readonly Color Pale = Color.Hex(0xC4E4FF);

    private static readonly Material Spirit = new("Spirit")
    {
        BaseColor = Pale,
        ColorDim = Color.Hex(0x8FB8F0),
        ColorDimExtra = Color.Hex(0x8FB8F0),
        PaintCover = 0.85f,
        Opacity = 0.65f,
        LightContribution = 0,
    };

    private static readonly Material WardGlass = new("Rising Ward") { Unlit = true, BaseColor = Pale.WithAlpha(0.3f) };

    /// <summary>The shield round the hero for a moment after he rises by night.</summary>
    private static readonly Model Ward = new("Rising Ward", WardGlass, () => Ball(3.1f, sides: 12).Up(2.2f));

    public static readonly Template Template = new("Hero", root => Assemble(root, rolls: false));

    /// <summary>Shut in a great hoop, for the levels that ask for it.</summary>
    public static readonly Template Rolling = new("Rolling Hero", root => Assemble(root, rolls: true));

    /// <summary>
    /// The order matters in two places: each step that takes the parts needs Mount's result, and
    /// the purse needs the AutoRevive from AddRecovery, which is kept here as regen.
    /// </summary>
    private static void Assemble(SceneObject root, bool rolls)
    {
        var hero = Mount(root.OnLayer(Layers.Hero), rolls);
        var regen = AddRecovery(hero);
        AddPurse(hero, regen);
        AddSceptre(hero);
        AddCommand(root);
        root.Add(new PlayerAttack { ui = CooldownRing(root) });
        HeroArms.GiveAll(hero);
        HeroPerks.GiveAll(hero);
        AddGlow(root);
        Viewpoint.Follow(root);
        // Inactive parts are included because the ghost, the ward and the target rings are built
        // hidden. A drawable added after this loop would miss the setting.
        foreach (var part in root.FindAllInChildren<Drawable>(includeInactive: true))
            part.showsThrough = true;
        // A bubble seen through the castle would only be a blot.
        foreach (var part in regen.risingShield!.FindAllInChildren<Drawable>(includeInactive: true))
            part.showsThrough = false;
    }

    /// <summary>
    /// The tree is root, Facing, then Alive beside Ghost. Turning Facing therefore turns both
    /// figures and leaves the root's own direction alone, and Hp can swap one figure for the other.
    /// </summary>
    private static HeroParts Mount(SceneObject root, bool rolls)
    {
        var facing = root.AddChild("Facing");
        facing.LocalRotation = Quaternion.Euler(0, 160, 0);
        var alive = facing.AddChild("Alive");
        var horse = HeroModels.Horse.AddTo(alive);
        // The saddle hangs on the horse's root, which HorseGait rocks and lifts, so the rider is
        // carried along without any motion of his own.
        var rider = HeroModels.Rider.AddTo(horse.Root.AddChild("Saddle", HeroModels.Saddle));
        var cape = Stream(rider);

        root.Add(new TaggedObject { tags = [ETag.PlayerOwned, ETag.Player] });
        // A centre at 1.6, half of the height of 3.2, puts the bottom of the capsule at the root's
        // origin, on the ground.
        root.Add(
            new CapsuleMover
            {
                Radius = 0.8f,
                Height = 3.2f,
                Center = Vector3.Up * 1.6f,
                collidesWith = Layers.Solid,
                // The horse is longer than the rider is wide: without it, its head stood over the water.
                bordersMargin = 0.7f,
                // Far enough to find a bridge's mouth from its bank.
                slipsPastWithin = 6,
            }
        );
        root.Add(new AvoidanceAgent { radius = 0.9f, priority = 1 });
        var hp = root.Add(
            new Hp
            {
                maxHp = 100,
                getsKnockedOutInsteadOfDying = true,
                hitFeedbackHeight = 2,
                aliveVisuals = alive,
                knockedOutVisuals = Ghost(facing),
                fxToSpawnOnDeath = Bursts.RecruitFall,
                fxToSpawnOnRevive = Bursts.Revival,
            }
        );
        alive.Add(
            new PlayerDeath
            {
                animationTarget = alive,
                clothRenderer = cape,
                animationTime = 0.35f,
                initialDelay = 0,
            }
        );
        root.Add(
            new OnDamageFeedbackHandler
            {
                target = hp,
                flasher = root.Add(Flashes.For(horse.Renderers)),
                flashDuration = 0.1f,
            }
        );
        var bar = Overhead.HealthBar(hp, Height + 1.2f, width: 64);
        (bar.flashWhenBelowThreshold, bar.flashThreshhold) = (true, 0.33f);

        // Made before the movement because both kinds need it: the rider's movement drives it
        // directly, and the hoop passes it to HeroHoop.
        var gait = Gait(root, horse);
        // Both branches give a PlayerMovement, so the audio and whatever else reads
        // HeroParts.Movement need not know which hero this is. On horseback the movement turns
        // Facing; in the hoop HeroHoop does.
        var movement = rolls
            ? HeroHoop.AddTo(hp, facing, gait)
            : root.Add(
                new PlayerMovement
                {
                    speed = 11,
                    sprintSpeed = 18,
                    maxMeshRotationSpeed = 720,
                    meshParent = facing,
                    meshAnimator = gait,
                    heavyArmorPerk = Perks.PlateArmour,
                    warHorsePerk = Perks.Courser,
                    canAlwaysSprint = Perks.Spurs,
                }
            );
        // Turns the rider's root only, so he can face a target while the horse runs another way.
        var facer = root.Add(new PlayerAttackTargetFacer { targetTransform = rider.Root, maxRotationDelta = 900 });
        return new HeroParts(root, facing, horse, rider, hp, movement, facer);
    }

    private static HorseGait Gait(SceneObject root, PlacedModel horse)
    {
        // The steady rate of 30 is just a start: HorseGait sets the rate in each late update, to
        // 20 or, when sprinting, 44.
        var dust = Bursts.Puff(count: 0, scale: 0.85f).Steady(rate: 30);
        (dust.shape.position, dust.speed) = (new(0, 0.25f, -1), (0.5f, 2));
        // Hind legs must come before forelegs, and there may be at most four in all, because
        // HorseGait pairs legs with its four footfalls by index. The dust hangs on the horse's
        // parent, so the rocking of the body does not shake it.
        return root.Add(
            new HorseGait
            {
                body = horse.Root,
                head = horse["Head"],
                tail = horse["Tail"],
                legs = [.. horse.All("Hind"), .. horse.All("Fore")],
                dust = horse.Root.Parent!.AddChild("Dust").Add(dust),
            }
        );
    }

    /// <summary>So that the hero, and whoever is near, is never lost in the dark.</summary>
    private static void AddGlow(SceneObject root)
    {
        var glow = root.AddChild("Glow", Vector3.Up * 3);
        glow.Add(
            new Light
            {
                color = Color.Hex(0xDCEBFF),
                range = 13,
                intensity = 0,
            }
        );
        // Sits on the same object as the light, which starts at 0: no glow by day, and 0.35 by
        // night.
        glow.Add(new TimesensitiveLight { dayIntensity = 0, nightIntensity = 0.35f });
    }

    /// <summary>
    /// Used for the living rider and for the ghost, so each has its own cloth. The cape must carry
    /// a MeshRenderer. The cloth is returned for PlayerDeath to hold.
    /// </summary>
    private static Cloth Stream(PlacedModel rider) =>
        rider["Cape"].Add(new Cloth { renderer = rider["Cape"].Get<MeshRenderer>() });

    /// <summary>What roams the field while the hero is down.</summary>
    private static SceneObject Ghost(SceneObject facing)
    {
        // Starts hidden, as the hero begins alive; Hp receives it as the visuals for being knocked
        // out.
        var ghost = facing.AddChild("Ghost", Vector3.Up * 1.2f).Hidden();
        var figure = HeroModels.Rider.AddTo(ghost, Spirit);
        // Only the height pulses, so the ghost seems to stretch and sink without growing wider.
        ghost.Add(
            new ScalePulseNonUniform
            {
                y = true,
                scaleIncrease = 0.08f,
                pulseSpeed = 0.8f,
            }
        );
        ghost.AddChild("Wisps").Add(Bursts.Motes(Pale, count: 0, radius: 0.7f).Steady(rate: 18));
        ghost.Add(
            new PlayerDeath
            {
                animationTarget = figure.Root,
                clothRenderer = Stream(figure),
                animationTime = 0.5f,
            }
        );
        // The drop of 1.2 undoes the ghost's own lift of 1.2, so the crown lies at the level of
        // Facing and not in the air.
        DropCrown(ghost.AddChild("Where It Fell", Vector3.Down * 1.2f));
        return ghost;
    }

    private static void DropCrown(SceneObject place)
    {
        var spot = place.AddChild("Crown");
        // Put on an object of the crown's own, so that the crown alone is held where it fell while
        // the ghost moves on.
        spot.Add<FreezePositionOnEnable>();
        HeroModels.FallenCrown.AddTo(spot);
    }

    /// <summary>
    /// Adds the healing first, as AutoRevive holds a reference to it, and returns the AutoRevive.
    /// On the base figures, 8 a second against 100 health, a full recovery takes 12.5 seconds after
    /// the delay of 2.
    /// </summary>
    private static AutoRevive AddRecovery(HeroParts hero)
    {
        var regen = hero.Root.Add(
            new PlayerHpRegen
            {
                playerUpgradeManager = hero.Root.Add(new PlayerUpgradeManager { hp = hero.Hp }),
                delayTillRegenerationStarts = 2,
                standardHealingPerSecond = 8,
                heavyArmorPerk = Perks.PlateArmour,
                godsLotionPerk = Perks.Liniment,
            }
        );
        return hero.Root.Add(
            new AutoRevive
            {
                playerHpRegen = regen,
                reviveAfterBeingKnockedOutFor = 10,
                risingShield = RisingWard(hero.Root),
                ringOfResurectionPerk = Perks.SecondChance,
                explosiveRevivalPerk = Perks.ThunderousReturn,
                explosiveRevivalWeapon = HeroArms.RevivalBlast,
            }
        );
    }

    private static SceneObject RisingWard(SceneObject root)
    {
        // The parent is taken, not the model's root, so that the ball and the rim pulse together
        // and are hidden as one. The rim repeats the ball's radius of 3.1; change both together.
        var ward = Ward.AddTo(root.AddChild("Rising Ward")).Root.Parent!;
        ward.Add(new ScalePulse { scaleIncrease = 0.05f, pulseSpeed = 1.6f });
        ward.AddChild("Rim", Vector3.Up * 0.1f)
            .Add(
                new Disc
                {
                    radius = 3.1f,
                    thickness = 0.3f,
                    color = Pale,
                }
            );
        return ward.Hidden();
    }

    private static void AddPurse(HeroParts hero, AutoRevive revive)
    {
        var root = hero.Root;
        // Hooves, effects and damage each get a speaker of their own. The movement and the
        // AutoRevive must exist by now, since the audio is bound to both.
        root.Add(
            new PlayerInteraction
            {
                coinLayer = LayerMask.Of(Layers.Coin),
                interactorLayer = LayerMask.Of(Layers.Interactor),
                coinSpendFX = Bursts.CoinGlint,
                coinSpendFXOrigin = root.AddChild("Purse", Vector3.Up * Height),
                playerAudio = root.Add(
                    new PlayerCharacterAudio
                    {
                        playerHp = hero.Hp,
                        playerReviveComponent = revive,
                        targetController = hero.Movement,
                        stepAudioSource = Speakers.Hooves(root),
                        fxAudioSource = Speakers.Near(root),
                        dmgAudioSource = Speakers.Near(root),
                    }
                ),
            }
        );
    }

    private static void AddSceptre(HeroParts hero)
    {
        // Hung on the arm, so the sceptre and the point it reaches for follow the swing of the
        // shoulder.
        var byDay = hero.Arm.AddChild("By Day", HeroModels.Hand);
        hero.Root.Add(
            new PlayerScept
            {
                loadoutParent = byDay,
                scept = HeroModels.Sceptre.AddTo(byDay).Root,
                scepterInteractionTarget = byDay.AddChild("Raised", new(0, 0.7f, 0.15f)),
            }
        );
    }

    private static void AddCommand(SceneObject root)
    {
        var reach = root.AddChild("Call", Vector3.Up * 0.1f);
        reach.Add(new Disc { radius = CallRadius, color = Pale.WithAlpha(0.16f) });
        // The first disc is a faint fill and this one its bright rim. They share an object with
        // the radius animation, which can so treat them as one.
        reach.Add(
            new Disc
            {
                radius = CallRadius,
                thickness = 0.2f,
                color = Pale,
            }
        );
        var leading = root.AddChild("Leading", Vector3.Up * 0.1f).Hidden();
        leading.Add(
            new Disc
            {
                radius = 2.4f,
                thickness = 0.22f,
                dashes = 8,
                color = Pale,
            }
        );
        // The emitter for a placed waypoint has a count of 0 and no steady rate, so its number
        // comes from the 30 given here. Its radius of 2.4 matches the Leading ring.
        root.Add(
            new CommandUnits
            {
                attractRange = CallRadius,
                rangeIndicator = reach.Add(new UnitCommandRadiusAnimation { animationTime = 0.25f }),
                commandingIndicator = leading,
                dropWaypointFx = root.AddChild("Placing").Add(Bursts.Motes(Pale, count: 0, radius: 2.4f)),
                drowWaypointParticleCount = 30,
                graphNameOfPlayerUnits = Graphs.PlayerGroundName,
                graphNameOfFlyingUnits = Graphs.PlayerAirName,
            }
        );
    }

    private static AttackCooldownAnimation CooldownRing(SceneObject root)
    {
        var holder = root.AddChild("Cooldown", Vector3.Up * (Height + 3));
        var ring = Overhead.Canvas(holder, "Ring", new(32, 32));
        // The dark ring is 9 wide; the fill is set in by 2 and is 5 wide, which leaves 2 of dark
        // on either side.
        ring.Add(new UIImage { Color = Theme.Ink.WithAlpha(0.8f), RingWidth = 9 });
        // Showing scales the holder from 0 to 1, and the ring inside it follows. The Ready burst
        // hangs on the root instead, so the holder's scale does not touch it.
        return root.Add(
            new AttackCooldownAnimation
            {
                parent = ring,
                cooldownIndicator = Overhead.Cover(
                    ring,
                    "Fill",
                    new()
                    {
                        Color = Pale,
                        RingWidth = 5,
                        FillDirection = FillDirection.Clockwise,
                    },
                    margin: 2
                ),
                onShow = root.Add(new Feedback().Scale(holder, 0, 1, 0.2f, Curve.Overshoot)),
                onHide = root.Add(
                    new Feedback().Do(root.AddChild("Ready").Add(Bursts.Motes(Pale, count: 10, radius: 1.4f)).Play)
                ),
            }
        );
    }
}
