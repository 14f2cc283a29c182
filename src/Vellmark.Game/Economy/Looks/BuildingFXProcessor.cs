namespace Vellmark.Game.Economy;

/// <summary>Plays a building's effects when it is built, upgraded or repaired.</summary>
public sealed class BuildingFXProcessor : Component
{
    public required BuildSlot targetBuilding;
    public Hp? targetHp;
    public required Feedback onBuildFX;

    /// <summary>For a sub-part, in place of <see cref="onBuildFX"/>.</summary>
    public required Feedback onParentBuildFX;
    public required Feedback onUpgradeFX;

    /// <summary>For a sub-part, in place of <see cref="onUpgradeFX"/>.</summary>
    public required Feedback onParentUpgradeFX;
    public required Feedback onReviveFX;

    // Not at the start: a hidden sub-part is shown and built in one go, before it can start.
    protected override void OnCreate()
    {
        targetBuilding.OnUpgrade.AddListener(OnUpgrade);
        targetBuilding.OnParentUpgrade.AddListener(OnParentUpgrade);
        if (targetHp != null)
            targetHp.OnRevive.AddListener(onReviveFX.Play);
    }

    private void OnUpgrade() => PlayByLevel(onBuildFX, onUpgradeFX);

    private void OnParentUpgrade() => StartRoutine(PlayAfterTheActivatorsStep());

    private IEnumerator<Wait> PlayAfterTheActivatorsStep()
    {
        yield return Wait.NextFrame;
        PlayByLevel(onParentBuildFX, onParentUpgradeFX);
    }

    private void PlayByLevel(Feedback built, Feedback upgraded)
    {
        if (targetBuilding.Level == 1)
            built.Play();
        else if (targetBuilding.Level > 1)
            upgraded.Play();
    }
}
