/*
 * Records where its object has been in OnLateUpdate and turns those points into a ribbon of quads
 * facing the camera in Draw. Points run from oldest to newest; while emitting, the object's
 * present position counts as one more, unstored, so the ribbon reaches the object between
 * recordings. The list is borrowed on enabling and given back emptied on disabling, so a trail
 * starts afresh each time.
 */
namespace Vellmark.Engine.Graphics;

/// <summary>A ribbon that its object leaves behind, narrowing and fading with age.</summary>
public sealed class Trail : Drawable, IRecyclable
{
    /// <summary>Seconds that a piece of it lasts.</summary>
    public float lifetime = 0.3f;
    public float width = 0.3f;
    public float endWidth;
    public Color color = Color.White;

    /// <summary>None fades <see cref="color"/> out.</summary>
    public Color? endColor;

    public float pointSpacing = 0.3f;
    public bool emitting = true;

    private List<(Vector3 Position, float Time)> points = [];

    public void Clear() => points.Clear();

    public void Recycle() => points.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        SpareLists<(Vector3, float)>.Borrow(ref points);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SpareLists<(Vector3, float)>.GiveBack(ref points);
    }

    protected override void OnLateUpdate()
    {
        // The oldest point stays until its neighbour has faded too, so the tail shrinks smoothly.
        while (points.Count > 0 && Time.Now - points[Math.Min(1, points.Count - 1)].Time > lifetime)
            points.RemoveAt(0);
        if (emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, Position) >= pointSpacing))
            points.Add((Position, Time.Now));
    }

    protected internal override void Draw(DrawList list)
    {
        // The index of the last edge: three stored points give 3 while emitting, where PointAt
        // returns the live position, and 2 otherwise. Below 1 there is no second edge to span.
        var last = emitting ? points.Count : points.Count - 1;
        if (last < 1)
            return;
        var previous = EdgesAt(0, last, list.View.Forward);
        for (var i = 1; i <= last; i++)
        {
            var next = EdgesAt(i, last, list.View.Forward);
            list.Flats.Quad(previous.Left, previous.Right, next.Right, next.Left);
            // Neighbouring quads share an edge, which leaves no gaps at bends.
            previous = next;
        }
    }

    private (Vector3 Position, float Time) PointAt(int index) =>
        index < points.Count ? points[index] : (Position, Time.Now);

    private (FlatVertex Left, FlatVertex Right) EdgesAt(int index, int last, Vector3 facing)
    {
        var (position, time) = PointAt(index);
        // Clamped because the oldest point is kept beyond its lifetime.
        var age = Math.Clamp((Time.Now - time) / lifetime, 0, 1);
        // Runs from the point before to the point after. The last edge reaches one point further
        // back, so with last at 3 it takes 1 to 3: the live position may coincide with the newest
        // stored point, and those two alone would give no heading.
        var heading =
            PointAt(Math.Min(index + 1, last)).Position - PointAt(Math.Max(Math.Min(index, last - 1) - 1, 0)).Position;
        var side = FlatTriangles.Sideways(heading, facing) * float.Lerp(width, endWidth, age) / 2;
        var shown = Color.Lerp(color, endColor ?? color with { A = 0 }, age);
        return (new(position - side, shown), new(position + side, shown));
    }
}
