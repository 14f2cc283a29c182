/*
 * Sets up the root boss, hidden at the lair's first point, with a sleeping bud at the same spot.
 * Settle posts empty objects as the asleep, risen, standing and tunnelling poses and hands them to
 * KeyframedBoss with the hit points, the bar and a wave. Animate then layers wiggles on the neck
 * and head, and Clods supplies the furrow's dust. The seed attack must be armed before Sounds,
 * which takes the voice from it.
 */
namespace Vellmark.Content.Fighters;

/// <summary>The keyframed boss: a giant root that breaks out of the ground at each of the lair's points in turn.</summary>
internal static class Dorizivov
{
    /// <summary>
    /// Depth of the asleep pose; tunnels go 1.5 times as deep, to 28.5. Stiffness is the wigglers'
    /// acceleration and also scales each push on them, so the two change together.
    /// </summary>
    private const float Buried = 19,
        Stiffness = 18;
    private const int Summoning = 1;

    private static readonly Weapon Seeds = BossArms.Meteor(damage: 16, radius: 3.2f, speed: 11);

    public static SceneObject Settle(Lair lair)
    {
        var points = lair.Points;
        var bud = BossModels.SleepingBud.AddTo(lair.Post("Bud", points[0])).Root;
        var body = new BossBody(
            lair,
            BossModels.Dorizivov,
            BossBody.Column(3.8f, 12),
            segments: points.Length,
            ETag.Monster
        );
        var head = body.Figure["Head"];
        var spit = body.Arm(
            new FinalBossSpellThrower
            {
                weapon = Seeds,
                optionalAttackOrigin = head,
                cooldownAfterSpawn = 9,
            },
            range: 26,
            cooldown: 2.4f,
            Prey.Defenders.OnFoot,
            Prey.Buildings
        );
        // There is one stand and one tunnel for each point, in the same order. Tunnel i lies
        // midway between point i and the one before it; for i = 0 the index is held at 0, so the
        // midpoint is the first point itself. The bud's disabler is added switched off, so the bud
        // stays until that is enabled.
        body.Root.Add(
            new KeyframedBoss
            {
                hp = body.Hp,
                hpBarMulti = body.Bar,
                stratKeyframe = lair.Post("Asleep", points[0] + Vector3.Down * Buried),
                cutsceneKeyframe = lair.Post("Risen", points[0] + Vector3.Up * 0.9f),
                cutsceneAnimationDuration = 2.5f,
                cutsceneHoldPosition = 3,
                mainKeyframes = [.. points.Select(point => lair.Post("Stand", point))],
                transitionalKeyframes =
                [
                    .. points.Select(
                        (point, i) =>
                            lair.Post("Tunnel", (point + points[Math.Max(0, i - 1)]) / 2 + Vector3.Down * Buried * 1.5f)
                    ),
                ],
                animationDuration = 5,
                disablerComponent = body.Root.Add(new DestroyOrDisableOnEnable { disable = [bud], Enabled = false }),
                wigglerAnimationState = body.Root.Add(new WigglerAnimationState { animationState = 0 }),
                waveToSpawn = lair.Calls[0],
                waveToSpawnInterval = 14,
                takeDamageDuringEnemySpawn = 20,
                audioSourceSpawnsAndScream = Speakers.Near(body.Root),
            }
        );
        body.Root.Add(
            new PlayOneShotAfterSeconds
            {
                type = VellmarkAudioManager.AudioOneShot.DorizivovAppear,
                initialDelay = 0.3f,
            }
        );
        body.Root.Add(
            new UnitAttackAnimator
            {
                unit = spit,
                attackAnimation = body.Root.Add(
                    new ScaleAnimation
                    {
                        transformToAnimate = head,
                        curve = Curve.Arch,
                        targetScale = 1.25f,
                        duration = 0.35f,
                    }
                ),
            }
        );
        body.Root.Add<OnDeathKillAllEnemies>();
        // The dust hangs from the grounds and not from the body, so it is not carried down when
        // the boss sinks.
        body.Root.Add(new Furrow { dust = lair.Grounds.AddChild("Furrow").Add(Clods()), land = lair.Land });
        body.Sounds(
            new(
                UnitAudio.StepType.Giant,
                UnitAudio.AttackType.Slime,
                UnitAudio.DmgType.BigOrganic,
                UnitAudio.DeathType.BigOrganic
            )
        );
        Animate(body, head);
        return body.Root;
    }

    private static void Animate(BossBody body, SceneObject head)
    {
        // The head is appended last, so it has the highest i. Pushes grow with i: link 0 gets
        // none, link 3 a sway of 18 * 3 * 0.3 = 16.2, while the damping falls from 4 to 2.5. It
        // would reach 0 at i = 8.
        foreach (var (i, link) in body.Figure.All("Neck").Append(head).Index())
        {
            link.Add(
                new Wiggler
                {
                    acceleration = Stiffness,
                    speedDamping = 0.1f,
                    positionDampingMultiplyer = 4 - i * 0.5f,
                }
            );
            link.Add(
                new WigglerAnimatedVelocity { direction = Vector3.Right * Stiffness * i * 0.3f, timeSpeed = 1.3f }
            );
            link.Add(
                new WigglerVelocity
                {
                    stateCondition = Summoning,
                    direction = new Vector3(0, 0.6f, -0.6f) * Stiffness * i,
                }
            );
        }
        head.Add(
            new KeepRelativeRotationTo { transformToKeepRelativeRotationTo = body.Root.AddChild("Gaze", new(0, 8, 14)) }
        );
        foreach (var tentacle in body.Figure.All("Tentacle"))
        {
            tentacle.Add<Writhing>();
            tentacle.Add<TentacleAnimationOffset>();
        }
    }

    private static Particles Clods()
    {
        // A count of 0 leaves out the burst, and the rate gives a steady stream instead. The look
        // is shared with other chips of this material, so only the emitter's own fields are
        // changed.
        var clods = Bursts.Chips(Materials.Earth, count: 0, scale: 2);
        (clods.rate, clods.shape) = (60, EmissionShape.Disc(4));
        return clods;
    }
}
