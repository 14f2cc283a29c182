namespace Vellmark.Content.Widgets;

/// <summary>Turns its widget steadily, on real time: a sign that something is under way.</summary>
public sealed class Spins : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float speed = 180f;

    protected override void OnUpdate() =>
        Object.LocalRotation = Quaternion.Euler(0f, 0f, -speed * Time.RealNow % 360f);
}
