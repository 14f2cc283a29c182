namespace Vellmark.Engine.Graphics;

/// <summary>How particles are drawn: as flat round spots or, given a mesh and material, as small lit solids.</summary>
public sealed record ParticleLook
{
    /// <summary>White round spots. A look never changes, so emitters share it.</summary>
    public static readonly ParticleLook Plain = new();

    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }

    /// <summary>Of a spot at birth.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Of a spot at death; none keeps <see cref="Color"/>.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of a spot's radius over which its edge fades.</summary>
    public float Softness { get; init; }

    /// <summary>From 0, covering what is behind, to 1, adding its light to it.</summary>
    public float Glow { get; init; }

    /// <summary>Draws a spot out along the way it goes in this many seconds, as for sparks and rain.</summary>
    public float Stretch { get; init; }

    /// <summary>A factor on the size over the life, 0 to 1. Without it a particle swells quickly and dwindles.</summary>
    public Curve? SizeOverLife { get; init; }

    internal void Draw(DrawList list, in Particle particle, Vector3 position)
    {
        var age = particle.Age / particle.Lifetime;
        var size =
            particle.Size
            * (SizeOverLife?.Evaluate(age) ?? Math.Min(1, 0.4f + particle.Age * 8) * (1 - age * age * age));
        if (Mesh != null && Material != null)
        {
            var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle);
            placement.Translation = position;
            list.Add(Mesh, 0, Material, placement, castsShadows: false);
        }
        else if (list.View.Sees(position, size))
            DrawSpot(list, position, size / 2, particle.Velocity * Stretch, Color.Lerp(Color, EndColor ?? Color, age));
    }

    private void DrawSpot(DrawList list, Vector3 position, float radius, Vector3 streak, Color shown)
    {
        var facing = list.View.Forward;
        var across = FlatTriangles.Sideways(streak, facing);
        if (across == Vector3.Zero)
            across = list.View.Right;
        var along = Vector3.Cross(facing, across) * (radius + streak.Length() / 2);
        list.Flats.Spot(position - facing * radius, across * radius, along, shown, Softness, Glow);
    }
}

/// <summary>One live particle.</summary>
internal struct Particle
{
    public Vector3 Position,
        Velocity,
        Axis;
    public float Age,
        Lifetime,
        Size,
        Angle,
        Spin;
}
