/*
 * Drives an attack from its cooldown, through a buffered press and a choice of target, to the shot
 * of a Weapon. Tick does this in a fixed order: cool down, fire if a press is waiting, age the
 * press, mark the target, update the lock. The passive kind presses for itself, as MarkTarget
 * refills inputBuffer when it finds a target. HandleAttackUpdate charges Cooldown before it calls
 * Attack, so an override of Attack may shorten, replace or clear it.
 */
namespace Vellmark.Game.Combat;

/// <summary>
/// One of the two attacks of the hero's weapon: the passive one, which strikes whatever comes in reach, or the
/// ability, which waits for a press at night.
/// </summary>
public class ManualAttack : Component
{
    /// <summary>Seconds that a press waits for the cooldown to end.</summary>
    protected const float PressLasts = 0.2f;

    /// <summary>
    /// Any value below zero means that no press is waiting, so a buffer that has run down counts
    /// the same.
    /// </summary>
    private const float NoPress = -1;

    /// <summary>True for the passive attack.</summary>
    public bool autoAttack = true;
    public required Weapon weapon;

    [BalancingParameter]
    public float cooldownTime = 1;
    public float spawnAttackHeight;
    public bool allowAttackWithoutTarget;

    /// <summary>The first one's range is also the reach of a locked target.</summary>
    public List<TargetPriority> targetPriorities = [];
    public SceneObject transformForAttackDirection = null!;

    /// <summary>Without it a passive attack never looks for targets, and so never strikes.</summary>
    public SceneObject? attackMarkerPosition;
    public SceneObject? preferredTargetMarkerPosition;

    public Particles? particlesOnAttack;
    public bool playOneShotOnAttack;
    public VellmarkAudioManager.AudioOneShot oneshotOnAttack;

    public readonly Signal onAttack = new();

    protected float inputBuffer = NoPress;
    protected bool timedActivationPerfectly;
    protected Hp hpPlayer = null!;
    protected TaggedObject myTaggedObj = null!;

    // Held for the life it was locked in: a fallen enemy may come back as a new one before the lock moves on.
    private Held<TaggedObject> preferredTarget;
    /// <summary>
    /// Tells a lock that has just lost its target, and moves on, from no lock at all, which waits
    /// for a press.
    /// </summary>
    private bool preferredTargetPreviouslySet;

    /// <summary>
    /// Seconds left. It goes on falling below zero while the attack stands ready.
    /// </summary>
    public float Cooldown { get; set; }
    public float CooldownPercentage => Maths.Clamp01(Cooldown / cooldownTime);
    public float AttackDamageMultiplyer => PlayerUpgradeManager.instance.PlayerDamageMultiplyer;
    public Vector3 LastTargetPos { get; protected set; }

    protected static AudioSet Sounds => VellmarkAudioManager.Instance!.audioContent;
    protected static bool IsNight => DayNightCycle.instance.IsNight;

    /// <summary>What a press at the very end of the cooldown multiplies the next cooldown by.</summary>
    protected float TimingBonus =>
        timedActivationPerfectly ? UpgradeAssassinsTraining.instance.cooldownMultiForPerfectlyTimedAttacks : 1;

    /// <summary>One frame of work. The passive attack ticks itself; <see cref="PlayerAttack"/> ticks the ability.</summary>
    public void Tick()
    {
        CoolDown();
        HandleAttackUpdate();
        // Aged only after it was handled, so even a frame longer than PressLasts cannot swallow a
        // fresh press.
        inputBuffer -= Time.Delta;
        if (attackMarkerPosition != null)
            MarkTarget();
        UpdateLock();
    }

    public void TryToAttack()
    {
        if (!autoAttack && !IsNight)
            return;
        // Judged at the press, because the buffered attack may fire later. Cooldown runs on below
        // zero, so a press just after the end counts too: with a window of 0.1, both 0.05 and
        // -0.05 pass.
        if (PlayerUpgradeManager.instance.assassinsTraining)
            timedActivationPerfectly = MathF.Abs(Cooldown) < UpgradeAssassinsTraining.instance.activationWindow;
        inputBuffer = PressLasts;
    }

    /// <summary>
    /// Called after Tick, which could otherwise show the markers again in the same frame. Zeroing
    /// Cooldown leaves the attack ready when the hero is back.
    /// </summary>
    public void DisableMarkersIfDead()
    {
        if (hpPlayer.Alive)
            return;
        attackMarkerPosition.SetActiveIfPresent(false);
        preferredTargetMarkerPosition.SetActiveIfPresent(false);
        Cooldown = 0;
        preferredTarget = default;
    }

    public virtual void Attack()
    {
        var target = FindAttackTarget(choosePreferredTargetIfPossible: true);
        if (target == null && !allowAttackWithoutTarget)
        {
            // The cooldown was charged before this call, so an attack without a target gives it
            // back.
            Cooldown = 0;
            if (!autoAttack)
                PlayRefusal();
            return;
        }
        PlayAttackEffects();
        // Set before onAttack is raised, because PlayerAttackTargetFacer reads it in its listener.
        if (target != null)
            LastTargetPos = target.Position;
        FireAt(target);
        onAttack.Raise();
    }

    public virtual TaggedObject? FindAttackTarget(bool choosePreferredTargetIfPossible) =>
        choosePreferredTargetIfPossible && LockedTargetInReach() ? preferredTarget.Value : FindUnlockedTarget();

    public virtual TaggedObject? FindAttackTargetWithInfiniteRange(bool choosePreferredTargetIfPossible)
    {
        var inReach = FindAttackTarget(choosePreferredTargetIfPossible);
        if (inReach != null)
            return inReach;
        return choosePreferredTargetIfPossible && preferredTarget.Value != null
            ? preferredTarget.Value
            : FindClosestAnywhere(fromPriority: 0);
    }

    protected static void Play(ClipArray clips, float lowestPitch, float highestPitch, int priority = 5) =>
        VellmarkAudioManager.Instance!.PlaySoundAsOneShot(
            clips,
            1,
            lowestPitch == highestPitch ? lowestPitch : GlobalRandom.Range(lowestPitch, highestPitch),
            Sounds.mixGroupFX,
            priority
        );

    protected static void PlayPerfectTiming() =>
        Play(Sounds.assasinsTrainingWeaponTimedPerfectly, 0.9f, 1.1f, priority: 4);

    /// <summary>
    /// Overrides must call this, or hpPlayer and myTaggedObj stay null.
    /// </summary>
    protected override void OnStart()
    {
        hpPlayer = Object.FindInParents<Hp>()!;
        myTaggedObj = Object.FindInParents<TaggedObject>()!;
    }

    protected override void OnUpdate()
    {
        if (!autoAttack)
            return;
        if (hpPlayer.Alive)
            Tick();
        DisableMarkersIfDead();
    }

    /// <summary>
    /// Fires a waiting press once the cooldown is over, and lets the ability refuse one that would
    /// run out first. With 0.2 in the buffer, a Cooldown of 0.15 keeps the press waiting, while 0.5
    /// refuses it at once.
    /// </summary>
    protected virtual void HandleAttackUpdate()
    {
        if (inputBuffer < 0)
            return;
        if (Cooldown <= 0)
        {
            (inputBuffer, Cooldown) = (NoPress, cooldownTime);
            if (timedActivationPerfectly)
                RewardPerfectTiming();
            Attack();
        }
        else if (inputBuffer < Cooldown && !autoAttack)
        {
            PlayRefusal();
            inputBuffer = NoPress;
        }
    }

    /// <summary>
    /// Runs between the charging of the cooldown and Attack, so an Attack that assigns Cooldown
    /// outright replaces this reduction.
    /// </summary>
    protected virtual void RewardPerfectTiming()
    {
        Cooldown *= TimingBonus;
        PlayPerfectTiming();
    }

    /// <summary>The target to take when no locked one is in reach.</summary>
    protected virtual TaggedObject? FindUnlockedTarget() => AutoAttack.FindAutoAttackTarget(targetPriorities, Position);

    /// <summary>
    /// Goes by priority before distance: a match of an earlier priority wins over a nearer one of a
    /// later priority. Starting at 1 passes over the first priority, as PotionVialAutoCast does.
    /// </summary>
    protected TaggedObject? FindClosestAnywhere(int fromPriority)
    {
        for (var i = fromPriority; i < targetPriorities.Count; i++)
        {
            var closest = targetPriorities[i].FindClosestTaggedObjectWithoutMaxDistanceCheck(Position);
            if (closest != null)
                return closest;
        }
        return null;
    }

    protected void PlayAttackEffects()
    {
        if (particlesOnAttack != null)
            particlesOnAttack.Play();
        if (playOneShotOnAttack)
            VellmarkAudioManager.Oneshot(oneshotOnAttack);
    }

    /// <summary>
    /// The forward of transformForAttackDirection is read with or without a target, so it must be
    /// assigned in both cases.
    /// </summary>
    protected void FireAt(TaggedObject? target) =>
        weapon.Attack(
            Position + Vector3.Up * spawnAttackHeight,
            target == null ? null : target.Hp,
            transformForAttackDirection.Forward,
            myTaggedObj,
            AttackDamageMultiplyer
        );

    private static void PlayRefusal() => Play(Sounds.playerCantUseActiveAbility, 1.8f, 2.2f);

    private static void Place(SceneObject? marker, TaggedObject? target)
    {
        if (marker == null)
            return;
        if (target != null)
            marker.Position = target.Position;
        marker.SetActive(target != null);
    }

    /// <summary>
    /// The count is checked before the first priority is read, which would throw on an empty list.
    /// </summary>
    private bool LockedTargetInReach() =>
        preferredTarget.Value != null
        && targetPriorities.Count > 0
        && targetPriorities[0].Reaches(preferredTarget.Value, Position);

    private void CoolDown()
    {
        var wasCooling = Cooldown > 0;
        Cooldown -= Time.Delta;
        // True only on the tick that crosses zero, so the sound plays once and not on each frame
        // that the ability stands ready.
        if (wasCooling && Cooldown <= 0 && !autoAttack && IsNight)
            Play(Sounds.activeAbilityCooldownReadyToUse, 1, 1);
    }

    private void MarkTarget()
    {
        // The ability has no marker while it cools. The passive attack searches even then, since a
        // found target is its press.
        var target = autoAttack || Cooldown <= 0 ? FindAttackTarget(choosePreferredTargetIfPossible: true) : null;
        if (target != null && autoAttack)
            inputBuffer = PressLasts;
        Place(attackMarkerPosition, target);
    }

    /// <summary>A press locks or releases; when the locked target dies, the lock moves on to the next.</summary>
    private void UpdateLock()
    {
        var pressed = TouchUIManager.GetKeyDown(InputKey.LockTarget);
        if (preferredTarget.Value == null && (pressed || preferredTargetPreviouslySet))
            preferredTarget = FindAttackTargetWithInfiniteRange(choosePreferredTargetIfPossible: false);
        else if (pressed)
            preferredTarget = default;
        Place(preferredTargetMarkerPosition, preferredTarget.Value);
        // Recorded last, so that after a release, or a search that found nothing, the next tick
        // sees no lock and waits for a press.
        preferredTargetPreviouslySet = preferredTarget.Value != null;
    }
}
