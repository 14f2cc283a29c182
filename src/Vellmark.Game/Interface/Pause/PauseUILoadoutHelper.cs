/*
 * Keeps two lists of tiles, one for each grid, in step with the objects on screen, and links them
 * for navigation. Enabling only works out which night is the true one and previews it; Refresh
 * then builds the loadout and shows that night. Cycling moves the preview, and a selection outside
 * it brings the true night back. Every change of night goes through ShowNight, which rebuilds the
 * enemy tiles before the navigation is assigned anew.
 */
namespace Vellmark.Game.Interface;

/// <summary>Fills the pause menu's two grids: a night's enemies and income, and the loadout.</summary>
public sealed partial class PauseUILoadoutHelper : Component
{
    /// <summary>The difficulty tile counts a night's extra difficulty in these steps.</summary>
    private const float DifficultyStep = 0.1f;

    public required UIFrame frame;
    public required VellmarkUIElement topmostButton;
    public required VellmarkUIElement botmostButton;
    public required VellmarkUIElement nightButton;
    public required GridLayout loadoutGroup;
    public required GridLayout enemyPreview;
    public required Template itemTile;
    public required Template enemyTile;
    public required Template incomeTile;
    public required Label nightPreviewText;
    public required Sprite difficultySprite;

    /// <summary>
    /// Tiles are kept in the order they were added, and the navigation derives rows and columns
    /// from their index. The enemy list also holds the difficulty and income tiles.
    /// </summary>
    private readonly List<VellmarkUIElement> loadoutGrid = [];
    private readonly List<VellmarkUIElement> enemyGrid = [];

    // Both count from 0. The true night is the one under way, or by day the coming one.
    private int currentPreviewWavenumber = 1;
    private int currentTrueWaveNumver = 1;

    public void Refresh()
    {
        // Outside a running level both grids are left as they are.
        if (SceneTransitionManager.instance.currentSceneState != SceneTransitionManager.SceneState.InGame)
            return;

        // List and objects are emptied together, or the navigation would lead to destroyed tiles.
        loadoutGrid.Clear();
        loadoutGroup.Object.DestroyChildren();
        var equipped = PerkManager.instance.currentlyEquipped;
        // Sorted by kind, weapons first, then perks, then mutations; equipment of any other kind
        // is not shown.
        Equippable[] shown =
        [
            .. equipped.OfType<EquippableWeapon>(),
            .. equipped.OfType<EquippablePerk>(),
            .. equipped.OfType<EquippableMutation>(),
        ];
        foreach (var item in shown)
            AddVMUIEquippable(loadoutGroup.Object, item);
        // Must follow the loadout tiles, because the navigation assigned here links both grids.
        ShowNight(currentPreviewWavenumber);
    }

    /// <summary>Over the title there are no nights, and the preview stays hidden.</summary>
    public void CycleNightPreview(int direction)
    {
        if (EnemySpawner.instance == null)
            return;
        // Stops at both ends instead of wrapping round: with 10 nights, a step forward from 9
        // stays at 9.
        ShowNight(Math.Min(Math.Max(currentPreviewWavenumber + direction, 0), EnemySpawner.instance.WaveCount - 1));
    }

    /// <summary>Another night stays on show only while the selection is on it.</summary>
    public void OnFrameSelectionChange()
    {
        var selected = frame.CurrentSelection;
        // Nothing to do while the true night is shown or the selection is on the night button or a
        // preview tile. Having no selection counts as being elsewhere.
        if (
            currentPreviewWavenumber == currentTrueWaveNumver
            || selected == nightButton
            || enemyGrid.Contains(selected!)
        )
            return;
        ShowNight(currentTrueWaveNumver);
        // The frame has to learn of the new tiles, as ShowNight has replaced the old ones.
        frame.RefetchManagedElements();
    }

    /// <summary>
    /// Rebuilds the tiles and the caption but not the navigation, which ShowNight assigns
    /// afterwards. Without a spawner it hides both and stops before reading any night.
    /// </summary>
    public void RefreshOnlyEnemyPreview()
    {
        var hasNights = EnemySpawner.instance != null;
        enemyPreview.Object.SetActive(hasNights);
        nightPreviewText.Object.SetActive(hasNights);
        if (!hasNights)
            return;

        var night = EnemySpawner.GetWaveInfoByNumber(currentPreviewWavenumber);
        enemyGrid.Clear();
        enemyPreview.Object.DestroyChildren();
        foreach (var kind in night.enemies)
            AddVMUIEnemey(enemyPreview.Object, kind);
        // A multiplier of exactly 1 adds no tile; otherwise the boost is shown like one more kind
        // of enemy.
        if (night.difficultyMulti != 1f)
            AddVMUIEnemey(enemyPreview.Object, DifficultyOf(night));
        AddIncomePreview(enemyPreview.Object);
        nightPreviewText.Text = CaptionOf(night);
    }

    protected override void OnEnable()
    {
        var spawner = EnemySpawner.instance;
        // With a Wavenumber of 3 this gives 3 by night and 4 by day. The cap keeps the day after
        // the last night from pointing past the end.
        currentPreviewWavenumber = currentTrueWaveNumver =
            spawner == null
                ? 1
                : Math.Min(spawner.Wavenumber + (DayNightCycle.instance.IsNight ? 0 : 1), spawner.WaveCount - 1);
    }

    /// <summary>
    /// Adds the tile to the scene and to the grid's list in one go, so that the two stay in the
    /// same order.
    /// </summary>
    private static T AddTile<T>(Template template, SceneObject parent, List<VellmarkUIElement> grid)
        where T : VellmarkUIElement
    {
        var tile = template.Instantiate(parent).Get<T>();
        grid.Add(tile);
        return tile;
    }

    private void ShowNight(int wavenumber)
    {
        currentPreviewWavenumber = wavenumber;
        RefreshOnlyEnemyPreview();
        AssignNavigationTargets();
    }

    private void AddVMUIEquippable(SceneObject parent, Equippable item) =>
        AddTile<VMUIEquippable>(itemTile, parent, loadoutGrid).SetDataSimple(item);

    private void AddVMUIEnemey(SceneObject parent, WaveEnemyInfo kind) =>
        AddTile<VMUIEnemy>(enemyTile, parent, enemyGrid).SetDataSimple(kind);

    private void AddIncomePreview(SceneObject parent) =>
        AddTile<VMUIIncomeDisplay>(incomeTile, parent, enemyGrid).UpdateData(currentPreviewWavenumber);

    /// <summary>
    /// A multiplier of 1.3 is an extra of 0.3: the tile counts 3, and its text names 30% more
    /// health and 15% more damage, half the health's share.
    /// </summary>
    private WaveEnemyInfo DifficultyOf(WaveInfo night)
    {
        var extra = night.difficultyMulti - 1f;
        return new()
        {
            enemyIcon = difficultySprite,
            enemyCount = Maths.RoundToInt(extra / DifficultyStep),
            enemyName = TextTranslator.Translate("Menu/DifficultyBoost"),
            enemyDescription =
                $"+ {Maths.RoundToInt(extra * 100f)}% {TextTranslator.Translate("Menu/AdditionalHealth")}\n"
                + $"+ {Maths.RoundToInt(extra * 50f)}% {TextTranslator.Translate("Menu/AdditionalDamage")}",
        };
    }

    private string CaptionOf(WaveInfo night)
    {
        const string Numerals = "<style=Body Numerals>";
        // The true night is added in brackets only while another is previewed, and counted from 1:
        // index 2 reads as (3).
        var trueNight =
            currentPreviewWavenumber == currentTrueWaveNumver
                ? ""
                : $"({Numerals}{currentTrueWaveNumver + 1}</style>){Numerals}</style>";
        return $"{TextTranslator.Translate("Menu/Night")}: {Numerals}{night.waveNumber}</style>{trueNight}/{Numerals}{night.outOfWaves}";
    }
}
