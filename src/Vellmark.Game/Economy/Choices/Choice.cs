namespace Vellmark.Game.Economy;

/// <summary>One branch of an upgrade, as the player is offered it.</summary>
public sealed class Choice
{
    /// <summary>Offered, but locked.</summary>
    public bool disabledInThisMode;

    /// <summary>Part of the branch's text keys.</summary>
    public string name = "";
    public string tooltip = "";
    public Sprite? icon;
    public EquippableBuildingUpgrade? requiresUnlocked;

    public bool CanBePicked =>
        requiresUnlocked == null
        || LevelProgressManager.instance.AreAllBuildOptionsUnlockedInThisLevel()
        || requiresUnlocked.IsUnlocked;
}
