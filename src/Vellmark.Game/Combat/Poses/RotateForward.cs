namespace Vellmark.Game.Combat;

/// <summary>Swings a model round to face each target it attacks, and afterwards wherever it has reason to look.</summary>
public abstract class RotateForward : Component
{
    /// <summary>Degrees; nearer than this counts as facing.</summary>
    private const float CloseEnough = 3;

    public required SceneObject transformToRotate;
    public AutoAttack? attack;
    public float attackSmoothTime = 0.05f;
    public float regularSmoothTime = 0.1f;

    protected Vector3 desiredForward;
    protected bool attackOverride;

    private Vector3 angularVelocityRef;
    private Action? onAttack;

    /// <summary>For a recycled fighter: it turns as if new, and listens anew as it starts.</summary>
    protected void Forget() => (desiredForward, attackOverride, angularVelocityRef) = (default, false, default);

    protected override void OnStart()
    {
        if (attack != null)
            attack.onAttackTriggered.AddListener(onAttack ??= OnAttack);
    }

    protected virtual void OnAttack()
    {
        desiredForward = (attack!.LastTargetPosition - transformToRotate.Position).Flat.Normalized;
        attackOverride = true;
    }

    protected void Turn()
    {
        var forward = transformToRotate.Forward;
        if (Vector3.Angle(forward, desiredForward) <= CloseEnough)
        {
            attackOverride = false;
            return;
        }
        var smoothTime = attackOverride ? attackSmoothTime : regularSmoothTime;
        transformToRotate.Forward = Vector3.SmoothDamp(
            forward,
            desiredForward,
            ref angularVelocityRef,
            smoothTime,
            Time.Delta
        );
    }

    protected void FaceTravel(Vector3 velocity, float minSqVelocity)
    {
        if (!attackOverride && velocity.LengthSquared() > minSqVelocity)
            desiredForward = velocity.Flat.Normalized;
    }
}
