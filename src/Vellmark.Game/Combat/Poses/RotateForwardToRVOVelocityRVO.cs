namespace Vellmark.Game.Combat;

/// <summary>Faces the way an agent is going, for what moves without finding paths.</summary>
public sealed class RotateForwardToRVOVelocityRVO : RotateForward
{
    public required AvoidanceAgent target;
    public float minSqVelocity = 1.5f;
    public bool ignoreAttack;

    protected override void OnAttack()
    {
        if (!ignoreAttack)
            base.OnAttack();
    }

    protected override void OnUpdate()
    {
        if (target != null)
            FaceTravel(target.Velocity, minSqVelocity);
        Turn();
    }
}
