namespace Vellmark.Game.Interface;

// How keys and pads move through the grids, which form a ring with the play button. They walk the tiles that can be
// chosen, which come first in each grid; the locked ones after them are there to be read with the pointer, and a key
// pressed on one leads back among the others.
public sealed partial class LoadoutUIHelper
{
    private void RecomputeNavigation()
    {
        List<List<VMUIEquippable>> grids = DrawMutators
            ? [Open(weapons), Open(perks), Open(mutators)]
            : [Open(weapons), Open(perks)];
        grids.RemoveAll(grid => grid.Count == 0);
        foreach (var (index, grid) in grids.Index())
            AssignNavigationTargets(grid, grids.ElementAtOrDefault(index - 1), grids.ElementAtOrDefault(index + 1));
        foreach (var tiles in DrawMutators ? [weapons, perks, mutators] : new[] { weapons, perks })
            LeadBackFromLocked(tiles);

        playButton.topNav = playButton.leftNav = grids[^1][^1];
        playButton.botNav = playButton.rightNav = grids[0][0];
        if (!autoSelectPlay)
            frame.firstSelected = grids[0][0];
    }

    /// <summary>The tiles that a key may land on: all of them while nothing is open in the grid.</summary>
    private static List<VMUIEquippable> Open(List<VMUIEquippable> tiles)
    {
        var open = tiles.FindAll(tile => !tile.Locked);
        return open.Count > 0 ? open : tiles;
    }

    /// <summary>A locked tile, reached by the pointer, leads every way to the last tile that can be chosen before it.</summary>
    private static void LeadBackFromLocked(List<VMUIEquippable> tiles)
    {
        var open = tiles.FindLast(tile => !tile.Locked);
        if (open == null)
            return;
        foreach (var tile in tiles)
            if (tile.Locked)
                tile.leftNav = tile.rightNav = tile.topNav = tile.botNav = open;
    }

    /// <summary>Where there is no grid above or below, the play button is.</summary>
    private void AssignNavigationTargets(
        List<VMUIEquippable> tiles,
        List<VMUIEquippable>? above,
        List<VMUIEquippable>? below
    )
    {
        var columns = weaponsParent.Columns;
        var last = tiles.Count - 1;
        foreach (var (i, tile) in tiles.Index())
        {
            var column = i % columns;
            tile.leftNav = i > 0 ? tiles[i - 1] : Upwards(int.MaxValue);
            tile.rightNav = i < last ? tiles[i + 1] : Downwards(0);
            tile.topNav = i >= columns ? tiles[i - columns] : Upwards(column);
            tile.botNav = i / columns < last / columns ? tiles[Math.Min(i + columns, last)] : Downwards(column);
        }

        VellmarkUIElement Downwards(int column) =>
            below is null ? playButton : below[Math.Min(column, below.Count - 1)];

        VellmarkUIElement Upwards(int column)
        {
            if (above is null)
                return playButton;
            var inLastRow = above.Count % columns;
            return column < inLastRow ? above[above.Count - inLastRow + column] : above[^1];
        }
    }
}
