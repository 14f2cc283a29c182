namespace Vellmark.Engine.Graphics;

/// <summary>A rectangle with rounded corners, filled or as a frame.</summary>
public sealed class Rectangle : Shape
{
    private const int CornerSteps = 5;

    /// <summary>Along x and z.</summary>
    public Vector2 size = Vector2.One;
    public float cornerRadius;

    /// <summary>Of the frame, inwards from the edge; 0 fills the rectangle.</summary>
    public float thickness;

    /// <summary>Its sizes too are set by whoever shows it, who puts back what they change.</summary>
    public override void Recycle() => base.Recycle();

    private protected override void Trace(DrawList list, in Matrix4x4 placement, Color shown)
    {
        var previous = EdgeAt(3, CornerSteps);
        for (var corner = 0; corner < 4; corner++)
        for (var step = 0; step <= CornerSteps; step++)
        {
            var next = EdgeAt(corner, step);
            Fill(list, placement, shown, previous.Inner, previous.Outer, next.Outer, next.Inner);
            previous = next;
        }
    }

    private (Vector3 Inner, Vector3 Outer) EdgeAt(int corner, int step)
    {
        var quadrant = new Vector3(corner < 2 ? 1 : -1, 0, corner is 0 or 3 ? 1 : -1);
        var outwards = Around((corner + (float)step / CornerSteps) * MathF.PI / 2);
        return (thickness > 0 ? Inset(thickness) : Vector3.Zero, Inset(0));

        Vector3 Inset(float by)
        {
            var rounding = Math.Max(0, cornerRadius - by);
            return quadrant * (new Vector3(size.X, 0, size.Y) / 2 - new Vector3(by + rounding)) + outwards * rounding;
        }
    }
}
