/*
 * Fills a tile from one kind of enemy and swaps between a plain and an elite background.
 * SetDataSimple may be called again on the same tile with another kind: it points backgroundImg,
 * which the base class blends and scales, at the image in use. Blend then copies the outline to
 * the elite image and to the number's badge.
 */
namespace Vellmark.Game.Interface;

/// <summary>The tile of one kind of enemy in a night: its picture, its number, and whether it is elite.</summary>
public sealed class VMUIEnemy : OutlinedTile
{
    public Color defaultBGColor;
    public Color highlightBGColor;
    public Color defaultIconColor = Color.White;
    public Color highlightIconColor = Color.White;
    public required UIImage backgroundEliteImg;
    public required UIImage numberBg;
    public required Label numberText;
    public Sprite? lockIcon;
    public bool selectedForLoadout;
    public bool locked;

    private UIImage? originalBackground;
    private Color originalIconColor;
    private WaveEnemyInfo enemyInfoData = new();

    public WaveEnemyInfo Data => enemyInfoData;
    public bool Locked => locked;
    public override Color GetBackgroundColor => selectedForLoadout ? highlightBGColor : defaultBGColor;
    public override Color GetIconColor => selectedForLoadout ? highlightIconColor : defaultIconColor;

    public void SetDataSimple(WaveEnemyInfo kind)
    {
        // Done on the first call only, before the fields are overwritten below. Without these
        // copies, a tile that went from an elite to a plain enemy could not find its plain
        // background and icon colour again.
        if (originalBackground == null)
            (originalBackground, originalIconColor) = (backgroundImg, defaultIconColor);

        enemyInfoData = kind;
        iconImg.Sprite = kind.enemyIcon;
        defaultBGColor = backgroundImg.Color;
        numberText.Text = kind.enemyCount.ToString();

        backgroundEliteImg.Enabled = kind.eliteEnemy;
        originalBackground.Enabled = !kind.eliteEnemy;
        backgroundImg = kind.eliteEnemy ? backgroundEliteImg : originalBackground;
        defaultIconColor = iconImg.Color = kind.eliteEnemy ? EnemyScreenMarkerUIHelper.EliteTint : originalIconColor;
    }

    protected override void Blend(Style from, Style to, float share)
    {
        base.Blend(from, to, share);
        numberBg.Color = backgroundEliteImg.OutlineColor = backgroundImg.OutlineColor;
    }
}
