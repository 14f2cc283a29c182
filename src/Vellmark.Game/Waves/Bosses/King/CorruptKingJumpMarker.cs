/*
 * Runs two timings on one clock: both rings grow to size over scaleUpTime, while over overallTime
 * the inner radius shrinks and the outer colour passes to fadeColor. Past overallTime the object
 * destroys itself.
 */
namespace Vellmark.Game.Waves;

/// <summary>The mark where a leap will end. Its inner ring closes as the landing nears.</summary>
public sealed class CorruptKingJumpMarker : Component
{
    public required Disc innerDisc;
    public required Disc outerDisc;
    public float overallTime;
    public float scaleUpTime;
    public required Curve scaleUpCurve;
    public Color fadeColor;

    private float initialRadius;
    private float clock;
    private Color initColor;

    protected override void OnStart()
    {
        (initialRadius, initColor) = (innerDisc.radius, outerDisc.color);
        Scale(0);
    }

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        Scale(scaleUpCurve.Evaluate(Maths.InverseLerp(0, scaleUpTime, clock)));
        var progress = Maths.InverseLerp(0, overallTime, clock);
        // Taken from the initial radius, not the last one, so nothing accumulates: a radius of 2
        // is 0.5 when three quarters of the time are gone.
        innerDisc.radius = initialRadius * (1 - progress);
        outerDisc.color = Color.Lerp(initColor, fadeColor, progress);
        if (clock > overallTime)
            Object.Destroy();
    }

    private void Scale(float size) => innerDisc.Object.LocalScale = outerDisc.Object.LocalScale = new Vector3(size);
}
