namespace Vellmark.Game.Interface;

/// <summary>What a screen marker looks like: an icon and a number on a regular or an elite background, or a ring.</summary>
public sealed class EnemyScreenMarkerUIHelper : Component
{
    public static readonly Color EliteTint = new(1f, 0.92156863f, 0.015686275f);

    public SceneObject? defaultMarkerParent;
    public UIImage? defaultRegularBackground;
    public UIImage? defaultEliteBackground;
    public UIImage? enemyIcon;
    public Label? enemyNumber;

    /// <summary>A ring round the icon that shows a share, such as what is left of a building's health.</summary>
    public UIImage? shareRing;

    public void SetShare(float share)
    {
        if (shareRing != null)
            shareRing.FillAmount = Maths.Clamp01(share);
    }

    public void SetElite(bool isElite)
    {
        if (defaultRegularBackground == null)
            return;
        defaultRegularBackground.Enabled = !isElite;
        if (defaultEliteBackground != null)
            defaultEliteBackground.Enabled = isElite;
        if (isElite && enemyIcon != null)
            enemyIcon.Color = EliteTint;
    }
}
