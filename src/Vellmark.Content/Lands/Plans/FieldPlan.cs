/*
 * Places a tilled rectangle on the map by its centre and turn. The bed and the row ends are worked
 * out in the field's own across and along distances, then pass through one helper that turns and
 * moves them, so they stay in line.
 */
namespace Vellmark.Content.Lands;

/// <summary>A tilled rectangle with a crop in rows. It hinders nobody.</summary>
public sealed class FieldPlan : DataEntry
{
    internal const float RowSpacing = 1.4f;
    internal const float RidgeHeight = 0.2f;

    public required Prop Of { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>Across the rows, then along them.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Degrees clockwise from rows that run along z.</summary>
    public float Turn { get; init; }

    internal Region Bed => Region.Strip(Point(0f, -Size.Y / 2f), Point(0f, Size.Y / 2f), Size.X);

    internal IEnumerable<(Vector2 From, Vector2 To)> Rows
    {
        get
        {
            // A field 5 wide gets (int)3.57 = 3 rows, at -1.4, 0 and 1.4 across. Rows stop 0.98
            // short of the bed's ends; the least side of 3 keeps the reach positive.
            var (count, reach) = (Math.Max(1, (int)(Size.X / RowSpacing)), Size.Y / 2f - RowSpacing * 0.7f);
            return Enumerable
                .Range(0, count)
                .Select(row => (row - (count - 1) / 2f) * RowSpacing)
                .Select(across => (Point(across, -reach), Point(across, reach)));
        }
    }

    protected internal override void Validate()
    {
        if (Size.X < 3f || Size.Y < 3f)
            throw Source["size"].Expected("both sides at least 3");
    }

    private Vector2 Point(float across, float along) =>
        At + (Quaternion.Euler(0f, Turn, 0f) * new Vector3(across, 0f, along)).XZ;
}
