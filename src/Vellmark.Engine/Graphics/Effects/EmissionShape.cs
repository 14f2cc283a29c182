/*
 * Chooses random birth points and directions for particles. Pick finds a point in a form reaching
 * from -1 to 1 on its axes, then halves and applies the scale and adds the position, so one form
 * serves many sizes. AnyDirection supplies the ball's directions, and emitters use it for flight
 * as well.
 */
namespace Vellmark.Engine.Graphics;

/// <summary>Where, in the space of their emitter, particles are born.</summary>
public sealed class EmissionShape
{
    public EmissionForm form = EmissionForm.Ball;
    public Vector3 position;

    /// <summary>The full size along each axis; zero is a point.</summary>
    public Vector3 scale;

    public static EmissionShape Ball(float radius) => new() { scale = new(2 * radius) };

    /// <summary>
    /// A ball flattened to no height, so its points lie denser towards the middle than at the rim.
    /// </summary>
    public static EmissionShape Disc(float radius) => new() { scale = new(2 * radius, 0, 2 * radius) };

    public static EmissionShape Ring(float radius) =>
        new() { form = EmissionForm.Ring, scale = new(2 * radius, 0, 2 * radius) };

    public static EmissionShape Box(Vector3 size) => new() { form = EmissionForm.Box, scale = size };

    internal Vector3 Pick(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        // The cube root spreads points evenly through the ball: a draw of 0.125 gives 0.5, as half
        // the radius holds an eighth of the volume.
        var unit = form switch
        {
            EmissionForm.Ring => new(cos, 0, sin),
            EmissionForm.Box => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2
                - Vector3.One,
            _ => AnyDirection(random, 180) * MathF.Cbrt(random.NextSingle()),
        };
        return position + unit * scale / 2;
    }

    /// <summary>A unit vector within so many degrees of straight up.</summary>
    internal static Vector3 AnyDirection(Random random, float spread)
    {
        // Equal steps in height cover equal areas of a sphere, so directions don't crowd at the
        // pole. A spread of 90 gives heights from 1 to 0.
        var up = float.Lerp(1, MathF.Cos(float.DegreesToRadians(spread)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var outwards = MathF.Sqrt(Math.Max(0, 1 - up * up));
        return new(cos * outwards, up, sin * outwards);
    }
}

public enum EmissionForm
{
    Ball,
    Ring,
    Box,
}
