namespace Vellmark.Engine.Graphics;

/// <summary>A flat, unlit vector shape in the world. Discs and rectangles lie level, in their object's x and z.</summary>
public abstract class Shape : Drawable, IRecyclable
{
    /// <summary>A <see cref="depthLift"/> that nothing hides.</summary>
    public const float OverEverything = 1000;

    public Color color = Color.White;

    /// <summary>It shows through whatever is less than this far in front of it, such as uneven ground.</summary>
    public float depthLift = 0.4f;

    private ShapeGroup? group;

    /// <summary>
    /// Its group is looked for again as it starts. Its looks are set by whoever shows it, who puts back what they
    /// change; each kind of shape says so again for its own fields.
    /// </summary>
    public virtual void Recycle() => group = null;

    protected override void OnStart() => group = Object.FindInParents<ShapeGroup>();

    protected internal sealed override void Draw(DrawList list)
    {
        var shown = group == null ? color : color * group.color;
        if (shown.A <= 0)
            return;
        var placement = Object.Matrix;
        placement.Translation -= list.View.Forward * depthLift;
        Trace(list, placement, shown);
    }

    private protected abstract void Trace(DrawList list, in Matrix4x4 placement, Color shown);

    /// <summary>The point at an angle, clockwise from +z seen from above, on a level circle of radius 1.</summary>
    private protected static Vector3 Around(float radians) => new(MathF.Sin(radians), 0, MathF.Cos(radians));

    /// <summary>Fills a level quad given in the object's own space.</summary>
    private protected static void Fill(
        DrawList list,
        in Matrix4x4 placement,
        Color shown,
        params ReadOnlySpan<Vector3> corners
    ) =>
        list.Flats.Quad(
            Vector3.Transform(corners[0], placement),
            Vector3.Transform(corners[1], placement),
            Vector3.Transform(corners[2], placement),
            Vector3.Transform(corners[3], placement),
            shown
        );
}
