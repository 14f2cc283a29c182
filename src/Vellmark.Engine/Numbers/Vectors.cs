namespace Vellmark.Engine.Numbers;

/// <summary>Directions and measures in a space with x to the right, y up and z forward. Angles are in degrees.</summary>
public static class Vectors
{
    private const float TooShort = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > TooShort and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Seen from above.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 NoLongerThan(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <summary>The base library's <c>Lerp</c> runs past its ends; this one does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float share) =>
            from + (to - from) * Maths.Clamp01(share);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) / distance * maxStep;
        }

        /// <summary>0 to 180; 0 if either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }

        /// <summary>Positive for a clockwise turn as seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        /// <summary>Swings a vector towards a direction, keeping its length.</summary>
        public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees) =>
            Quaternion.AngleAxis(MathF.Min(Vector3.Angle(from, to), maxDegrees), Rotations.AxisBetween(from, to))
            * from;

        /// <summary>Swings the direction at an even pace, and blends the length.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
        {
            if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
                return Vector3.LerpClamped(from, to, share);
            var radians = MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.Clamp01(share);
            var swing = Quaternion.CreateFromAxisAngle(Rotations.AxisBetween(from, to), radians);
            return swing * from.Normalized * Maths.Lerp(from.Length(), to.Length(), share);
        }

        /// <summary>Follows like a critically damped spring that takes about <paramref name="smoothTime"/> seconds.</summary>
        public static Vector3 SmoothDamp(
            Vector3 from,
            Vector3 to,
            ref Vector3 velocity,
            float smoothTime,
            float seconds
        )
        {
            var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            var decay = MathF.Exp(-stiffness * seconds);
            var drift = (velocity + stiffness * (from - to)) * seconds;
            velocity = (velocity - stiffness * drift) * decay;
            return to + (from - to + drift) * decay;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > TooShort and var length ? vector / length : Vector2.Zero;

        /// <summary>The point of the world that this one on the map stands for.</summary>
        public Vector3 AtHeight(float height = 0) => new(vector.X, height, vector.Y);

        /// <summary>Turned a quarter clockwise: from north to east.</summary>
        public Vector2 ToTheRight => new(vector.Y, -vector.X);

        public Vector2 NoLongerThan(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            var span = to - from;
            var along = Vector2.Dot(point - from, span) / MathF.Max(span.LengthSquared(), 1e-12f);
            return Vector2.Distance(point, from + span * Maths.Clamp01(along));
        }

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float share) =>
            from + (to - from) * Maths.Clamp01(share);

        public static float Angle(Vector2 a, Vector2 b) => Vector3.Angle(a.AtHeight(), b.AtHeight());
    }
}
