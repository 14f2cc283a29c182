namespace Vellmark.Game.Interface;

/// <summary>What a screen marker looks like: an icon and a number on a regular or an elite background.</summary>
public sealed class EnemyScreenMarkerUIHelper : Component
{
    public static readonly Color EliteTint = new(1f, 0.92156863f, 0.015686275f);

    public SceneObject? defaultMarkerParent;
    public UIImage? defaultRegularBackground;
    public UIImage? defaultEliteBackground;
    public UIImage? enemyIcon;
    public Label? enemyNumber;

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
