namespace Vellmark.Engine.Graphics;

/// <summary>A filled circle or, with a thickness, a ring; whole, in part or dashed.</summary>
public sealed class Disc : Shape
{
    public float radius = 1;

    /// <summary>Of the ring, centred on the radius; 0 fills the disc.</summary>
    public float thickness;

    /// <summary>The share of the full turn that is drawn, clockwise from the forward axis.</summary>
    public float sweep = 1;

    /// <summary>How many dashes it is broken into; 0 for none.</summary>
    public int dashes;

    /// <summary>Each arc grows from nothing to its full thickness and ends in a point, like the trail of a blade.</summary>
    public bool tapers;

    /// <summary>Its sizes too are set by whoever shows it, who puts back what they change.</summary>
    public override void Recycle() => base.Recycle();

    private protected override void Trace(DrawList list, in Matrix4x4 placement, Color shown)
    {
        var (inner, outer) =
            thickness > 0 ? (Math.Max(0, radius - thickness / 2), radius + thickness / 2) : (0, radius);
        var reach = outer * placement.X.Length();
        if (!list.View.Sees(placement.Translation + list.View.Forward * depthLift, reach))
            return;

        var arcs = Math.Max(1, dashes);
        var spacing = MathF.Tau * sweep / arcs;
        var steps = Math.Max(2, (int)(24 + 20 * MathF.Sqrt(reach)) / arcs);
        var step = spacing * (dashes > 0 ? 0.6f : 1) / steps;
        for (var arc = 0; arc < arcs; arc++)
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (Around(arc * spacing + i * step), Around(arc * spacing + (i + 1) * step));
            Fill(list, placement, shown, from * Inner(i), from * outer, to * outer, to * Inner(i + 1));
        }

        float Inner(int i) => tapers ? float.Lerp(outer, inner, float.SinPi(MathF.Pow((float)i / steps, 2))) : inner;
    }
}
