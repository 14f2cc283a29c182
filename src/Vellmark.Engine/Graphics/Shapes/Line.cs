namespace Vellmark.Engine.Graphics;

/// <summary>A line from <see cref="start"/> to <see cref="end"/>, in its object's space, facing the camera.</summary>
public sealed class Line : Shape
{
    public Vector3 start;
    public Vector3 end = Vector3.UnitZ;

    /// <summary>Corners that it passes on the way.</summary>
    public List<Vector3> via = [];

    public float thickness = 0.2f;

    /// <summary>The length of a dash and of the gap after it; 0 for a solid line.</summary>
    public float dashLength;

    /// <summary>Its sizes too are set by whoever shows it, who puts back what they change.</summary>
    public override void Recycle() => base.Recycle();

    private protected override void Trace(DrawList list, in Matrix4x4 placement, Color shown)
    {
        var from = Vector3.Transform(start, placement);
        var travelled = 0f;
        for (var i = 0; i <= via.Count; i++)
        {
            var to = Vector3.Transform(i < via.Count ? via[i] : end, placement);
            if (dashLength > 0)
                Dash(list, from, to, travelled, shown);
            else
                list.Flats.Stroke(from, to, list.View.Forward, thickness, shown);
            travelled += Vector3.Distance(from, to);
            from = to;
        }
    }

    private void Dash(DrawList list, Vector3 from, Vector3 to, float travelled, Color shown)
    {
        var length = Vector3.Distance(from, to);
        for (var at = -(travelled % (2 * dashLength)); at < length && length > 0; at += 2 * dashLength)
            list.Flats.Stroke(Along(at), Along(at + dashLength), list.View.Forward, thickness, shown);

        Vector3 Along(float distance) => Vector3.Lerp(from, to, Math.Clamp(distance / length, 0, 1));
    }
}
