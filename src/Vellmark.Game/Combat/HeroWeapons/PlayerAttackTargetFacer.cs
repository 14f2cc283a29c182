/*
 * Turns a transform in two phases that share lookClock and shouldReset. UpdateTarget restarts the
 * clock on each onAttack; while it runs, OnUpdate turns the transform in world space towards the
 * target, and afterwards in local space back to identity, the parent's heading.
 */
namespace Vellmark.Game.Combat;

/// <summary>Turns the rider towards each target, and back to the horse's heading a moment after the last blow.</summary>
public sealed class PlayerAttackTargetFacer : Component
{
    /// <summary>Its parent carries the riding direction.</summary>
    public required SceneObject targetTransform;

    /// <summary>Degrees a second.</summary>
    public float maxRotationDelta = 360;
    public float lookBackTime = 0.4f;

    private ManualAttack attack = null!;
    private Quaternion desiredRotation = Quaternion.Identity;
    private float lookClock;
    private bool shouldReset;

    public void AssignAttack(ManualAttack passiveAttack)
    {
        attack = passiveAttack;
        attack.onAttack.AddListener(UpdateTarget);
        // For a fast weapon the look lasts just longer than the cooldown, so the rider does not
        // start back between steady blows: a cooldown of 0.3 cuts 0.4 to 0.35.
        if (attack.cooldownTime <= lookBackTime)
            lookBackTime = attack.cooldownTime + 0.05f;
    }

    public void UpdateTarget()
    {
        // A position at the origin is taken to mean that no target has been recorded.
        if (attack.LastTargetPos.LengthSquared() < 1e-10f)
            return;
        var desiredForwardVector = (attack.LastTargetPos - targetTransform.Position).Flat.Normalized;
        desiredRotation = Quaternion.Looking(desiredForwardVector);
        lookClock = lookBackTime;
    }

    protected override void OnUpdate()
    {
        var step = maxRotationDelta * Time.Delta;
        if (lookClock >= 0)
        {
            lookClock -= Time.Delta;
            targetTransform.Rotation = Quaternion.RotateTowards(targetTransform.Rotation, desiredRotation, step);
            shouldReset |= lookClock <= 0;
        }
        else if (shouldReset)
        {
            // Once the angle left fits into one step, the rotation snaps to identity and the
            // turning back ends.
            shouldReset = Quaternion.Angle(targetTransform.LocalRotation, Quaternion.Identity) > step;
            targetTransform.LocalRotation = shouldReset
                ? Quaternion.RotateTowards(targetTransform.LocalRotation, Quaternion.Identity, step)
                : Quaternion.Identity;
        }
    }
}
