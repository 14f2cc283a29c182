namespace Vellmark.Engine.Collision;

/// <summary>
/// Lets its object fall, bounce and come to rest: a ball, a piece of debris, a coin on the pile. It collides as a
/// sphere, that of its <see cref="SphereCollider"/> if it has one; only with a collider can others lie on it.
/// </summary>
public sealed class Body : Component
{
    private const float RestingSpeed = 0.25f;
    private const float SecondsToFallAsleep = 0.4f;

    /// <summary>For a body without a sphere collider.</summary>
    public float radius = 0.25f;

    public LayerMask collidesWith = LayerMask.All;
    public float gravityScale = 1f;

    /// <summary>The share of its speed that it loses each second, also in the air.</summary>
    public float drag;

    /// <summary>The same, while it touches something.</summary>
    public float friction = 6f;

    public float bounciness = 0.3f;

    /// <summary>It turns as a ball does, and stays within the ground's borders. Otherwise it settles flat.</summary>
    public bool rolls;

    private Vector3 velocity;
    private Vector3 spin;
    private float secondsAtRest;

    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, secondsAtRest) = (value, 0f);
    }

    /// <summary>In radians a second, about its own direction.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => (spin, secondsAtRest) = (value, 0f);
    }

    public bool IsAsleep => secondsAtRest >= SecondsToFallAsleep;

    protected override void OnEnable() => secondsAtRest = 0f;

    protected override void OnPhysicsStep()
    {
        if (IsAsleep)
            return;
        velocity = (velocity + Physics.Gravity * gravityScale * Time.PhysicsStep) * Kept(drag);
        var own = Find<SphereCollider>();
        var sphere = own != null ? own.Solid : Solid.Sphere(Position, radius);
        var (centre, support) = Travel(sphere.Centre, sphere.Skin);
        Position += centre - sphere.Centre;
        if (support != Vector3.Zero)
            Rub(support, sphere.Skin);
        if (spin != Vector3.Zero)
            Rotation = Quaternion.Normalize(
                Quaternion.AngleAxis(spin.Length() * Time.PhysicsStep * Maths.RadiansToDegrees, spin.Normalized)
                    * Rotation
            );

        var resting =
            support != Vector3.Zero && Vector3.Distance(centre, sphere.Centre) < RestingSpeed * Time.PhysicsStep;
        secondsAtRest = resting ? secondsAtRest + Time.PhysicsStep : 0f;
    }

    private static float Kept(float lossPerSecond) => MathF.Max(0f, 1f - lossPerSecond * Time.PhysicsStep);

    /// <summary>Where a step's flight ends, and the most upward normal of all it touched on the way.</summary>
    private (Vector3 Centre, Vector3 Support) Travel(Vector3 centre, float size)
    {
        var distance = velocity.Length() * Time.PhysicsStep;
        var near = Physics.Near(Bounds.Around(centre, new Vector3(2f * (size + distance))), collidesWith);
        var steps = Maths.Clamp(Maths.CeilToInt(distance / (size * 0.5f)), 1, 16);
        var support = Vector3.Zero;
        for (var step = 0; step < steps; step++)
        {
            centre += velocity * (Time.PhysicsStep / steps);
            foreach (var other in near)
            {
                if (other.IsTrigger || other.Object.IsWithin(Object))
                    continue;
                if (rolls && other is GroundCollider ground)
                {
                    var back = ground.WithinBorders(centre, size) - centre;
                    Bounce(ref centre, back.Normalized, back.Length());
                }
                var (normal, depth) = other.WayOut(centre, size);
                if (depth <= 0f)
                    continue;
                Bounce(ref centre, normal, depth);
                if (support == Vector3.Zero || normal.Y > support.Y)
                    support = normal;
            }
        }
        return (centre, support);
    }

    private void Bounce(ref Vector3 centre, Vector3 normal, float depth)
    {
        centre += normal * depth;
        var impact = -Vector3.Dot(velocity, normal);
        if (impact > 0f)
            velocity += normal * impact * (impact > 2f ? 1f + bounciness : 1f);
    }

    private void Rub(Vector3 support, float size)
    {
        velocity *= Kept(friction);
        if (rolls)
        {
            spin = Vector3.Cross(support, velocity) / size;
            return;
        }
        var face = Object.Up * MathF.CopySign(1f, Object.Up.Y);
        spin = Vector3.Lerp(spin, Vector3.Cross(face, Vector3.Up) * 6f, 0.3f);
    }
}
