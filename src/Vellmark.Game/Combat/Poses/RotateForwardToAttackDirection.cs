namespace Vellmark.Game.Combat;

/// <summary>For what stays in one place: between attacks it turns back to how it stood.</summary>
public sealed class RotateForwardToAttackDirection : RotateForward
{
    private Vector3 originalForward;

    public RotateForwardToAttackDirection() => regularSmoothTime = 0.25f;

    protected override void OnStart()
    {
        base.OnStart();
        originalForward = transformToRotate.Forward;
    }

    protected override void OnUpdate()
    {
        if (!attackOverride)
            desiredForward = originalForward;
        Turn();
    }
}
