namespace Vellmark.Engine.Collision;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleCollider : ConvexCollider, IRecyclable
{
    /// <summary>Its shape is its own to set; its entry in the index goes as it is disabled.</summary>
    public void Recycle() { }

    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => field = Reshaped(value);
    } = 2f;

    private protected sealed override Solid Measure(Vector3 centre, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(centre, Rotation, new Vector3(0f, MathF.Max(0f, Height * scale.Y / 2f - radius), 0f), radius);
    }
}
