/*
 * Adds the curves' values to the pose the boat had in OnStart. Each frame is worked out from that
 * stored pose and not from the last frame, so the rocking never adds up to a drift.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Rocks a boat where it lies. The curves run over seconds, and should loop.</summary>
public sealed class BoatAnimation : Component
{
    public required Curve yOffset;

    /// <summary>In degrees.</summary>
    public required Curve xRotation,
        yRotation,
        zRotation;

    private Vector3 startPosition;
    private Quaternion startRotation;
    private float time;

    protected override void OnStart()
    {
        // A random starting time keeps boats that share the same curves from rocking in step.
        time = GlobalRandom.Value * 10000f;
        (startPosition, startRotation) = (Position, Rotation);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        Rotation =
            startRotation
            * Quaternion.Euler(xRotation.Evaluate(time), yRotation.Evaluate(time), zRotation.Evaluate(time));
        Position = startPosition + Vector3.Up * yOffset.Evaluate(time);
    }
}
