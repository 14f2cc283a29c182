using System.Runtime.InteropServices;

namespace Vellmark.Engine.Graphics;

/// <summary>
/// Emits particles: a burst when played, then a steady rate. They fly along the object's up axis, and the object's
/// scale scales the whole effect. Pairs of values are the least and the most.
/// </summary>
public sealed class Particles : Drawable, IRecyclable
{
    public ParticleLook look = ParticleLook.Plain;

    /// <summary>Made on first use: most emitters are given a shape of their own, and effects are made by the hundred.</summary>
    public EmissionShape shape
    {
        get => field ??= new();
        set;
    }
    public bool playOnEnable;

    /// <summary>Emitted at once by <see cref="Play"/>.</summary>
    public int burst;

    /// <summary>Emitted each second while it plays.</summary>
    public float rate;

    /// <summary>Seconds for which <see cref="rate"/> goes on.</summary>
    public float duration = float.PositiveInfinity;

    /// <summary>Off holds back the steady rate without stopping the effect.</summary>
    public bool emitting = true;

    public (float Min, float Max) lifetime = (0.5f, 1);
    public (float Min, float Max) speed = (1, 2);
    public (float Min, float Max) size = (0.3f, 0.5f);

    /// <summary>Degrees by which the flight may stray from the up axis; 180 is every way.</summary>
    public float spread = 180;

    /// <summary>Speed away from the up axis, on top of <see cref="speed"/>.</summary>
    public float outwardSpeed;

    /// <summary>Gravity, wind or lift, in the world's axes.</summary>
    public Vector3 acceleration;

    /// <summary>The rate, per second, at which the air slows them.</summary>
    public float drag;

    /// <summary>The fastest tumbling of solids, in degrees a second.</summary>
    public float spin = 180;

    /// <summary>They bounce and come to rest at the emitter's height, as debris does.</summary>
    public bool lands;

    /// <summary>They are carried along with the emitter instead of being left behind.</summary>
    public bool followsEmitter;

    /// <summary>Destroys the object once it has played and the last particle is gone.</summary>
    public bool destroyWhenDone;

    public int maxParticles = 500;

    private List<Particle> live = [];
    private bool running,
        paused,
        played;
    private float clock,
        owed;

    /// <summary>A generator of their own, so that effects never disturb the draws of the rules.</summary>
    private static Random Dice => field ??= new(1);

    public int Count => live.Count;

    /// <summary>True until it is paused, or has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => !paused && (running || live.Count > 0);

    /// <summary>Starts it again from its burst, or resumes it if paused. Emitters on its children play too.</summary>
    public void Play()
    {
        if (!paused)
        {
            (running, played, clock) = (true, true, 0);
            Emit(burst);
        }
        paused = false;
        ForChildren(static child => child.Play());
    }

    /// <summary>Emits no more; the live particles run their course.</summary>
    public void Stop()
    {
        running = paused = false;
        ForChildren(static child => child.Stop());
    }

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause()
    {
        paused = true;
        ForChildren(static child => child.Pause());
    }

    public void Clear() => live.Clear();

    public void Recycle()
    {
        (running, paused, played, clock, owed) = (false, false, false, 0, 0);
        live.Clear();
    }

    public void Emit(int count)
    {
        if (count <= 0)
            return;
        var placement = Object.Matrix;
        if (followsEmitter)
            placement.Translation = Vector3.Zero;
        for (var i = 0; i < count && live.Count < maxParticles; i++)
            live.Add(Born(placement));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SpareLists<Particle>.Borrow(ref live);
        if (playOnEnable && !running)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running = paused = false;
        SpareLists<Particle>.GiveBack(ref live);
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
        {
            Advance(Time.Delta);
            EmitSteadily(Time.Delta);
        }
        else if (destroyWhenDone && played && !paused)
            Object.Destroy();
    }

    protected internal override void Draw(DrawList list)
    {
        var origin = followsEmitter ? Position : Vector3.Zero;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
            look.Draw(list, particle, origin + particle.Position);
    }

    private void EmitSteadily(float seconds)
    {
        clock += seconds;
        running &= rate > 0 && clock <= duration;
        if (!running || !emitting)
            return;
        owed += rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-drag * seconds);
        var floor =
            !lands ? float.NegativeInfinity
            : followsEmitter ? 0
            : Position.Y;
        var particles = CollectionsMarshal.AsSpan(live);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + acceleration * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Position.Y < floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(0.5f, -0.3f, 0.5f);
                particle.Spin *= 0.5f;
            }
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        CollectionsMarshal.SetCount(live, kept);
    }

    private Particle Born(in Matrix4x4 placement)
    {
        var place = shape.Pick(Dice);
        var outwards = Vector3.Cross(Vector3.UnitY, FlatTriangles.Sideways(place - shape.position, Vector3.UnitY));
        var velocity = EmissionShape.AnyDirection(Dice, spread) * Within(speed) + outwards * outwardSpeed;
        return new()
        {
            Position = Vector3.Transform(place, placement),
            Velocity = Vector3.TransformNormal(velocity, placement),
            Lifetime = Within(lifetime),
            Size = Within(size) * placement.X.Length(),
            Axis = EmissionShape.AnyDirection(Dice, 180),
            Angle = Within((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Within((-spin, spin))),
        };
    }

    private void ForChildren(Action<Particles> action)
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i].Find<Particles>();
            if (child != null)
                action(child);
        }
    }

    private static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());
}
