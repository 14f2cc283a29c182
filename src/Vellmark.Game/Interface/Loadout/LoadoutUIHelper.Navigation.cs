namespace Vellmark.Game.Interface;

// How keys and pads move through the grids, which form a ring with the play button.
public sealed partial class LoadoutUIHelper
{
    private void RecomputeNavigation()
    {
        List<List<VMUIEquippable>> grids = DrawMutators ? [weapons, perks, mutators] : [weapons, perks];
        grids.RemoveAll(grid => grid.Count == 0);
        foreach (var (index, grid) in grids.Index())
            AssignNavigationTargets(grid, grids.ElementAtOrDefault(index - 1), grids.ElementAtOrDefault(index + 1));

        playButton.topNav = playButton.leftNav = grids[^1][^1];
        playButton.botNav = playButton.rightNav = weapons[0];
        if (!autoSelectPlay)
            frame.firstSelected = weapons[0];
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
