/*
 * Runs a boss on two tracks: routines that glide it between poses, and a summoning cycle driven
 * frame by frame from OnUpdate. OnStart sets the first pose and starts the entrance, and
 * AdvanceStage later replaces whatever routine is running with the glide to the next stage's pose.
 * The tracks meet in sequenceRunning, which MoveTo raises and lowers and which holds back new
 * waves and their warning. A wave that is already running goes on through a glide.
 */
namespace Vellmark.Game.Waves;

/// <summary>
/// A boss that holds one pose for each stage of its health, and glides to the next when that stage is lost. In between
/// it summons its wave again and again, at a cost to its own health.
/// </summary>
public sealed class KeyframedBoss : Component
{
    private const int AtRest = 0,
        Summoning = 1;
    private const float ScreamChance = 0.33f;

    public required HealthbarMulti hpBarMulti;
    public required Hp hp;

    // Poses: objects whose local position and rotation it copies.
    public SceneObject stratKeyframe = null!;
    public SceneObject cutsceneKeyframe = null!;
    public float cutsceneHoldPosition = 4;
    public float cutsceneAnimationDuration;
    public SceneObject[] mainKeyframes = [];

    /// <summary>Each is passed on the way to the main pose of the same index.</summary>
    public SceneObject[] transitionalKeyframes = [];
    public float animationDuration;

    /// <summary>Switched on at the height of the entrance.</summary>
    public required DestroyOrDisableOnEnable disablerComponent;
    public required WigglerAnimationState wigglerAnimationState;
    public float spawnWarningTime = 2;
    public Wave waveToSpawn = new();
    public float waveToSpawnInterval;
    public float waveToSpawnIntervalIncrease = 2;
    public required SoundSource audioSourceSpawnsAndScream;

    /// <summary>Each second.</summary>
    public float takeDamageDuringEnemySpawn = 100;

    private int bossStage;
    private bool sequenceRunning;
    private float waveToSpawnIntervalCurrent;
    private float cooldownToEnemySpawn;
    private bool waveRunning;
    private bool cutSceneAnimation;
    private VellmarkAudioManager audioManager = null!;
    private AudioSet audioSet = null!;

    protected override void OnStart()
    {
        audioManager = VellmarkAudioManager.instance;
        audioSet = audioManager.audioContent;
        waveToSpawnIntervalCurrent = waveToSpawnInterval;
        Take(stratKeyframe);
        StopAllRoutines();
        StartRoutine(Enter());
    }

    protected override void OnUpdate()
    {
        AdvanceStage();
        cooldownToEnemySpawn -= Time.Delta;
        if (cooldownToEnemySpawn <= 0 && !sequenceRunning && !waveRunning)
            BeginSummoning();
        if (waveRunning)
            Summon();
        ShowIntent();
    }

    /// <summary>No blow, however heavy, takes more than the present stage.</summary>
    private void AdvanceStage()
    {
        var stages = mainKeyframes.Length;
        // With 4 stages the thresholds are 0.75, 0.5 and 0.25, and the last stage has none. A blow
        // from 0.8 down to 0.1 is set back to 0.75 and costs one stage. The 1f keeps this from
        // being a whole-number division, which would give 0.
        var threshold = (stages - 1f - bossStage) / stages;
        if (bossStage >= stages - 1 || hp.HpPercentage > threshold)
            return;
        hp.HpPercentage = threshold;
        waveToSpawnIntervalCurrent = waveToSpawnInterval;
        bossStage++;
        // Two glides at once would both write the pose. The new one starts from wherever the boss
        // stands, since MoveTo reads its starting pose when it begins.
        StopAllRoutines();
        StartRoutine(MoveOver(transitionalKeyframes[bossStage], mainKeyframes[bossStage], animationDuration));
    }

    private void BeginSummoning()
    {
        // The pause is counted from the start of a wave, not its end. With an interval of 10 and
        // an increase of 2 the pauses are 10, 12, 14 and so on, until a new stage sets them back
        // to 10. A wave that outlasts its pause is followed by the next without a rest.
        cooldownToEnemySpawn = waveToSpawnIntervalCurrent;
        waveToSpawnIntervalCurrent += waveToSpawnIntervalIncrease;
        waveToSpawn.Reset(resetGold: true);
        waveRunning = true;
    }

    private void Summon()
    {
        hp.TakeDamage(Time.Delta * takeDamageDuringEnemySpawn, invokeFeedbackEvents: false);
        waveToSpawn.Update();
        waveRunning = !waveToSpawn.HasFinished();
    }

    private void ShowIntent()
    {
        var summons = waveRunning || (cooldownToEnemySpawn <= spawnWarningTime && !sequenceRunning);
        // The state still holds last frame's value here, so the roar comes once, on the change
        // from rest. It has to be tested before the next line overwrites the state.
        if (summons && wigglerAnimationState.animationState != Summoning)
            Roar();
        wigglerAnimationState.animationState = summons || cutSceneAnimation ? Summoning : AtRest;
    }

    private void Roar()
    {
        audioSourceSpawnsAndScream.PlayOneShot(audioSet.dorizivovSpawnUnits.GetRandomClip());
        if (GlobalRandom.Value <= ScreamChance)
            audioSourceSpawnsAndScream.PlayOneShot(audioSet.dorizivovScream.GetRandomClip());
    }

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.For(MoveTo(cutsceneKeyframe, cutsceneAnimationDuration));
        // MoveTo has just cleared invulnerable and sequenceRunning on its way out, so they are
        // raised again for the hold. The next MoveTo clears them at its end, which is why the
        // scratch below comes after it.
        hp.invulnerable = disablerComponent.Enabled = sequenceRunning = cutSceneAnimation = true;
        yield return Wait.Seconds(cutsceneHoldPosition);
        cutSceneAnimation = false;
        yield return Wait.For(MoveTo(mainKeyframes[0], animationDuration / 2));
        // A scratch, since the bar hides at full health.
        hp.TakeDamage(1);
        hpBarMulti.UpdateDisplay();
    }

    private IEnumerator<Wait> MoveOver(SceneObject over, SceneObject to, float duration)
    {
        yield return Wait.For(MoveTo(over, duration / 2));
        yield return Wait.For(MoveTo(to, duration / 2));
    }

    private IEnumerator<Wait> MoveTo(SceneObject pose, float duration)
    {
        SetMoving(true);
        var (position, rotation) = (Object.LocalPosition, Object.LocalRotation);
        // The loop ends before the share is sure to reach 1, so Take sets the exact pose
        // afterwards. A duration of 0 skips the loop, and with it the division, and the boss jumps
        // straight to the pose.
        for (var progress = 0f; progress < duration; progress += Time.Delta)
        {
            var share = Maths.SmoothStep(0, 1, progress / duration);
            Object.LocalPosition = Vector3.Lerp(position, pose.LocalPosition, share);
            Object.LocalRotation = Quaternion.Lerp(rotation, pose.LocalRotation, share);
            yield return Wait.NextFrame;
        }
        Take(pose);
        SetMoving(false);
    }

    private void SetMoving(bool moving)
    {
        hp.invulnerable = sequenceRunning = moving;
        hpBarMulti.UpdateDisplay();
    }

    private void Take(SceneObject pose) =>
        (Object.LocalPosition, Object.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
}
