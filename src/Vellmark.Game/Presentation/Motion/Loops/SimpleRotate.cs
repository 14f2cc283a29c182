namespace Vellmark.Game.Presentation;

/// <summary>Turns its object about its own axes.</summary>
public sealed class SimpleRotate : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 angle;

    protected override void OnUpdate() => Object.Turn(angle * Time.Delta);
}
