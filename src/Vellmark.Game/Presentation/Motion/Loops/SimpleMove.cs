namespace Vellmark.Game.Presentation;

/// <summary>Drifts its object through the world.</summary>
public sealed class SimpleMove : Component
{
    public Vector3 movementSpeed;

    protected override void OnUpdate() => Position += movementSpeed * Time.Delta;
}
