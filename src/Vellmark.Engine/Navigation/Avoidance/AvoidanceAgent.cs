namespace Vellmark.Engine.Navigation;

/// <summary>Steers a unit round the others. It only says how to move, and never moves its object.</summary>
public sealed class AvoidanceAgent : Component, IRecyclable
{
    /// <summary>How quickly the velocity follows the steering, per second.</summary>
    private const float Agility = 18f;

    /// <summary>The top speed for each unit left to the path's end; gentle enough not to overshoot.</summary>
    private const float ArrivalRate = 5f;

    private const float ArrivalDistance = 0.4f;

    public float radius = 0.5f;

    /// <summary>Flyers and walkers do not see each other.</summary>
    public bool flying;

    /// <summary>Of two who overlap, the one with the lower priority gives more way. Counts up to 1.</summary>
    public float priority = 0.5f;

    private Vector3 velocity;
    private int velocityFrame;
    private bool steeredByHand;
    private bool arrived;
    private Vector2 target;
    private Vector2 destination;
    private float desiredSpeed;
    private float maxSpeed;
    private Neighbour seen;
    private double seenAt = double.NegativeInfinity;

    /// <summary>
    /// How the unit is moving; zero once it no longer asks for movement. Setting it tells the others how a unit that
    /// steers itself is going, and they make way.
    /// </summary>
    public Vector3 Velocity
    {
        get => steeredByHand || Time.Frame - velocityFrame <= 1 ? velocity : Vector3.Zero;
        set => (velocity, steeredByHand) = (value, true);
    }

    internal int Slot { get; set; }

    private (float Radius, bool Flying, float Priority) made;

    public void Made() => made = (radius, flying, priority);

    public void Recycle()
    {
        (radius, flying, priority) = made;
        (velocity, velocityFrame, steeredByHand, arrived) = (Vector3.Zero, 0, false, false);
        (target, destination, desiredSpeed, maxSpeed) = (default, default, 0, 0);
        (seen, seenAt) = (default, double.NegativeInfinity);
    }

    public void SetTarget(Vector3 point, float speed, float topSpeed, Vector3 endOfPath) =>
        (target, desiredSpeed, maxSpeed, destination, steeredByHand) = (point.XZ, speed, topSpeed, endOfPath.XZ, false);

    /// <summary>The level displacement for this frame. Ask once a frame; without time passing it is zero.</summary>
    public Vector3 Movement(float seconds)
    {
        (velocity, velocityFrame) = (IsLive ? Velocity : Vector3.Zero, Time.Frame);
        if (seconds <= 0f || !IsLive)
            return Vector3.Zero;
        if (!steeredByHand)
            velocity = Vector3.Lerp(velocity, Steer(seconds).AtHeight(), MathF.Min(1f, Agility * seconds));
        return velocity * seconds;
    }

    internal Neighbour Observe()
    {
        var position = Position.XZ;
        var elapsed = (float)(Time.Precise - seenAt);
        var drift = elapsed > 0f ? ((position - seen.Position) / elapsed).NoLongerThan(Velocity.Length()) : seen.Drift;
        seenAt = Time.Precise;
        return seen = Describe(position, drift);
    }

    protected override void OnEnable()
    {
        (velocity, arrived) = (Vector3.Zero, false);
        Crowd.Join(this);
    }

    protected override void OnDisable()
    {
        velocity = Vector3.Zero;
        Crowd.Leave(this);
    }

    private Neighbour Describe(Vector2 position, Vector2 drift) =>
        new()
        {
            Position = position,
            Drift = drift,
            Destination = destination,
            Radius = radius,
            Priority = priority,
            Weight = radius * radius * (2f + MathF.Min(priority, 1f)),
            Yields = !steeredByHand,
            Flying = flying,
            Arrived = arrived,
            Id = (int)Serial,
        };

    private Vector2 Steer(float seconds)
    {
        Crowd.SortOnceAFrame();
        var position = Position.XZ;
        var left = Vector2.Distance(position, destination);
        var speed = target == destination ? MathF.Min(desiredSpeed, left * ArrivalRate) : desiredSpeed;
        var jostle = new Jostle(Describe(position, default), (target - position).Normalized * speed);
        jostle.MindEveryoneNear();
        arrived = left < ArrivalDistance || jostle.JoinsGathering;
        // In a long frame a full push would carry the unit past its place, and the crowd would shiver.
        var cap = desiredSpeed > 0f ? maxSpeed : MathF.Min(maxSpeed, 0.1f / seconds);
        return jostle.Velocity.NoLongerThan(cap);
    }
}
