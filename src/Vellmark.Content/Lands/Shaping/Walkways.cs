namespace Vellmark.Content.Lands;

/// <summary>Works out where the hero, walkers and flyers can go on a piece of land.</summary>
internal static class Walkways
{
    /// <summary>Scraps of ground smaller than this, in square units, are closed, lest somebody be put there.</summary>
    private const float SmallestArea = 30f;

    private const float FenceRadius = 0.5f;

    /// <summary>How far past a bridge's edge its parapets keep walkers off.</summary>
    private const float ParapetReach = 0.3f;

    /// <summary>The clearance of the open ground.</summary>
    public static ScalarField OnGround(Relief relief, Scatter scatter)
    {
        var crossings = relief
            .Ramps.Select(ramp => ramp.Lane)
            .Concat(relief.Plan.Bridges.Select(bridge => Lane(bridge)));
        var fences = relief.Plan.Fences.Select(fence => Region.Along(fence, FenceRadius));
        var parapets = relief.Plan.Bridges.SelectMany(bridge => Parapets(relief, bridge));
        var thickets = Region.Union(scatter.Thickets) - relief.Roads.Grown(1f);
        var open = relief.Level - Region.Union([thickets, .. fences, .. parapets]);
        open += Region.Union(crossings);

        var rings = InPlay(open, relief.Roads).SelectMany(piece => piece.Rings).ToArray();
        if (rings.Length == 0)
            throw relief.Plan.Source.Error("expected some open ground to walk on");
        var clearance = Clearance.Inside(rings);
        foreach (var placed in scatter.Placed.Where(placed => placed.Prop.IsSolid))
            clearance.Block(placed.At, placed.Prop.Foot * placed.Size);
        clearance.CloseScraps(SmallestArea, Graphs.SmallRadius);
        return clearance;
    }

    /// <summary>Flyers cross bays and straits, but keep from the open sea.</summary>
    public static ScalarField InAir(Relief relief) => Clearance.Inside(relief.Coast.Hull.Rings);

    /// <summary>The height at which flyers fly: it climbs before a cliff rather than at it.</summary>
    public static ScalarField FlightHeights(Relief relief)
    {
        var heights = new ScalarField(relief.Coast.Min, relief.Coast.Max, Graphs.FlightHeight);
        foreach (var (top, height) in relief.Terraces.Skip(1))
            heights.Raise(
                top,
                point => Graphs.FlightHeight + height * (0.5f + top.DepthOf(point) / Clearance.Reach / 2f)
            );
        return heights;
    }

    /// <summary>Lifts a field to the given heights, in and around a region, wherever it is lower.</summary>
    public static void Raise(this ScalarField field, Region region, Func<Vector2, float> height)
    {
        var margin = new Vector2(Clearance.Reach);
        var nodes = field.NodesOver(region.Min - margin, region.Max + margin);
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        for (var column = nodes.FirstColumn; column <= nodes.LastColumn; column++)
            field[column, row] = MathF.Max(field[column, row], height(field.PositionOf(column, row)));
    }

    /// <summary>The largest piece and any that a road runs on. Islets and crags are only to look at.</summary>
    private static IEnumerable<Region> InPlay(Region open, Region roads) =>
        open
            .Pieces.OrderByDescending(piece => piece.Area)
            .Where((piece, rank) => rank == 0 || (piece.Area >= SmallestArea && !(piece & roads).IsEmpty));

    /// <summary>
    /// A built bridge walls only the gap that it spans, as its parapets do. One still to be built keeps its whole
    /// length walled, where its building's parapets will stand.
    /// </summary>
    private static IEnumerable<Region> Parapets(Relief relief, BridgePlan bridge)
    {
        if (!bridge.Built)
            return [Region.Strip(bridge.From, bridge.To, bridge.Width + 2f * ParapetReach)];
        var (left, right) = relief.ParapetsOf(bridge);
        var aside = bridge.Direction.ToTheRight * (bridge.Width / 2f - Relief.ParapetInset);
        return new[] { (Start: bridge.From - aside, Span: left), (Start: bridge.From + aside, Span: right) }
            .Where(parapet => parapet.Span.To > parapet.Span.From)
            .Select(parapet =>
                Region.Strip(
                    parapet.Start + bridge.Direction * parapet.Span.From,
                    parapet.Start + bridge.Direction * parapet.Span.To,
                    2f * (Relief.ParapetInset + ParapetReach)
                )
            );
    }

    private static Region Lane(BridgePlan bridge) =>
        Region.Strip(bridge.From - bridge.Direction, bridge.To + bridge.Direction, bridge.Width - 1.2f);

    /// <summary>Closes the nooks between trees in which a unit could stand but never get out.</summary>
    private static void CloseScraps(this ScalarField clearance, float smallestArea, float radius)
    {
        var seen = new bool[clearance.Columns, clearance.Rows];
        var nook = new List<(int Column, int Row)>();
        for (var row = 0; row < clearance.Rows; row++)
        for (var column = 0; column < clearance.Columns; column++)
        {
            nook.Clear();
            Visit(column, row);
            for (var i = 0; i < nook.Count; i++)
            {
                var (x, z) = nook[i];
                Visit(x - 1, z);
                Visit(x + 1, z);
                Visit(x, z - 1);
                Visit(x, z + 1);
            }
            if (nook.Count * ScalarField.Spacing * ScalarField.Spacing < smallestArea)
                foreach (var (x, z) in nook)
                    clearance[x, z] = 0f;
        }

        // The field's rim is never open, so no neighbour lies off the grid.
        void Visit(int column, int row)
        {
            if (seen[column, row] || clearance[column, row] < radius)
                return;
            seen[column, row] = true;
            nook.Add((column, row));
        }
    }
}
