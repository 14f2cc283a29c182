namespace Vellmark.Game.Match;

/// <summary>Scales the time between an automatic attack's shots, and between its searches.</summary>
public sealed class PerkCooldownModifyer : OneShotPerk
{
    public required Equippable requiredPerk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float hpCooldownMultiplyer = 1;

    public required AutoAttack autoAttack;

    protected override Equippable Perk => requiredPerk;

    protected override void Apply()
    {
        autoAttack.cooldownDuration *= hpCooldownMultiplyer;
        autoAttack.recheckTargetInterval *= hpCooldownMultiplyer;
    }
}
