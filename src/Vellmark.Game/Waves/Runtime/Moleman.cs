/*
 * Counts down in OnUpdate and then runs Dig as a routine, which sinks the enemy, moves it in a
 * straight line underground, raises it and asks for a new path. teleportAnimRunning is set from
 * the first step to the last, so no second dig can start meanwhile, and the attack is disabled for
 * the same span. The movement component must sit on the same object, as OnStart fetches it once.
 */
namespace Vellmark.Game.Waves;

/// <summary>Lets an enemy dig itself in every so often, tunnel towards its goal, and come up somewhere near it.</summary>
public sealed class Moleman : Component
{
    public float nextTeleportIn = 3;
    public float teleportIntervalMin = 6;
    public float teleportIntervalMax = 6;

    /// <summary>The share of the way to its goal that a tunnel aims at.</summary>
    public float teleportTowardsTargetAmount = 0.5f;

    // How far it strays from that aim.
    public float targetDistanceMin = 0.5f;
    public float targetDistanceMax = 20;

    [BalancingParameter]
    public float maxTunnelingDistance = 20;

    /// <summary>Spins and sinks.</summary>
    public required SceneObject aliveParent;

    /// <summary>Hidden underground.</summary>
    public required SceneObject meshParent;
    public required AutoAttack autoAttack;
    public float digDepth = 2.5f;
    public Template? spawnOnDigDown;
    public Template? spawnOnDigUp;
    public Particles? digDownFX;
    public Particles? digUpFX;
    public SoundSource? digAudioSource;
    public Vector2 digAudioPitchRange = Vector2.One;
    public float animationSpeed = 2;
    public float digTrevelingSpeed = 2;

    private PathfindMovementEnemy enemyMovement = null!;
    private bool teleportAnimRunning;

    /// <summary>Whether it is under the ground now, where a tunnel may pass below a hill.</summary>
    public bool IsTunnelling => teleportAnimRunning;

    protected override void OnStart() => enemyMovement = Get<PathfindMovementEnemy>();

    protected override void OnUpdate()
    {
        // The countdown stands still during a dig because the second operand is then not
        // evaluated. The interval therefore runs from the moment the enemy has fully surfaced.
        if (teleportAnimRunning || (nextTeleportIn -= Time.Delta) > 0)
            return;
        nextTeleportIn = GlobalRandom.Range(teleportIntervalMin, teleportIntervalMax);
        StartRoutine(Dig());
    }

    private IEnumerator<Wait> Dig()
    {
        (teleportAnimRunning, autoAttack.Enabled) = (true, false);
        BreakGround(spawnOnDigDown, digDownFX);
        // At an animationSpeed of 2 the sinking takes half a second.
        for (var t = 1f; t > 0; t -= Time.Delta * animationSpeed)
        {
            Pose(t);
            yield return Wait.NextFrame;
        }

        // Both ends are fixed here, so a goal that moves during the tunnel does not bend it. The
        // end is put on the ground so that the enemy can walk on from there.
        var (start, end) = (Position, enemyMovement.GetNearestGroundPosition(Aim()));
        meshParent.SetActive(false);
        var length = Vector3.Distance(start, end);
        // Ten units at a speed of 2 take five seconds. With a length of 0 the body never runs, so
        // nothing is divided by zero.
        for (var dug = 0f; dug < length; dug += Time.Delta * digTrevelingSpeed)
        {
            Position = Vector3.Lerp(start, end, dug / length);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the end, so the exact place is set here.
        ComeUpAt(end);
        for (var t = 0f; t < 1; t += Time.Delta * animationSpeed)
        {
            Pose(t);
            yield return Wait.NextFrame;
        }

        // Pose has cleared the path on every frame, so the enemy needs a new one from where it now
        // stands. The local pose is reset next because the rising loop ends before t reaches 1.
        enemyMovement.OriginalPathRequest();
        (aliveParent.LocalPosition, aliveParent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (teleportAnimRunning, autoAttack.Enabled) = (false, true);
    }

    /// <summary>From 1, above ground, over a small hop to 0, right under.</summary>
    private void Pose(float t)
    {
        enemyMovement.ClearCurrentPath();
        aliveParent.LocalRotation = Quaternion.Euler(0, t * 1000, 0);
        // The height is 0 at t = 1 and at t = 0.3, and about -digDepth at t = 0. With a depth of
        // 2.5 the hop peaks near 1.0 at t = 0.65.
        aliveParent.LocalPosition = Vector3.Up * ((1 - t) * (t - 0.3f) * 3.333f * digDepth);
    }

    private Vector3 Aim()
    {
        var aim = Vector3.LerpClamped(
            Position,
            enemyMovement.SeekToTargetPosSnappedtoNavmesh,
            teleportTowardsTargetAmount
        );
        var (sin, cos) = MathF.SinCos(GlobalRandom.Range(0, MathF.Tau));
        // Strays in a random level direction. With a goal 30 away the aim is at 15, a stray of 20
        // can put it 35 off, and the limit then cuts that to 20. Dig snaps the result to the
        // ground only afterwards, so the tunnel's real length can differ a little from the limit.
        aim += new Vector3(cos, 0, sin) * GlobalRandom.Range(targetDistanceMin, targetDistanceMax);
        return Position + (aim - Position).NoLongerThan(maxTunnelingDistance);
    }

    private void ComeUpAt(Vector3 place)
    {
        // Moved before the mesh is shown, so it does not flash up at the old place, and before
        // BreakGround, which spawns at Position.
        Position = place;
        meshParent.SetActive(true);
        BreakGround(spawnOnDigUp, digUpFX);
        if (digAudioSource == null)
            return;
        digAudioSource.Pitch = GlobalRandom.Range(digAudioPitchRange.X, digAudioPitchRange.Y);
        digAudioSource.PlayOneShot(digAudioSource.Clip);
    }

    private void BreakGround(Template? leftBehind, Particles? spoil)
    {
        var fire = leftBehind is null
            ? null
            : leftBehind.Instantiate(Position, Quaternion.Identity).Find<FireArcherBurn>();
        // Passes on the attack's current factor, so strength that perks or elite rank gave the
        // attack also reaches the fire. A template without a fire is left as it is.
        if (fire != null)
            fire.DamageMultiplyer = autoAttack.DamageMultiplyer;
        if (spoil != null)
            spoil.Play();
    }
}
