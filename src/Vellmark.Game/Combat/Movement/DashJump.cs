namespace Vellmark.Game.Combat;

/// <summary>A leap on to a distant target: invulnerable in the air, and with a blow on landing.</summary>
public abstract class DashJump<TMovement> : Component
    where TMovement : PathfindMovement
{
    [BalancingParameter]
    public float recheckInterval = 0.75f;

    [BalancingParameter]
    public float jumpCooldown = 12;

    [BalancingParameter]
    public float minAttackJumpDistance;

    [BalancingParameter]
    public float maxAttackJumpDistance;

    [BalancingParameter]
    public float additionalInvulnerabilityTime;
    public float jumpDuration = 1;

    /// <summary>The arc peaks at a quarter of the square of this.</summary>
    public float jumpHeight = 10;

    public List<TargetPriority> targetPriorities = [];
    public required Weapon weaponOnLanding;
    public required AutoAttack autoAttack;
    public required SceneObject aliveParent;
    public required Hp hp;
    public required TMovement unitMovement;
    public required TaggedObject taggedObject;

    private float nextJumpPossibleIn;
    private bool dashJumpAnimRunning;

    protected virtual bool MayJump => true;

    /// <summary>Leaves something where the fighter is; a fire burns with the fighter's strength.</summary>
    public void InstantiateHere(Template template)
    {
        var fire = template.Instantiate(Position, Quaternion.Identity).Find<FireArcherBurn>();
        if (fire != null)
            fire.DamageMultiplyer = autoAttack.DamageMultiplyer;
    }

    public IEnumerator<Wait> DashJumpAnimation(TaggedObject target)
    {
        // Held for the life it was leapt at: a fallen enemy may come back as a new one during the leap.
        Held<TaggedObject> leptAt = target;
        SetAirborne(true);
        hp.invulnerable = true;
        var landing = unitMovement.GetNearestGroundPosition(target.Position);
        if (TakeOff(landing, offTheGround: Vector3.Distance(landing, target.Position)))
        {
            var start = Position;
            for (var t = 0f; t < 1; t += Time.Delta / jumpDuration)
            {
                landing = Aim(landing, leptAt.Value);
                Position = Vector3.Lerp(start, landing, t) + Vector3.Up * jumpHeight * jumpHeight * t * (1 - t);
                yield return Wait.NextFrame;
            }
            Position = landing;
            if (leptAt.Value != null)
                weaponOnLanding.Attack(
                    autoAttack.OwnOrigin,
                    leptAt.Value.Hp,
                    leptAt.Value.Position - autoAttack.OwnOrigin,
                    taggedObject,
                    autoAttack.DamageMultiplyer
                );
        }

        SetAirborne(false);
        unitMovement.OriginalPathRequest();
        (aliveParent.LocalPosition, aliveParent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        yield return Wait.Seconds(additionalInvulnerabilityTime);
        hp.invulnerable = false;
    }

    protected override void OnStart() => nextJumpPossibleIn = GlobalRandom.Value * recheckInterval;

    protected override void OnUpdate()
    {
        if (dashJumpAnimRunning || !hp.Alive || !MayJump || (nextJumpPossibleIn -= Time.Delta) > 0)
            return;
        nextJumpPossibleIn = recheckInterval;
        var target = AutoAttack.FindAutoAttackTarget(targetPriorities, Position);
        if (target == null)
            return;
        var distance = Vector3.Distance(Position, target.Position);
        if (distance < minAttackJumpDistance || distance > maxAttackJumpDistance)
            return;
        nextJumpPossibleIn = jumpCooldown;
        StartRoutine(DashJumpAnimation(target));
    }

    /// <summary>False if the target stands too far from any ground to land on.</summary>
    protected abstract bool TakeOff(Vector3 landing, float offTheGround);

    protected virtual Vector3 Aim(Vector3 landing, TaggedObject? target) => landing;

    protected virtual void SetAirborne(bool airborne)
    {
        dashJumpAnimRunning = airborne;
        autoAttack.Enabled = unitMovement.Enabled = !airborne;
    }
}
