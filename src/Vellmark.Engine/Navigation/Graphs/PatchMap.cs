/*
 * Splits the nodes whose room is not negative into connected patches, tile by tile, links patches
 * that face each other across tile edges, and numbers the groups that hang together as islands.
 * Invalidate only marks tiles; Under and Nearest begin with Repair, which does the outstanding
 * work in a fixed order: patches, then doorways, then islands, each step reading what the one
 * before it made. Repair replaces the Patch objects of spoiled tiles and renumbers all islands, so
 * neither a patch nor an island number should be kept across an Invalidate.
 */
namespace Vellmark.Engine.Navigation;

/// <summary>
/// A graph's walkable ground as patches joined by doorways. A cut only spoils the tiles under it, which are worked
/// out again when next needed.
/// </summary>
internal sealed class PatchMap
{
    /// <summary>The island number of scraps too small to send anyone to or from.</summary>
    private const int Scrap = -1;
    /// <summary>
    /// Counted in nodes over the whole island, not per patch: 11 nodes make a scrap, 12 an island.
    /// </summary>
    private const int SmallestIsland = 12;
    private const int Side = ScalarField.TileSide;
    private const float TileSize = Side * ScalarField.Spacing;

    private readonly ScalarField room;
    private readonly int columns;
    private readonly int rows;
    /// <summary>
    /// Row by row: the tile at column c and row r is at r * columns + c.
    /// </summary>
    private readonly Patch[][] tiles;
    private readonly bool[] spoiled;
    private readonly List<Patch> flood = [];
    /// <summary>
    /// Begins true, or the constructor's call to Repair would return at once and leave the tiles
    /// null.
    /// </summary>
    private bool anySpoiled = true;

    public PatchMap(ScalarField room)
    {
        this.room = room;
        (columns, rows) = (room.Columns / Side, room.Rows / Side);
        tiles = new Patch[columns * rows][];
        spoiled = new bool[tiles.Length];
        Array.Fill(spoiled, true);
        Repair();
    }

    public void Invalidate(NodeRange nodes)
    {
        // Both ends of the range are included: nodes 6 to 17 spoil tiles 0, 1 and 2.
        for (var row = nodes.FirstRow / Side; row <= nodes.LastRow / Side; row++)
        for (var column = nodes.FirstColumn / Side; column <= nodes.LastColumn / Side; column++)
            anySpoiled = spoiled[row * columns + column] = true;
    }

    /// <summary>The patch that a walkable point stands on; none if that is a mere scrap.</summary>
    public Patch? Under(Vector2 point)
    {
        Repair();
        var (firstColumn, firstRow, _, _) = room.CellOf(point);
        // A point lies among four nodes, any of which may be the walkable one. They can belong to
        // different tiles, so the tile is worked out afresh for each corner.
        for (var corner = 0; corner < 4; corner++)
        {
            var (column, row) = (firstColumn + corner % 2, firstRow + corner / 2);
            // Node column 13, row 9 is in tile column 1, row 1, at bit 1 * 8 + 5 = 13.
            foreach (var patch in tiles[row / Side * columns + column / Side])
                if (patch.Island != Scrap && (patch.Nodes >> (row % Side * Side + column % Side) & 1) != 0)
                    return patch;
        }
        return null;
    }

    /// <summary>The nearest walkable node from any distance, on one island if that is given.</summary>
    public (Patch? Patch, Vector2 Node) Nearest(Vector2 point, int? island = null)
    {
        Repair();
        var cell = room.CellOf(point);
        var (homeColumn, homeRow) = (cell.Column / Side, cell.Row / Side);
        (Patch? Patch, Vector2 Node) best = (null, point);
        var bestDistance = float.PositiveInfinity;
        // Rings of tiles grow outwards from the point's own. Nothing in a ring is nearer than
        // (ring - 1) tiles, so with a node found half a tile away, ring 1 is still searched and
        // ring 2 is not.
        for (var ring = 0; ring < Math.Max(columns, rows) && (ring - 1) * TileSize < bestDistance; ring++)
        for (var row = Math.Max(0, homeRow - ring); row <= Math.Min(rows - 1, homeRow + ring); row++)
        {
            // The ring's first and last rows take every column, the rows between only the two
            // ends. Ring 0 gets stride 1, without which the loop would never advance.
            var stride = Math.Abs(row - homeRow) == ring ? 1 : 2 * ring;
            for (var column = homeColumn - ring; column <= homeColumn + ring; column += stride)
            {
                if (column < 0 || column >= columns)
                    continue;
                foreach (var patch in tiles[row * columns + column])
                {
                    // Without a given island the patch is compared with itself, so only scraps are
                    // passed over.
                    if (patch.Island == Scrap || patch.Island != (island ?? patch.Island))
                        continue;
                    var corner = patch.PositionOf(0);
                    // The nearest spot of the tile's square is at least as near as any node in it,
                    // which spares looking through the nodes of tiles that cannot win.
                    var onTile = Vector2.Clamp(point, corner, corner + new Vector2(TileSize));
                    if (Vector2.Distance(onTile, point) >= bestDistance)
                        continue;
                    var node = patch.PositionOf(patch.NodeNearest(point));
                    if (Vector2.Distance(node, point) < bestDistance)
                        (best, bestDistance) = ((patch, node), Vector2.Distance(node, point));
                }
            }
        }
        return best;
    }

    private void Repair()
    {
        if (!anySpoiled)
            return;
        for (var tile = 0; tile < tiles.Length; tile++)
            if (spoiled[tile])
                tiles[tile] = FindPatches(tile % columns * Side, tile / columns * Side);
        // Neighbours of a spoiled tile need new doorways too, as their old ones lead to patches
        // that have just been replaced. The marks must therefore last until this loop is done.
        for (var tile = 0; tile < tiles.Length; tile++)
            if (tiles[tile].Length > 0 && IsOrTouchesSpoiled(tile))
                FindDoorways(tile);
        NumberIslands();
        Array.Clear(spoiled);
        anySpoiled = false;
    }

    private bool IsOrTouchesSpoiled(int tile)
    {
        // At the end of a row, tile - 1 or tile + 1 is a tile of another row; that merely rebuilds
        // some doorways to the same result.
        foreach (var other in (ReadOnlySpan<int>)[tile, tile - 1, tile + 1, tile - columns, tile + columns])
            if (other >= 0 && other < tiles.Length && spoiled[other])
                return true;
        return false;
    }

    private Patch[] FindPatches(int firstColumn, int firstRow)
    {
        var open = 0UL;
        for (var node = 0; node < Side * Side; node++)
            if (room[firstColumn + node % Side, firstRow + node / Side] >= 0f)
                open |= 1UL << node;

        Patch[] patches = [];
        while (open != 0)
        {
            // Grows from the lowest open node until spreading adds nothing. With nodes 0, 1 and 3
            // open in a row, the first patch is 0 and 1, the second 3.
            var nodes = 1UL << BitOperations.TrailingZeroCount(open);
            while ((Patch.Spread(nodes) & open) != nodes)
                nodes = Patch.Spread(nodes) & open;
            patches = [.. patches, new Patch(nodes, room.PositionOf(firstColumn, firstRow))];
            open &= ~nodes;
        }
        return patches;
    }

    private void FindDoorways(int tile)
    {
        const int last = Side - 1;
        var (column, row) = (tile % columns, tile / columns);
        foreach (var patch in tiles[tile])
        {
            patch.Doorways.Clear();
            if (column > 0)
                Join(patch, tiles[tile - 1], ownEdge: 0, theirEdge: last, stride: Side);
            if (column < columns - 1)
                Join(patch, tiles[tile + 1], ownEdge: last, theirEdge: 0, stride: Side);
            if (row > 0)
                Join(patch, tiles[tile - columns], ownEdge: 0, theirEdge: last * Side, stride: 1);
            if (row < rows - 1)
                Join(patch, tiles[tile + columns], ownEdge: last * Side, theirEdge: 0, stride: 1);
        }
    }

    /// <summary>Adds a doorway for each run of nodes that face each other across a tile's edge.</summary>
    private static void Join(Patch patch, Patch[] neighbours, int ownEdge, int theirEdge, int stride)
    {
        foreach (var other in neighbours)
        {
            // Shifting brings both edges to the bits at i * stride; the other bits mean nothing
            // and are not read.
            var facing = patch.Nodes >> ownEdge & other.Nodes >> theirEdge;
            for (var i = 0; i < Side; i++)
            {
                var first = i;
                while (i < Side && (facing >> (i * stride) & 1) != 0)
                    i++;
                if (i == first)
                    continue;
                // Own first node and the other's last are opposite corners of the opening, so
                // their mean is its middle: rows 2 to 4 across the east edge give column 7.5, row
                // 3.
                var ends = patch.PositionOf(ownEdge + first * stride) + other.PositionOf(theirEdge + (i - 1) * stride);
                patch.Doorways.Add(new Doorway(other, ends / 2f));
            }
        }
    }

    /// <summary>
    /// Zero stands for not yet numbered, so islands count from 1 and a scrap's -1 is not flooded
    /// again.
    /// </summary>
    private void NumberIslands()
    {
        foreach (var tile in tiles)
        foreach (var patch in tile)
            patch.Island = 0;
        var islands = 0;
        foreach (var tile in tiles)
        foreach (var patch in tile)
            if (patch.Island == 0)
                Flood(patch, ++islands);
    }

    private void Flood(Patch first, int island)
    {
        flood.Clear();
        flood.Add(first);
        first.Island = island;
        var size = 0;
        // The list is both queue and record. Patches are numbered as they are added, so none
        // enters twice, and the size is known only at the end.
        for (var i = 0; i < flood.Count; i++)
        {
            size += BitOperations.PopCount(flood[i].Nodes);
            foreach (var doorway in flood[i].Doorways)
                if (doorway.To.Island == 0)
                {
                    doorway.To.Island = island;
                    flood.Add(doorway.To);
                }
        }
        if (size < SmallestIsland)
            foreach (var patch in flood)
                patch.Island = Scrap;
    }
}
