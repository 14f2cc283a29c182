/*
 * Assembles the dragon on a shared boss body, with a meteor attack from its mouth, an animator
 * that perches at the lair's points, and a blaze that hurts the castle. The body's hit points tie
 * these together, since the dragon logic, the blaze and the king's grave are all given the same
 * Hp. Order matters in Settle: the animator is made before the dragon that refers to it, and the
 * attack is armed before the voice, which is taken from the first attack.
 */
namespace Vellmark.Content.Fighters;

/// <summary>The dragon: it burns the castle from each of the lair's three points in turn, and the king rises where it falls.</summary>
internal static class Ashwing
{
    /// <summary>
    /// Sizes the warning circle and, less 1, the flames. PukeLogic is handed no radius, so this
    /// alters only what is seen.
    /// </summary>
    private const float BlazeRadius = 8;

    private static readonly Weapon Meteors = BossArms.Meteor(damage: 18, radius: 3.6f, speed: 12);

    public static SceneObject Settle(Lair lair)
    {
        var body = new BossBody(
            lair,
            BossModels.Ashwing,
            BossBody.Column(3.6f, 8),
            segments: 3,
            ETag.Monster,
            ETag.FireAndExplosionResistant
        );
        var mouth = body.Figure["Mouth"];
        body.Arm(
            new FinalBossSpellThrower
            {
                weapon = Meteors,
                optionalAttackOrigin = mouth,
                cooldownAfterSpawn = 6,
            },
            range: 30,
            cooldown: 2.6f,
            Prey.PlayerSide.That(ETag.Player),
            Prey.Defenders.OnFoot,
            Prey.Buildings.That(ETag.Tower)
        );

        var warning = body.Root.AddChild("Warning").Hidden();
        Blasts.Circle(warning, BlazeRadius, Blasts.Danger);
        warning.Add(new ScalePulse { scaleIncrease = 0.12f, pulseSpeed = 3 });
        var animator = body.Root.Add(
            new DragonAnimator
            {
                perches = [.. lair.Points.Select(point => lair.Post("Perch", point))],
                wings = [.. body.Figure.All("Wing")],
                neck = body.Figure["Neck"],
                tail = body.Figure["Tail"],
                warning = warning,
            }
        );
        // The animator and the dragon refer to each other, so the animator's dragon field can be
        // filled only here. Calls 0 to 2 are the waves and call 3 comes at death; with fewer than
        // four, the slice or the index would throw. The screams take clips 0, 1, 0.
        animator.dragon = body.Root.Add(
            new FinalBossDragon
            {
                hp = body.Hp,
                animator = animator,
                animationTriggers =
                [
                    FinalBossDragon.AttackLeft,
                    FinalBossDragon.AttackRight,
                    FinalBossDragon.AttackMiddle,
                ],
                waves = [.. lair.Calls[..3]],
                immediateWaveOnDeath = lair.Calls[3],
                stage2SpawnerObj = HollowKing.AddGrave(lair, risesAfter: body.Hp),
                spawnFromPosition = body.Root,
                castleCenter = lair.Castle,
                bossScreams = [.. Enumerable.Range(0, 3).Select(i => SoundLibrary.Set.dorizivovScream.clips[i % 2])],
                screamAudioSource = Speakers.Near(body.Root),
                puke = mouth.AddChild("Breath").Add(Breath()),
                pukingLogic = AddBlaze(body, lair.Castle.Get<CastleCenter>().Hp),
            }
        );
        body.Root.Add<OnDeathKillAllPlayerUnits>();
        body.Sounds(
            new(
                UnitAudio.StepType.Giant,
                UnitAudio.AttackType.Firespit,
                UnitAudio.DmgType.BigOrganic,
                UnitAudio.DeathType.BigOrganic
            )
        );
        return body.Root;
    }

    /// <summary>
    /// The roar and the flames start on enable, so showing this one hidden object sets off both
    /// together.
    /// </summary>
    private static SceneObject AddBlaze(BossBody body, Hp castle)
    {
        var blaze = body.Root.AddChild("Blaze").Hidden();
        blaze.Add(
            new PukeLogic
            {
                hpToDamage = castle,
                hpOwn = body.Hp,
                tickCooldown = 0.5f,
                realDamage = 2,
                percentageDamage = 0.008f,
                ownDps = 8,
            }
        );
        var roar = Speakers.InWorld(blaze);
        (roar.Clip, roar.Loop, roar.PlayOnEnable) = (SoundLibrary.Set.firestorm.clips[0], true, true);
        var flames = blaze.AddChild("Flames");
        // The disc has a radius of 7, and with no rate given it works out at 8 + 4 * 49 = 204. The
        // speed replaces the usual 2 to 3.8.
        flames.Add(Bursts.Flames(BlazeRadius - 1, lit: true)).speed = (4, 10);
        flames.Add<FreezePositionOnEnable>();
        return blaze;
    }

    /// <summary>
    /// Plays on enable but with emission off, so nothing comes out until emitting is set.
    /// </summary>
    private static Particles Breath() =>
        new()
        {
            look = new()
            {
                Color = Color.Hex(0xFFE08A),
                EndColor = Blasts.Danger.WithAlpha(0.7f),
                Glow = 0.35f,
                Softness = 0.15f,
                SizeOverLife = Curve.Straight((0, 0.3f), (0.9f, 1), (1, 0.5f)),
            },
            playOnEnable = true,
            emitting = false,
            rate = 110,
            lifetime = (0.85f, 1),
            size = (1.6f, 3),
            spread = 6,
        };
}
