/*
 * Plays a unit's sounds by listening to its health, attack and walk events and by watching its
 * speed. OnStart looks up the four clip sets, subscribes and prepares the step source; after that,
 * events lead through PlaySound to sfxSource, while OnUpdate runs the looping step sounds. The
 * dead flag mutes all of these paths from PlayDeath until Revive or Recycle clears it. For reuse,
 * Recycle has to come before the next OnStart, which fills the sounds and listeners again.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The steps, blows, wounds and death of a unit or building, played on its own two sources.</summary>
public sealed partial class UnitAudio : Component, IRecyclable
{
    /// <summary>
    /// Compared with a squared speed, so a unit rolls silently up to a speed of 0.5.
    /// </summary>
    private const float SlowestRollSquared = 0.25f;
    private const float DeathSoundSeconds = 3;

    public LocomotionMode locomotionMode;
    public BounceWalk? walkSource;

    /// <summary>The speed at which a rolling unit is loudest.</summary>
    public float maxSpeed = 4;
    public required SoundSource stepSource;

    /// <summary>On a child of its own, which outlives the unit to finish the death sound.</summary>
    public required SoundSource sfxSource;
    /// <summary>
    /// Optional, as are walkSource and movementTrigger: without one of them, the sounds it would
    /// trigger are left out.
    /// </summary>
    public AutoAttack? attackTrigger;
    public required Hp hp;
    public AvoidanceAgent? movementTrigger;

    public StepType step;
    public float stepVolume = 0.5f;
    public float stepPitchVariation = 0.1f;
    public AttackType attack;
    public float attackVolume = 0.5f;
    public float attackPitchVariation = 0.3f;
    public DeathType death;
    public float deathVolume = 0.5f;
    public float deathPitchVariation = 0.3f;
    public DmgType dmg;
    public float dmgVolume = 0.5f;
    public float dmgPitchVariation = 0.3f;

    public int rollPriority = 80;
    public int stepPriority = 110;
    public int damagePriority = 20;
    public int attackPriority = 10;
    public int deathPriority = 3;

    private ClipArray? soundOnDmg;
    private ClipArray? soundOnAttack;
    private ClipArray? soundOnDeath;
    private ClipArray? soundOnStep;
    private bool dead;
    /// <summary>
    /// Made once and kept through Recycle, so that each start subscribes the same delegates instead
    /// of allocating new ones.
    /// </summary>
    private (Action Death, Action<bool> Damage, Action Revive, Action Attack, Action Step)? listeners;

    /// <summary>
    /// Bounce plays a clip at each ground contact, Rolling loops with a volume that follows the
    /// speed, Perpetual loops regardless of movement, and None has no step sound.
    /// </summary>
    public enum LocomotionMode
    {
        Bounce,
        Rolling,
        Perpetual,
        None,
    }

    public enum OneshotType
    {
        TakeDamage,
        Attack,
        Die,
    }

    public bool isBounceLocomotion => locomotionMode == LocomotionMode.Bounce;
    public bool isRollingLocomotion => locomotionMode == LocomotionMode.Rolling;
    public bool isPerpetualLocomotion => locomotionMode == LocomotionMode.Perpetual;

    public void PlaySound(OneshotType type)
    {
        if (dead)
            return;
        // The damage case comes last and needs some health left, so a blow that brings it below
        // 0.01 is not heard as a wound as well as a death.
        if (type == OneshotType.Attack)
            sfxSource.PlayVaried(soundOnAttack, attackVolume, attackPitchVariation, attackPriority);
        else if (type == OneshotType.Die)
            sfxSource.PlayVaried(soundOnDeath, deathVolume, deathPitchVariation, deathPriority);
        else if (hp.HpValue >= 0.01f)
            sfxSource.PlayVaried(soundOnDmg, dmgVolume, dmgPitchVariation, damagePriority);
    }

    /// <summary>Its sources put back their own settings, and it listens anew as it starts.</summary>
    public void Recycle()
    {
        (soundOnDmg, soundOnAttack, soundOnDeath, soundOnStep) = (null, null, null, null);
        dead = false;
    }

    protected override void OnStart()
    {
        stepSource.Priority = isBounceLocomotion ? stepPriority : rollPriority;
        // Must run before SetUpLocomotion, which draws the looped clip from soundOnStep.
        ChooseSounds(VellmarkAudioManager.instance.audioContent);
        var (death, damage, revive, attack, _) = listeners ??= (PlayDeath, PlayDMG, Revive, PlayAttack, PlayStep);
        hp.OnKillOrKnockout.AddListener(death);
        hp.OnReceiveDamage.AddListener(damage);
        hp.OnRevive.AddListener(revive);
        if (attackTrigger != null)
            attackTrigger.onAttackTriggered.AddListener(attack);
        SetUpLocomotion();
    }

    protected override void OnUpdate()
    {
        if (dead)
            return;
        // Checked before the locomotion modes, since they would start the loop again while time is
        // all but stopped.
        if (Time.Scale < 0.1f)
            stepSource.Pause();
        else if (isPerpetualLocomotion)
            KeepStepSourcePlaying();
        else if (isRollingLocomotion && movementTrigger != null)
            Roll(movementTrigger.Velocity.LengthSquared());
    }

    private void ChooseSounds(AudioSet set)
    {
        soundOnStep = SoundsOf(step, set);
        soundOnAttack = SoundsOf(attack, set);
        soundOnDmg = SoundsOf(dmg, set);
        soundOnDeath = SoundsOf(death, set);
    }

    private void SetUpLocomotion()
    {
        // Relies on OnStart having filled the listeners already.
        if (isBounceLocomotion && walkSource != null)
            walkSource.onGroundContact.AddListener(listeners!.Value.Step);
        if (!isPerpetualLocomotion && !isRollingLocomotion)
            return;

        // Clip and pitch are drawn once per start and kept for the whole loop, so units of one
        // kind can still sound different from each other.
        stepSource.Clip = soundOnStep?.GetRandomClip();
        stepSource.Volume = stepVolume;
        stepSource.Loop = true;
        stepSource.Pitch = Pitches.Around(stepPitchVariation);
        // A rolling unit is not started here; Roll does that once it is fast enough.
        if (isPerpetualLocomotion)
            stepSource.Play();
    }

    private void Roll(float speedSquared)
    {
        if (speedSquared <= SlowestRollSquared)
        {
            stepSource.Pause();
            return;
        }
        KeepStepSourcePlaying();
        // Grows with the square of the speed: with a maxSpeed of 4 and a stepVolume of 0.5, a
        // speed of 2 gives 4 / 16 of 0.5, or 0.125. Beyond maxSpeed it stays at stepVolume.
        stepSource.Volume = stepVolume * Maths.Clamp01(speedSquared / (maxSpeed * maxSpeed));
    }

    private void KeepStepSourcePlaying()
    {
        if (!stepSource.IsPlaying)
            stepSource.Play();
    }

    private void PlayStep()
    {
        if (!dead)
            stepSource.PlayVaried(soundOnStep, stepVolume, stepPitchVariation, stepPriority);
    }

    private void PlayAttack() => PlaySound(OneshotType.Attack);

    private void PlayDMG(bool causedByPlayer) => PlaySound(OneshotType.TakeDamage);

    private void PlayDeath()
    {
        // Has to come before the flag is set, because PlaySound ignores the dead.
        PlaySound(OneshotType.Die);
        dead = true;
        // A unit that is only knocked out can be revived, so it keeps its effects source.
        if (hp.getsKnockedOutInsteadOfDying)
            return;
        // Detached so that the source does not vanish with the unit, then removed after the time
        // allowed for the death sound.
        sfxSource.Object.SetParent(null);
        sfxSource.Object.Destroy(DeathSoundSeconds);
    }

    private void Revive() => dead = false;
}
