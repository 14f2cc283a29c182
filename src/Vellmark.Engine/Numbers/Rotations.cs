namespace Vellmark.Engine.Numbers;

/// <summary>Making and applying rotations, in degrees. In a product the right-hand rotation acts first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles that <c>Euler</c> makes this rotation from, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.Right,
                    rotation * Vector3.Up,
                    rotation * Vector3.Forward
                );
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
                var radians =
                    MathF.Abs(forward.Y) < 0.999999f
                        ? new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0);
                var degrees = radians * Maths.RadiansToDegrees;
                return new(Maths.Repeat(degrees.X, 360), Maths.Repeat(degrees.Y, 360), Maths.Repeat(degrees.Z, 360));
            }
        }

        /// <summary>Rolls about z, then pitches down about x, then turns clockwise about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>Points the z axis along a direction; no rotation at all for a direction of no length.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), AxisBetween(from, to));

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadiansToDegrees;

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(share)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle
                ? Quaternion.SlerpClamped(from, to, maxDegrees / angle)
                : to;
    }

    /// <summary>Between opposite directions any axis would do; the upright one is taken where it can be.</summary>
    internal static Vector3 AxisBetween(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero)
            axis = Vector3.Cross(Vector3.Cross(from.Normalized, Vector3.Up), from).Normalized;
        return axis == Vector3.Zero ? Vector3.Right : axis;
    }
}
