namespace Vellmark.Game.Interface;

// Steps down lead from the buttons through the preview and the loadout, and back to the buttons.
public sealed partial class PauseUILoadoutHelper
{
    public void AssignNavigationTargets()
    {
        CalculateGridNavigation(enemyGrid, loadoutGrid.FirstOrDefault(topmostButton), botmostButton, isTopGrid: true);
        CalculateGridNavigation(
            loadoutGrid,
            topmostButton,
            enemyGrid.FirstOrDefault(botmostButton),
            isBottomGrid: true
        );
    }

    /// <summary>A grid has two rows and fills column by column, so the even tiles are the upper ones.</summary>
    private void CalculateGridNavigation(
        List<VellmarkUIElement> grid,
        VellmarkUIElement below,
        VellmarkUIElement above,
        bool isTopGrid = false,
        bool isBottomGrid = false
    )
    {
        var count = grid.Count;
        if (count == 0)
            return;

        var lastUpper = (count - 1) / 2 * 2;
        var lastLower = count / 2 * 2 - 1;
        foreach (var (i, tile) in grid.Index())
        {
            var upper = i % 2 == 0;
            tile.topNav = upper ? above : grid[i - 1];
            tile.botNav = upper && count > 1 ? grid[Math.Min(i + 1, lastLower)] : below;
            if (count <= 2)
                continue;

            // Out of the first column, left goes to the last tile of the same row, so that it undoes a step right.
            var left =
                i >= 2 ? i - 2
                : upper ? lastUpper
                : lastLower;
            if (left != i)
                tile.leftNav = grid[left];
            tile.rightNav = grid[i + 2 < count ? i + 2 : i % 2];
        }

        if (isTopGrid)
            botmostButton.botNav = grid[0];
        if (isBottomGrid)
            topmostButton.topNav = grid[Math.Max(lastLower, 0)];
    }
}
