/*
 * Turns the dragon's remaining health into a segment number and acts whenever that number changes.
 * OnUpdate works out the segment each frame and hands a new one to OnLoseHealthSegment, which sets
 * the animator, screams, starts a spell of invulnerability and runs the segment's wave as a
 * routine. OnStart first checks that the lists, which share one index, are long enough. It also
 * listens for the fall, on which SpawnSecondBossStage places and wakes the next spawner.
 */
namespace Vellmark.Game.Waves;

/// <summary>
/// The first stage of the last boss. Each segment of its health has an attack and a wave of its own, and its fall opens
/// the second stage.
/// </summary>
public sealed class FinalBossDragon : Component
{
    public const string AttackLeft = "AttackLeft",
        AttackRight = "AttackRight",
        AttackMiddle = "AttackMiddle";
    public const string NewAttack = "NewAttack";

    private const float SecondsOfGrace = 7;

    public required Hp hp;
    public required Animator animator;

    /// <summary>The animator's flag for each segment. There must be a wave and a scream for each.</summary>
    public List<string> animationTriggers = [];
    public List<Wave> waves = [];
    public SceneObject stage2SpawnerObj = null!;
    public required SceneObject spawnFromPosition;

    /// <summary>Comes all at once, whatever its delays.</summary>
    public Wave immediateWaveOnDeath = new();
    public SoundClip[] bossScreams = [];
    public required SoundSource screamAudioSource;
    public SceneObject castleCenter = null!;
    public float minDistanceStage2 = 40;
    public required Particles puke;
    public required SceneObject pukingLogic;

    private int healthSegments;
    private int currentSegment;
    private float invulnerableFor;

    public void OnLoseHealthSegment(int segmentNr, bool triggerTransition)
    {
        if (segmentNr < 0 || segmentNr >= animationTriggers.Count)
            return;
        (hp.invulnerable, invulnerableFor) = (true, SecondsOfGrace);
        // These three are cleared so that the last segment's flag does not stay on beside the new
        // one. A trigger of any other name in animationTriggers would not be cleared here.
        foreach (var flag in (ReadOnlySpan<string>)[AttackLeft, AttackRight, AttackMiddle])
            animator.SetFlag(flag, false);
        animator.SetFlag(animationTriggers[segmentNr], true);
        screamAudioSource.PlayOneShot(bossScreams[segmentNr]);
        if (triggerTransition)
            animator.SetTrigger(NewAttack);
        StartRoutine(SpawnWave(waves[segmentNr]));
    }

    public void EnablePuke() => SetPuking(true);

    public void DisablePuke() => SetPuking(false);

    public IEnumerator<Wait> SpawnWave(Wave wave)
    {
        wave.Reset(resetGold: true);
        while (!wave.HasFinished())
        {
            wave.Update();
            yield return Wait.NextFrame;
        }
    }

    public void SpawnSecondBossStage()
    {
        var place = OnWalkableGround(spawnFromPosition.Position);
        var fromCastle = place - castleCenter.Position;
        // Too near the castle, the place is pushed out along the same direction: 10 away becomes
        // 40 with the default. The pushed point may not be walkable, so it is looked up again, and
        // the final distance can differ a little from the minimum.
        if (fromCastle.Length() < minDistanceStage2)
            place = OnWalkableGround(castleCenter.Position + fromCastle.Normalized * minDistanceStage2);
        stage2SpawnerObj.Position = place;
        stage2SpawnerObj.SetActive(true);
        immediateWaveOnDeath.Reset(resetGold: true);
        immediateWaveOnDeath.SpawnAllAtOnce();
    }

    protected override void OnStart()
    {
        healthSegments = animationTriggers.Count;
        if (waves.Count < healthSegments || bossScreams.Length < healthSegments)
            throw new InvalidOperationException(
                $"{Name} has {healthSegments} segments, but {waves.Count} waves and {bossScreams.Length} screams."
            );
        // currentSegment is already 0, so OnUpdate would see no change and the first segment has
        // to be begun by hand.
        OnLoseHealthSegment(0, triggerTransition: false);
        hp.OnKillOrKnockout.AddListener(SpawnSecondBossStage);
        screamAudioSource.PlayOneShot(bossScreams[0]);
    }

    protected override void OnUpdate()
    {
        // With 4 segments and 1000 health, 1000 gives 0, 751 still gives 0, 750 gives 1, and 0
        // gives 4, which the clamp brings back to 3, the last index.
        var segment = Maths.Clamp(
            Maths.FloorToInt(healthSegments - hp.HpValue / (hp.maxHp / healthSegments)),
            0,
            healthSegments - 1
        );
        // One heavy blow can jump from segment 0 to 2; the attack and wave of segment 1 are then
        // passed over. Regained health counts as a change too.
        if (segment != currentSegment)
            OnLoseHealthSegment(currentSegment = segment, triggerTransition: true);
        if ((invulnerableFor -= Time.Delta) < 0)
            hp.invulnerable = false;
    }

    private static Vector3 OnWalkableGround(Vector3 point) =>
        EnemySpawner.GetValidSpawnPointForEnemy(large: false, flying: false, point);

    private void SetPuking(bool puking)
    {
        puke.emitting = puking;
        pukingLogic.SetActive(puking);
    }
}
