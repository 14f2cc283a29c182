namespace Vellmark.Game.Interface;

/// <summary>One night as a row of enemy tiles, the rarest kind first.</summary>
public sealed class NightPreviewElement : UIComponent
{
    /// <summary>Carries a <see cref="VMUIEnemy"/>.</summary>
    public required Template enemyTile;
    public required Label number;

    private readonly List<VMUIEnemy> enemyVMUIs = [];

    /// <summary>Leaves the night's own list sorted.</summary>
    public void SetData(WaveInfo night)
    {
        while (enemyVMUIs.Count < night.enemies.Count)
            enemyVMUIs.Add(enemyTile.Instantiate(Object).Get<VMUIEnemy>());

        night.enemies = [.. night.enemies.OrderBy(kind => kind.enemyCount)];
        foreach (var (i, tile) in enemyVMUIs.Index())
        {
            tile.Object.SetActive(i < night.enemies.Count);
            if (i < night.enemies.Count)
                tile.SetDataSimple(night.enemies[i]);
        }
        number.Text = $"{night.waveNumber}.";
        Rect.RebuildLayout();
    }

    protected override void OnEnable() => Rect.RebuildLayout();
}
