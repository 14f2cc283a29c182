namespace Vellmark.Content.Modelling;

/// <summary>A flat triangle of a <see cref="Form"/>, facing along (B - A) × (C - A).</summary>
/// <param name="Painted">Whether it has been given its paint, which later coats then leave alone.</param>
internal readonly record struct Facet(Corner A, Corner B, Corner C, Paint Paint = default, bool Painted = false)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B.Position - A.Position, C.Position - A.Position));

    public bool HasArea => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).LengthSquared() > 1e-12f;

    public Facet Flipped => this with { A = C, C = A };

    public Facet With(Func<Corner, Corner> change) => this with { A = change(A), B = change(B), C = change(C) };
}

/// <summary>A corner at rest, and where the blend shape takes it.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Blended)
{
    public static implicit operator Corner(Vector3 position) => new(position, position);
}

/// <summary>A named, movable part of a <see cref="Form"/>. Its facets stay in the space of the whole.</summary>
internal sealed record Joint(string Name, Matrix4x4 Pivot, Form Form);
