namespace Vellmark.Game.Combat;

/// <summary>Turns wheels about their x axes while the unit rolls.</summary>
public sealed class WheelRollAnimator : Component, IRecyclable
{
    /// <summary>The wheels' turns are put back with the poses of its tree.</summary>
    public void Recycle() { }

    public required AvoidanceAgent rvo;
    public float speedMultiplier = 4;
    public SceneObject[] targetTransforms = [];

    protected override void OnUpdate()
    {
        var currentRotationSpeed = Time.Delta * speedMultiplier * rvo.Velocity.LengthSquared();
        foreach (var wheel in targetTransforms)
            wheel.Turn(Vector3.Right * currentRotationSpeed);
    }
}
