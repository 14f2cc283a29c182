namespace Vellmark.Game.Economy;

/// <summary>Every unit falls at dusk, and for that night the huts bring them back much faster.</summary>
public sealed class TempleSacrifice : TempleUpgrade
{
    private const float LethalDamage = 1_000_000_000f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float unitRespawnSpeedMulti = 3f;

    public override void EnableEffectAtDusk()
    {
        foreach (var unit in TagManager.instance.PlayerUnits.ToList())
            unit.Hp.TakeDamage(LethalDamage, null, false, true);
        BlacksmithUpgrades.instance.unitRespawnSpeedMulti *= unitRespawnSpeedMulti;
    }

    public override void DisableEffectAtDawn() =>
        BlacksmithUpgrades.instance.unitRespawnSpeedMulti /= unitRespawnSpeedMulti;
}
