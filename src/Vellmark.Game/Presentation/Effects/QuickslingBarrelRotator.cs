/*
 * Turns transformToRotate, frame by frame, towards a direction that the attack's trigger sets, so
 * the barrel keeps its aim between shots.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Swings a sling's barrel round to where it last shot.</summary>
public sealed class QuickslingBarrelRotator : Component
{
    /// <summary>Degrees.</summary>
    private const float CloseEnough = 3f;

    public required SceneObject transformToRotate;
    public AutoAttack? attack;
    public float attackSmoothTime = 0.05f;

    /// <summary>Has no effect.</summary>
    public float minSqVelocity = 1.5f;

    private Vector3 desiredForward;
    private Vector3 angularVelocityRef;

    protected override void OnStart()
    {
        if (attack != null)
            attack.onAttackTriggered.AddListener(OnAttack);
        // The present facing as the goal keeps the barrel still until the first shot.
        desiredForward = transformToRotate.Forward;
    }

    protected override void OnUpdate()
    {
        var forward = transformToRotate.Forward;
        if (Vector3.Angle(forward, desiredForward) > CloseEnough)
            transformToRotate.Forward = Vector3.SmoothDamp(
                forward,
                desiredForward,
                ref angularVelocityRef,
                attackSmoothTime,
                Time.Delta
            );
    }

    /// <summary>
    /// Takes the target's place at the moment of the shot, so a target that walks on is not
    /// followed until the next one. It needs attack to be set.
    /// </summary>
    public void OnAttack() =>
        desiredForward = (attack!.LastTargetPosition - transformToRotate.Position).Flat.Normalized;
}
