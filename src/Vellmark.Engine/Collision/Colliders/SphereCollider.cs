namespace Vellmark.Engine.Collision;

/// <summary>A sphere that grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        Solid.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
