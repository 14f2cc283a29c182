namespace Vellmark.Game.Economy;

/// <summary>Slows the hero's attacks, but rewards a press timed to the very end of the cooldown.</summary>
public sealed class UpgradeAssassinsTraining : Component
{
    public static UpgradeAssassinsTraining instance = null!;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float autoAttackCooldownDurationMulti = 2f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float manualAttackCooldownDurationMulti = 2f;

    /// <summary>The last seconds of a cooldown, in which a press counts as perfectly timed.</summary>
    [BalancingParameter]
    public float activationWindow = 0.5f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float cooldownMultiForPerfectlyTimedAttacks = 0.5f;

    protected override void OnEnable()
    {
        instance = this;
        PlayerUpgradeManager.instance.assassinsTraining = true;
        foreach (var attack in PlayerMovement.instance.Object.FindAllInChildren<ManualAttack>(includeInactive: true))
            attack.cooldownTime *= attack.autoAttack
                ? autoAttackCooldownDurationMulti
                : manualAttackCooldownDurationMulti;
    }
}
