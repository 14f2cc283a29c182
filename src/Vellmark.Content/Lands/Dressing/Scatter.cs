/*
 * Works out all placements in the constructor, from the relief and its plan, and leaves them in
 * Placed and Thickets for the meshes, walkways and scenery to read. Clumps and strewn tufts go
 * through TryPlace, which tests footing, kept-clear ground and neighbours; field rows and fringe
 * rocks go straight to Place. Each placement also enters a grid of cells, which is how later props
 * see earlier ones. Depths are positive inside a region and negative outside.
 */
namespace Vellmark.Content.Lands;

/// <summary>One prop in its place. <c>Turn</c> is in degrees.</summary>
internal readonly record struct Placement(Prop Prop, Model Model, Vector2 At, float Height, float Turn, float Size);

/// <summary>Decides where every tree, rock, flower and row of crops stands.</summary>
internal sealed class Scatter
{
    /// <summary>
    /// Must be no less than the largest distance two props need between them, because IsCrowded
    /// looks only one cell to each side.
    /// </summary>
    private const float CellSize = 8f;

    private readonly Relief relief;

    /// <summary>Roads, fields, and the ways onto ramps and bridges.</summary>
    private readonly Region keptClear;

    private readonly Dictionary<(int, int), List<Placement>> cells = [];

    public Scatter(Relief relief)
    {
        this.relief = relief;
        var plan = relief.Plan;
        keptClear = Region.Union([
            relief.Roads,
            .. plan.Fields.Select(field => field.Bed),
            .. relief.Ramps.Select(ramp => ramp.Lane),
            .. plan.Bridges.Select(bridge => bridge.Deck),
        ]);
        // The order sets who gives way: clumps claim their ground first, and strewn tufts fit in
        // around them and the crops. keptClear must be ready before this, since TryPlace reads it.
        foreach (var clump in plan.Clumps)
            Grow(clump);
        foreach (var field in plan.Fields)
            Sow(field);
        Strew(plan.Strewn);
        FringeWithRocks();
    }

    public List<Placement> Placed { get; } = [];

    /// <summary>The clumps that are too dense to walk through.</summary>
    public List<Region> Thickets { get; } = [];

    private void Grow(ClumpPlan clump)
    {
        var (area, dice) = (relief.Outline(clump), relief.DiceFor(clump));
        if (clump.IsThicket)
            Thickets.Add(area);
        var (min, max) = (area.Min, area.Max);
        var room = clump.Of.Min(prop => prop.Spread) * clump.Size * clump.Spacing;
        // Three tries for each square of the tightest room in the bounding box. A box of 20 by 10
        // with oaks (1.5) at size and spacing 1 gives 600 / 2.25, so 267 tries; many fail, and the
        // clump ends up as full as chance allows.
        for (var tries = 3f * (max - min).X * (max - min).Y / (room * room); tries > 0; tries--)
        {
            var spot = dice.Within(min, max);
            var depth = area.DepthOf(spot);
            // Plants shrink towards the clump's edge: about 0.56 to 0.88 of its size at the rim,
            // 0.92 to 1.44 at a depth of Clearance.Reach.
            var size = clump.Size * Maths.Lerp(0.7f, 1.15f, depth / Clearance.Reach) * dice.Between(0.8f, 1.25f);
            if (depth > 0f)
                TryPlace(clump.Of[dice.Next(clump.Of.Length)], spot, size, clump.Spacing, dice);
        }
    }

    private void Sow(FieldPlan field)
    {
        var dice = relief.DiceFor(field.At);
        foreach (var (from, to) in field.Rows)
        {
            // Steps of about two spreads, with a plant at both ends. Barley (0.36) on a row of 10
            // gives 13 steps and 14 plants; the minimum of 1 keeps a short row from dividing by
            // zero below.
            var count = Math.Max(1, (int)(Vector2.Distance(from, to) / (2f * field.Of.Spread)));
            for (var i = 0; i <= count; i++)
            {
                var spot = Vector2.Lerp(from, to, i / (float)count) + dice.Direction() * 0.06f;
                // Skips TryPlace, which would refuse the crop because the field's own bed is kept
                // clear.
                Place(
                    field.Of,
                    spot,
                    relief.Heights.At(spot) + FieldPlan.RidgeHeight,
                    dice.Between(0.85f, 1.15f),
                    dice
                );
            }
        }
    }

    private void Strew(Dictionary<Prop, int> tufts)
    {
        var dice = relief.DiceFor(Vector2.Zero);
        var bare = Region.Union(
            relief
                .Plan.Patches.Where(patch =>
                    patch.Of is not (GroundCover.Dark or GroundCover.Light or GroundCover.Earth)
                )
                .Select(relief.Outline)
        );
        // Counts tufts, not plants: only a placed middle adds to the tally. The cap of 20 tries
        // per tuft ends the loop on a land with too little room.
        foreach (var (prop, count) in tufts)
            for (int tuft = 0, tries = 0; tuft < count && tries < count * 20; tries++)
            {
                var middle = dice.Within(relief.Coast.Min, relief.Coast.Max);
                if (bare.DepthOf(middle) > -1f || !TryPlace(prop, middle, dice.Between(0.9f, 1.3f), 1f, dice))
                    continue;
                tuft++;
                // One to three smaller companions, which may fail without a retry. At 2.1 spreads
                // from a middle of size 1.3, one of size 1 needs 2.3 and is dropped.
                for (var others = dice.Next(1, 4); others > 0; others--)
                    TryPlace(
                        prop,
                        middle + dice.Direction() * prop.Spread * dice.Between(2f, 4f),
                        dice.Between(0.6f, 1f),
                        1f,
                        dice
                    );
            }
    }

    /// <summary>Fallen rocks along the foot of the outer cliffs.</summary>
    private void FringeWithRocks()
    {
        var dice = relief.DiceFor(Vector2.One);
        // Piles of one to three rocks, each 0.65 the size of the last, such as 1.4, 0.91 and 0.59.
        // They may overlap, as no crowding is tested, and sit 0.2 below the foot of the drop.
        foreach (var ring in relief.Coast.Rings)
            for (var i = dice.Next(8); i < ring.Length; i += dice.Next(6, 20))
            for (var (left, size) = (dice.Next(1, 4), dice.Between(0.8f, 1.4f)); left > 0; left--, size *= 0.65f)
            {
                var spot = ring[i] + ring.Outward(i) * dice.Between(2f, 4f) + dice.Direction() * 1.5f;
                if (relief.Coast.DepthOf(spot) < -1.2f && keptClear.DepthOf(spot) < -size)
                    Place(Props.Rock, spot, -relief.Plan.Drop - 0.2f, size, dice);
            }
    }

    private bool TryPlace(Prop prop, Vector2 spot, float size, float spacing, Random dice)
    {
        // Even a flower claims 0.4, and a lighthouse no more than 1.8. An oak of size 1 thus needs
        // 0.64 of room to the edge, and 1.8 to a road because solid props add 1.
        var foot = MathF.Min(MathF.Max(prop.Foot * size, 0.4f), 1.8f);
        var (room, height) = FootingAt(spot, prop);
        if (room < foot * 0.8f || keptClear.DepthOf(spot) > -(prop.IsSolid ? foot + 1f : foot))
            return false;
        if (IsCrowded(prop, spot, size, spacing))
            return false;
        Place(prop, spot, height, size, dice);
        return true;
    }

    /// <summary>How far a spot is from the edge of what the prop grows on, and how high that lies.</summary>
    private (float Room, float Height) FootingAt(Vector2 spot, Prop prop)
    {
        if (prop.Floats)
            return (relief.Water.DepthOf(spot), Relief.WaterLevel);
        // Beyond a lowland's coast the ground lies at the foot of the cliffs, so room is counted
        // outwards from where they end. A negative room makes TryPlace refuse the spot.
        if (relief.Plan.Surround == Surround.Lowland && relief.Coast.DepthOf(spot) < 0f)
            return (-relief.Coast.DepthOf(spot) - Relief.CliffFoot, -relief.Plan.Drop);
        return (relief.Level.DepthOf(spot), relief.Heights.At(spot));
    }

    /// <summary>Small props may grow under a crown, and only keep clear of the trunk.</summary>
    private bool IsCrowded(Prop prop, Vector2 spot, float size, float spacing)
    {
        var (column, row) = CellOf(spot);
        for (var i = 0; i < 9; i++)
            if (cells.TryGetValue((column + i % 3 - 1, row + i / 3 - 1), out var cell))
                foreach (var other in cell)
                {
                    // Two oaks of size 1 at spacing 1 need 3 between them, but a toadstool needs
                    // only 0.8 from an oak, as its own foot is 0 and spacing is left out.
                    var needed =
                        prop.IsSolid == other.Prop.IsSolid
                            ? (prop.Spread * size + other.Prop.Spread * other.Size) * spacing
                            : prop.Foot * size + other.Prop.Foot * other.Size;
                    if (Vector2.DistanceSquared(spot, other.At) < needed * needed)
                        return true;
                }
        return false;
    }

    private void Place(Prop prop, Vector2 spot, float height, float size, Random dice)
    {
        var placed = new Placement(
            prop,
            prop.Models[dice.Next(prop.Models.Count)],
            spot,
            height,
            dice.Between(0f, 360f),
            size
        );
        // Both collections must get every placement: Placed is what others read, and cells is what
        // IsCrowded searches.
        Placed.Add(placed);
        cells.TryAdd(CellOf(spot), []);
        cells[CellOf(spot)].Add(placed);
    }

    /// <summary>
    /// Rounds down rather than towards zero, so that -0.5 falls in cell -1 and the cells beside the
    /// axes are no wider than the rest.
    /// </summary>
    private static (int Column, int Row) CellOf(Vector2 spot) =>
        (Maths.FloorToInt(spot.X / CellSize), Maths.FloorToInt(spot.Y / CellSize));
}
