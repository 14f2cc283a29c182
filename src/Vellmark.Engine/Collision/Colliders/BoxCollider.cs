namespace Vellmark.Engine.Collision;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    private protected override Solid Measure(Vector3 centre, Vector3 scale) =>
        new(centre, Rotation, Vector3.Abs(Size) * scale / 2f, 0f);
}
