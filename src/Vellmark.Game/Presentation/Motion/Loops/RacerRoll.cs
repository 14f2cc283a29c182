namespace Vellmark.Game.Presentation;

/// <summary>Rolls a wheel or a ball with the speed of its unit.</summary>
public sealed class RacerRoll : Component
{
    public required AvoidanceAgent rvo;
    public float speedMultiplier = 4f;
    public required SceneObject targetTransform;

    protected override void OnUpdate() =>
        targetTransform.Turn(Vector3.Right * (Time.Delta * speedMultiplier * rvo.Velocity.LengthSquared()));
}
