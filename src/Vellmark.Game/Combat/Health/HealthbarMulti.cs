namespace Vellmark.Game.Combat;

/// <summary>A boss's health: a row of icons for the whole segments, and a bar for the one being worn down.</summary>
public sealed class HealthbarMulti : Healthbar
{
    public int segments = 10;

    /// <summary>Its children are the icons, in order.</summary>
    public required SceneObject lifes;

    public override void UpdateDisplay()
    {
        var share = target.HpPercentage;
        var whole = Maths.FloorToInt(share / (1f / segments));
        for (var i = 0; i < lifes.Children.Count; i++)
            lifes.Children[i].SetActive(i < whole);
        Show(target.invulnerable ? 1 : share * segments % 1);
    }
}
