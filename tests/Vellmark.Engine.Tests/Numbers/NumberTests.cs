/*
 * Checks curve values outside the key range and the direction and read-back of rotations, with
 * tolerances because the results are floating point.
 */
namespace Vellmark.Engine.Tests.Numbers;

public sealed class NumberTests
{
    /// <summary>
    /// The line climbs 2 per unit over times 0 to 2: 2.5 loops to 0.5 and gives 1, while ping-pong
    /// folds it back to 1.5 and gives 3.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 2.5f, 4)]
    [InlineData(CurveWrap.Loop, 2.5f, 1)]
    [InlineData(CurveWrap.Loop, -0.5f, 3)]
    [InlineData(CurveWrap.PingPong, 2.5f, 3)]
    public void Beyond_its_keys_a_curve_does_as_its_wrap_says(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, Curve.Straight((0, 0), (2, 4)).Wrapped(wrap).Evaluate(time), 0.001f);

    [Fact]
    public void Space_is_left_handed_and_angles_survive_a_round_trip()
    {
        Assert.Equal(0, Vector3.Distance(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward), 0.001f);
        // The -45 put in is read back as 315.
        Assert.Equal(0, Vector3.Distance(new(50, 315, 20), Quaternion.Euler(50, -45, 20).EulerAngles), 0.01f);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, 135, 0), Quaternion.Looking(new(1, 0, -1))), 0.1f);
    }
}
