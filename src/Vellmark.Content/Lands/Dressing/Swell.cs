/*
 * Builds looping curves that bob and tilt a boat, each with its own period so the motions drift
 * out of step.
 */
namespace Vellmark.Content.Lands;

/// <summary>How the water moves a boat at anchor.</summary>
public static class Swell
{
    public static BoatAnimation Rocking() =>
        new()
        {
            yOffset = Sway(0.08f, 1.7f),
            xRotation = Sway(2.5f, 2.3f),
            yRotation = Sway(7f, 9f),
            zRotation = Sway(5f, 1.9f),
        };

    /// <summary>
    /// Runs from -reach to reach and back, so a full cycle takes twice the seconds: 3.4 for the
    /// bobbing.
    /// </summary>
    private static Curve Sway(float reach, float seconds) =>
        new(new(0f, -reach), new(seconds, reach)) { Wrap = CurveWrap.PingPong };
}
