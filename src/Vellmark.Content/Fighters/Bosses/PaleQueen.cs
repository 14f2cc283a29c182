/*
 * Assembles the queen from a BossBody, three attacks, a path and a storm, and hands most of them
 * to one Ghostqueen component. Settle makes the glow first, then the body and the storm, because
 * Ghostqueen takes references to them. Walk lays the path and sets up her movement. AddEnd
 * prepares hidden remains that take her place when she is killed. The glow is shared: Ghostqueen
 * gets it for her night, and AddEnd puts it out and passes its Light to the remains.
 */
namespace Vellmark.Content.Fighters;

/// <summary>The ghost queen: she drifts along the lair's points, through any wall, and stays on the last.</summary>
internal static class PaleQueen
{
    /// <summary>
    /// StormRadius sets the gust, the range of its attack and the ring that is drawn, so the danger
    /// ends where the ring does.
    /// </summary>
    private const float StormRadius = 9,
        BoltRadius = 2.8f,
        BoltSeconds = 1.4f;

    /// <summary>
    /// A building takes 4 times 3, which is 12.
    /// </summary>
    private static readonly Weapon Hexes = Weapons.EnemyBow(
        Damage.ToPlayerSide(4).Times(3, ETag.Building),
        EnemyArms.Hex,
        speed: 14
    );
    private static readonly Weapon Spray = BossArms.Firebrand(damage: 10, radius: 2, ticks: 5);

    /// <summary>
    /// One gust each half second makes 6 damage a second, or 1.8 for a target that resists fire.
    /// </summary>
    private static readonly Weapon Storm = EnemyArms.Burst(
        Damage.ToPlayerSide(3).Times(0.3f, ETag.FireAndExplosionResistant),
        Blasts.Of("Storm Gust", StormRadius, BossArms.Witchfire.WithAlpha(0.4f))
    );

    /// <summary>
    /// The omen and the falling star get the same BoltSeconds, so that the star comes down just as
    /// the burst goes off.
    /// </summary>
    private static readonly Template Bolt = BossArms.Omen(
        EnemyArms.Burst(Damage.ToPlayerSide(14), BossArms.Thundering(Blasts.Explosion(BoltRadius))),
        BoltRadius,
        BoltSeconds,
        omen => BossArms.AddFallingStar(omen, BoltSeconds)
    );

    public static SceneObject Settle(Lair lair)
    {
        // Before her, so that she has the last word on its range each frame.
        var glow = AddGlow(lair.Grounds);
        var body = new BossBody(lair, BossModels.PaleQueen, BossBody.Column(2.4f, 9), segments: 6, ETag.Monster);
        var (storm, embers) = AddStorm(body.Root);
        // The level has to give her at least one call with at least one spawn: the first spawn of
        // the first call is read here, and a missing one throws while the level is being built.
        body.Root.Add(
            new Ghostqueen
            {
                nightLight = glow,
                nichtLightColor = Color.Hex(0x1C122A),
                directionalLight = lair.Scene.Find<ColorAndLightManager>(includeInactive: true)!.sunlight,
                directionalLightColor = Color.Hex(0x6A5CA8),
                waveToSpawn = lair.Calls[0].spawns[0],
                fireBolt = Bolt,
                autoAttack = body.Arm(
                    new AutoAttack { weapon = Hexes, spawnAttackHeight = 7 },
                    range: 18,
                    cooldown: 2,
                    Prey.Castle,
                    Prey.PlayerSide
                ),
                aaFireSpray = body.Arm(
                    new AutoAttackRandom { weapon = Spray, spawnAttackHeight = 7 },
                    range: 17,
                    cooldown: 1.1f,
                    Prey.PlayerSide.OnFoot
                ),
                aaFireStorm = body.Arm(new AutoAttack { weapon = Storm }, StormRadius, cooldown: 0.5f, Prey.PlayerSide),
                followPath = Walk(body, lair),
                specialAttackAudio = Speaker(body.Root, SoundLibrary.Set.dorizivovScream.clips[0], pitch: 1.7f),
                specialAttackParticles = body.Root.AddChild("Wind-Up").Add(WindUp()),
                transFireStorm = storm,
                transFireStormParticles = embers,
                fireStormAudio = Speaker(storm, SoundLibrary.Set.firestorm.clips[0], pitch: 0.8f, loops: true),
                fireStormDuration = 7,
                fireSprayDuration = 8,
            }
        );
        body.Figure.Root.Add(new ShapekeyPingPong { curve = Curve.EaseInOut.Wrapped(CurveWrap.PingPong) });
        body.Figure["Halo"].Add(new SimpleRotate { angle = new(0, 50, 0) });
        body.Root.Add(new UnitSpawnAppear { target = body.Facing, animationTime = 1.5f });
        body.Root.Add<OnDeathKillAllEnemies>();
        body.Sounds(
            new(UnitAudio.StepType.FlyWizzard, UnitAudio.AttackType.Wizard, Death: UnitAudio.DeathType.BigOrganic)
        );
        AddEnd(body, lair, glow);
        return body.Root;
    }

    /// <summary>Dark on every night but hers.</summary>
    private static NightLight AddGlow(SceneObject grounds)
    {
        var glow = grounds.AddChild("Glow");
        glow.Add<Light>();
        // With both intensities at zero the light gives nothing until something raises
        // targetIntensity.
        return glow.Add(
            new NightLight
            {
                flames = glow.Add<Particles>(),
                targetIntensity = 0,
                intensityFlickerRange = 0,
            }
        );
    }

    /// <summary>
    /// Lays points 2 apart along each leg, put down on the ground. A leg of 5 gives points at 0, 2
    /// and 4, and the next leg begins with its own start. A lair with one point has no legs, so she
    /// only gets that point; one with none throws at the last line of the path.
    /// </summary>
    private static MovementFollowPath Walk(BossBody body, Lair lair)
    {
        const float Stride = 2;
        var way = lair.Grounds.AddChild("Way");
        foreach (var (from, to) in lair.Points.Zip(lair.Points.Skip(1)))
            for (var along = 0f; along < Vector3.Distance(from, to); along += Stride)
                way.AddChild("Point", lair.Land.OnGround(Vector3.MoveTowards(from, to, along).XZ));
        // The loop stops short of each leg's end, so the last point has to be added by itself.
        way.AddChild("Point", lair.Points[^1]);

        body.Root.Add(new PathRequester { graphMask = Graphs.SmallBackup });
        var agent = body.Root.Add(new AvoidanceAgent { radius = 2.4f, priority = 1 });
        body.Root.Add(
            new RotateForwardToRVOVelocityRVO
            {
                transformToRotate = body.Facing,
                target = agent,
                minSqVelocity = 0.1f,
                regularSmoothTime = 0.5f,
            }
        );
        // A separate trigger, 4 wide, that looks only at the building layer and there only at
        // walls. So she opens her way through walls but does not kill towers or houses by touch.
        var hem = body.Root.AddChild("Hem");
        hem.Add(
            new KillOnTouch
            {
                boxCollider = hem.Add(new BoxCollider { Size = new(4), IsTrigger = true }),
                layerMask = LayerMask.Of(Layers.Building),
                mustHaveTag = ETag.Wall,
            }
        );
        return body.Root.Add(new MovementFollowPath { pathParent = way, speed = 1.1f });
    }

    /// <summary>
    /// The embers are returned apart from the storm because Ghostqueen takes the two separately.
    /// The storm starts hidden.
    /// </summary>
    private static (SceneObject Storm, SceneObject Embers) AddStorm(SceneObject queen)
    {
        var storm = queen.AddChild("Storm").Hidden();
        Blasts.Circle(storm, StormRadius, BossArms.Witchfire);
        storm.Add(
            new Disc
            {
                radius = StormRadius * 0.8f,
                thickness = 0.5f,
                dashes = 5,
                color = Blasts.Ember.WithAlpha(0.5f),
            }
        );
        storm.Add(new SimpleRotate { angle = new(0, 120, 0) });
        var embers = storm.AddChild("Embers");
        // The flames are reshaped into a ring half a unit inside the edge. At 190 a second against
        // 50 for the fire within, the border of the danger is the densest part.
        var wall = embers.Add(Bursts.Flames(StormRadius, color: BossArms.Witchfire, lit: true));
        (wall.shape, wall.rate, wall.speed, wall.followsEmitter) = (
            EmissionShape.Ring(StormRadius - 0.5f),
            190,
            (3, 8),
            true
        );
        embers.Add(Bursts.Flames(StormRadius - 1, lit: true)).rate = 50;
        return (storm, embers);
    }

    private static Particles WindUp()
    {
        // The rate alone gives about 210 motes over the 3 seconds.
        var column = Bursts.Motes(Blasts.Ember, count: 30, radius: 3.5f);
        (column.rate, column.duration, column.speed, column.size) = (70, 3, (12, 22), (0.5f, 0.9f));
        return column;
    }

    private static SoundSource Speaker(SceneObject owner, SoundClip clip, float pitch, bool loops = false)
    {
        // A looping sound also plays on enable: the storm's starts when the storm is shown. One
        // that does not loop, such as the scream, waits until it is told to play.
        var speaker = Speakers.InWorld(owner);
        (speaker.Clip, speaker.Pitch, speaker.Loop, speaker.PlayOnEnable, speaker.Priority) = (
            clip,
            pitch,
            loops,
            loops,
            2
        );
        return speaker;
    }

    private static void AddEnd(BossBody body, Lair lair, NightLight glow)
    {
        // Built ahead under the grounds and not under her body, so that the remains can be shown
        // whatever becomes of the body.
        var remains = lair.Grounds.AddChild("Remains").Hidden();
        BossModels.PaleQueen.AddTo(remains).Root.Add(new SimpleRotate { angle = new(0, 400, 0) });
        remains.Add(new GhostQueenDeath { nightLight = glow.Get<Light>() });
        // Her place is only known at her death, so the remains are moved there before they are
        // shown. The NightLight is switched off first, since the remains are given the same Light
        // to work on.
        body.Hp.OnKillOrKnockout.AddListener(() =>
        {
            (glow.Enabled, glow.targetIntensity) = (false, 0);
            remains.Position = body.Root.Position;
            remains.SetActive(true);
        });
    }
}
