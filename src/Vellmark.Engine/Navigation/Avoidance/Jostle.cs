using System.Runtime.Intrinsics;

namespace Vellmark.Engine.Navigation;

/// <summary>
/// Sums up how one agent's neighbours bend its course. Agents are soft: they brake and step aside before they touch,
/// and overlaps ease apart, so a crowd pours through a gap instead of locking in it.
/// </summary>
internal struct Jostle(Neighbour self, Vector2 wish)
{
    /// <summary>The gap at which an agent begins to mind another.</summary>
    private const float Wariness = 0.7f;

    /// <summary>Speed gained for each unit of overlap.</summary>
    private const float Stiffness = 7f;

    /// <summary>Destinations closer than this are the same place, which only one can have.</summary>
    private const float SamePlace = 0.8f;

    private readonly float wishSquared = wish.LengthSquared();

    private Vector2 push;
    private float braking;
    private float sidestep;
    private int gathered;

    /// <summary>It is nestled against those who have arrived where it is going, so this is as near as it gets.</summary>
    public readonly bool JoinsGathering => gathered >= 2;

    public readonly Vector2 Velocity
    {
        get
        {
            if (JoinsGathering)
                return push;
            var aside = wish.ToTheRight * Maths.Clamp(sidestep, -0.8f, 0.8f);
            return (wish * (1f - braking) + aside).NoLongerThan(wish.Length()) + push;
        }
    }

    public void MindEveryoneNear()
    {
        const int wrap = Crowd.Side - 1;
        var reach = self.Radius + Crowd.LargestInGrid + Wariness;
        // Cells wholly beyond the reach hold nobody to mind; the margin keeps rounding from passing over anyone.
        var reachSquared = (reach + 0.01f) * (reach + 0.01f);
        var north = Crowd.CellOf(self.Position.Y + reach);
        for (var row = Crowd.CellOf(self.Position.Y - reach); row <= north; row++)
        {
            var across = Crowd.CellSize * row - self.Position.Y;
            var apart = MathF.Max(0f, MathF.Max(across, -Crowd.CellSize - across));
            var half = MathF.Min(reach, MathF.Sqrt(MathF.Max(0f, reachSquared - apart * apart)));
            var west = Crowd.CellOf(self.Position.X - half) & wrap;
            var east = Crowd.CellOf(self.Position.X + half) & wrap;
            var first = (row & wrap) * Crowd.Side;
            MindAmong(Crowd.Cells(first + west, first + (west <= east ? east : wrap)));
            if (west > east)
                MindAmong(Crowd.Cells(first, first + east));
        }
        MindGiantsNear();
    }

    /// <summary>In the order of their list, as if all of them were looked at.</summary>
    private void MindGiantsNear()
    {
        const int MostMarked = 64 * 64;
        var giants = Crowd.Giants;
        if (giants.IsEmpty)
            return;
        var reach = self.Radius + Crowd.LargestGiant + Wariness + 0.01f;
        var (west, east) = (Crowd.GiantCellOf(self.Position.X - reach), Crowd.GiantCellOf(self.Position.X + reach));
        var (south, north) = (Crowd.GiantCellOf(self.Position.Y - reach), Crowd.GiantCellOf(self.Position.Y + reach));
        if (east - west >= Crowd.GiantSide || north - south >= Crowd.GiantSide || giants.Length > MostMarked)
        {
            MindAmong((Crowd.GiantsStart, giants.Length));
            return;
        }
        // Those of the cells within reach are marked by their places in the list, and then minded in that order.
        Span<ulong> marked = stackalloc ulong[(giants.Length + 63) / 64];
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
            foreach (var index in Crowd.GiantsIn(column, row))
                marked[index >> 6] |= 1UL << index;
        for (var word = 0; word < marked.Length; word++)
        for (var bits = marked[word]; bits != 0; bits &= bits - 1)
            MindIfNear(giants[word * 64 + BitOperations.TrailingZeroCount(bits)]);
    }

    /// <summary>
    /// Marks those near first, four at a time, and minds them after, in the same order: which of a crowd are near is
    /// as good as random, and deciding it one by one would be a guess for the processor each time.
    /// </summary>
    private void MindAmong((int Start, int Count) run)
    {
        const int Batch = 64;
        var sorted = Crowd.Sorted;
        for (var start = run.Start; start < run.Start + run.Count; start += Batch)
        {
            var count = Math.Min(Batch, run.Start + run.Count - start);
            var near = 0UL;
            for (var i = 0; i < count; i += 4)
                near |= (ulong)AreNear(start + i) << i;
            for (near &= ulong.MaxValue >> (Batch - count); near != 0; near &= near - 1)
            {
                ref readonly var other = ref sorted[start + BitOperations.TrailingZeroCount(near)];
                Mind(other, other.Position - self.Position);
            }
        }
    }

    /// <summary><see cref="IsNear"/> for four in a row of the sorted ones, a bit for each.</summary>
    private readonly uint AreNear(int first)
    {
        var x = Vector128.Create(Crowd.Xs.Slice(first, 4)) - Vector128.Create(self.Position.X);
        var y = Vector128.Create(Crowd.Ys.Slice(first, 4)) - Vector128.Create(self.Position.Y);
        var range =
            Vector128.Create(self.Radius) + Vector128.Create(Crowd.Radii.Slice(first, 4)) + Vector128.Create(Wariness);
        var near =
            Vector128.LessThan(x * x + y * y, range * range).AsInt32()
            & Vector128.Equals(Vector128.Create(Crowd.Flying.Slice(first, 4)), Vector128.Create(self.Flying ? -1 : 0))
            & ~Vector128.Equals(Vector128.Create(Crowd.Ids.Slice(first, 4)), Vector128.Create(self.Id));
        return near.ExtractMostSignificantBits();
    }

    private readonly bool IsNear(in Neighbour other)
    {
        var range = self.Radius + other.Radius + Wariness;
        var offset = other.Position - self.Position;
        return (offset.LengthSquared() < range * range) & (other.Flying == self.Flying) & (other.Id != self.Id);
    }

    private void MindIfNear(in Neighbour other)
    {
        if (IsNear(other))
            Mind(other, other.Position - self.Position);
    }

    private void Mind(in Neighbour other, Vector2 offset)
    {
        var distance = offset.Length();
        var towards = distance > 1e-4f ? offset / distance : PartingDirection(other);
        var gap = distance - self.Radius - other.Radius;
        if (gap < 0f)
            push += towards * (gap * Stiffness * ShareOfGivingWay(other));
        // It takes two, or a file would freeze as it came; but the one on the very spot is enough alone.
        if (other.Arrived && gap < (self.Arrived ? 0.5f : 0.1f) && IsAheadAtMyDestination(other))
            gathered += Vector2.Distance(other.Position, self.Destination) < SamePlace ? 2 : 1;

        var approach = Vector2.Dot(wish, towards);
        if (approach <= 1e-4f)
            return;
        var closing = MathF.Min(approach, approach - Vector2.Dot(other.Drift, towards));
        if (closing <= 0f)
            return;
        var threat = closing * approach / wishSquared * MathF.Min(1f, 1f - gap / Wariness);
        // Never to a standstill, or two who meet in a gap would wait for each other for ever.
        braking = MathF.Max(braking, threat * 0.75f);
        // Slightly to the right when in doubt, so that two who meet head-on choose opposite sides.
        var onTheRight = Vector2.Dot(wish.ToTheRight, towards) / approach - 0.05f;
        sidestep -= threat * Maths.Clamp(onTheRight * 8f, -1f, 1f);
    }

    /// <summary>1 between equals. The lower priority and the smaller body give more.</summary>
    private readonly float ShareOfGivingWay(in Neighbour other)
    {
        if (!other.Yields)
            return 1.5f;
        return 2f * other.Weight / (self.Weight + other.Weight);
    }

    private readonly bool IsAheadAtMyDestination(in Neighbour other) =>
        Vector2.Distance(other.Destination, self.Destination) < SamePlace
        && Vector2.Distance(other.Position, self.Destination) < Vector2.Distance(self.Position, self.Destination);

    /// <summary>For two on the very same spot: any direction, as long as the other takes the opposite one.</summary>
    private readonly Vector2 PartingDirection(in Neighbour other)
    {
        var (sine, cosine) = MathF.SinCos((self.Id + other.Id) * 2.4f);
        return new Vector2(sine, cosine) * (self.Id < other.Id ? 1f : -1f);
    }
}
