/*
 * Drives the queen's attacks from one endless routine, Cycle, which waits for each part to end
 * before it begins the next, while OnUpdate only blends the lights towards her colours and
 * strength. The parts work by switching AutoAttack components on and off. The spray is off during
 * the storm and the wind-up of the bolts, and then stays on through the bolts, the ghosts and the
 * pause that closes the round.
 */
namespace Vellmark.Game.Waves;

/// <summary>
/// A boss that walks a fixed path through an endless round: a fire storm about her, a rain of bolts on the hero, and a
/// stream of ghosts, with a spray of fire in between. While she lives, the night's light is hers.
/// </summary>
public sealed class Ghostqueen : Component
{
    /// <summary>The side of the square round the hero in which bolts fall.</summary>
    private const float BoltScatter = 15;
    private const float FullLightIntensity = 1.5f;
    private const float LightRange = 150;

    public NightLight nightLight = null!;
    public Color nichtLightColor;
    public Light directionalLight = null!;
    public Color directionalLightColor;
    public Spawn waveToSpawn = null!;

    /// <summary>Carries a <see cref="SpawnAttackAfter"/>.</summary>
    public required Template fireBolt;

    /// <summary>Her bolts are as much stronger as this attack has been made.</summary>
    public required AutoAttack autoAttack;
    public required MovementFollowPath followPath;
    public required SoundSource specialAttackAudio;
    public required Particles specialAttackParticles;
    public required AutoAttack aaFireStorm;
    public required SceneObject transFireStorm;
    public required SceneObject transFireStormParticles;
    public required SoundSource fireStormAudio;
    public required AutoAttack aaFireSpray;
    public float fireStormDuration = 10;
    public float fireBoltPreDelay = 3;
    public float fireBoltInterval = 0.33f;
    public int fireBoltCount = 14;
    public float fireBoltAfterDelay = 2;
    public float fireSprayDuration = 10;

    private PathRequester seeker = null!;
    private GraphMask nearestConstraint;
    private Light nightLightCache = null!;
    private float nightLightIntensity;
    private float fireTargetVolume;

    protected override void OnStart()
    {
        waveToSpawn.Reset(resetGold: true);
        seeker = Get<PathRequester>();
        nearestConstraint = seeker.graphMask;
        nightLightCache = nightLight.Get<Light>();
        aaFireStorm.Enabled = aaFireSpray.Enabled = false;
        // The full volume has to be kept before the first storm, because SizeStorm overwrites
        // Volume with a fraction of it.
        fireTargetVolume = fireStormAudio.Volume;
        StartRoutine(Cycle());
    }

    protected override void OnUpdate()
    {
        nightLightCache.color = nichtLightColor;
        nightLight.targetIntensity = nightLightIntensity;
        // The power makes the blend independent of the frame rate: a fifth of the gap is left
        // after each second, so from 0 the light reaches 1.2 after one second and 1.44 after two.
        nightLightIntensity = Maths.Lerp(FullLightIntensity, nightLightIntensity, MathF.Pow(0.2f, Time.Delta));
        (nightLight.Position, nightLightCache.range) = (Position, LightRange);
        directionalLight.color = Color.Lerp(directionalLightColor, directionalLight.color, MathF.Pow(0.5f, Time.Delta));
    }

    private IEnumerator<Wait> Cycle()
    {
        // Her hit points switch all her attacks on as they start.
        yield return Wait.NextFrame;
        aaFireStorm.Enabled = aaFireSpray.Enabled = false;
        while (true)
        {
            yield return Wait.For(FireStorm());
            yield return Wait.For(FireBolts());
            yield return Wait.For(Ghosts());
            yield return Wait.Seconds(fireSprayDuration);
        }
    }

    private IEnumerator<Wait> FireStorm()
    {
        aaFireSpray.Enabled = false;
        transFireStorm.SetActive(true);
        // Growing takes about a second, and the attack is switched on only at full size. The loop
        // stops short of 1, so the exact size is set after it.
        for (var size = 0f; size < 1; size += Time.Delta)
        {
            SizeStorm(size);
            yield return Wait.NextFrame;
        }
        SizeStorm(1);
        aaFireStorm.Enabled = true;
        yield return Wait.Seconds(fireStormDuration);
        aaFireStorm.Enabled = false;
        for (var size = 1f; size > 0; size -= Time.Delta)
        {
            SizeStorm(size);
            yield return Wait.NextFrame;
        }
        SizeStorm(0);
        transFireStorm.SetActive(false);
        aaFireSpray.Enabled = true;
    }

    private void SizeStorm(float size)
    {
        transFireStorm.LocalScale = transFireStormParticles.LocalScale = new Vector3(size);
        fireStormAudio.Volume = size * fireTargetVolume;
    }

    private IEnumerator<Wait> FireBolts()
    {
        // She stands still with her spray off while she winds up. The speed is kept here because
        // it is set to 0 next and has to be given back after the delay.
        var speed = followPath.speed;
        (followPath.speed, aaFireSpray.Enabled) = (0, false);
        specialAttackAudio.Play();
        specialAttackParticles.Play();
        yield return Wait.Seconds(fireBoltPreDelay);
        (followPath.speed, aaFireSpray.Enabled) = (speed, true);
        // With the defaults the bolts take 14 times 0.33, or 4.62 seconds, and with the delays
        // before and after them the whole part takes about 9.6.
        for (var i = 0; i < fireBoltCount; i++)
        {
            DropBolt();
            yield return Wait.Seconds(fireBoltInterval);
        }
        yield return Wait.Seconds(fireBoltAfterDelay);
    }

    private void DropBolt()
    {
        // Each axis strays by up to 7.5 either way. The point is then moved to the nearest place
        // on the graphs that her own path requester uses.
        var stray = new Vector3(GlobalRandom.Value - 0.5f, 0, GlobalRandom.Value - 0.5f) * BoltScatter;
        var place = Pathfinder.Nearest(PlayerMovement.instance.Position + stray, nearestConstraint);
        fireBolt.Instantiate(place, Quaternion.Identity).Get<SpawnAttackAfter>().damageMultiplyer *=
            autoAttack.DamageMultiplyer;
    }

    private IEnumerator<Wait> Ghosts()
    {
        // The wave is left finished by the last round; without the reset the loop would end at
        // once and no ghosts would come.
        waveToSpawn.Reset(resetGold: true);
        while (!waveToSpawn.Finished)
        {
            waveToSpawn.Update(difficultyMulti: 1);
            yield return Wait.NextFrame;
        }
    }
}
