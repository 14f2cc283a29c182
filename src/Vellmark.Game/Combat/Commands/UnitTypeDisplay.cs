namespace Vellmark.Game.Combat;

/// <summary>The badge above a recruit while the hero commands: its kind, and whether it is following.</summary>
public sealed class UnitTypeDisplay : Component
{
    public required SceneObject displayParent;
    public bool ranged;
    public required UIImage icon;
    public required Hp hp;

    private Color originalColor;

    public void SetSelected(bool selected) => icon.Color = selected ? Color.White : originalColor;

    protected override void OnStart()
    {
        var scheme = ColorAndLightManager.currentColorscheme!;
        icon.Color = originalColor = ranged ? scheme.allyRangedIndicatorColor : scheme.allyMeleeIndicatorColor;
    }

    protected override void OnUpdate() =>
        displayParent.SetActive(hp.Alive && CommandUnits.instance.ShouldShowUnitTypes);
}
