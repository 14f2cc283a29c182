/*
 * Multiplies the hero's health, regeneration, damage and speed at dusk and divides the same values
 * by the same factors at dawn. Both run through ScaleHero, so a stat scaled there is undone by the
 * same line.
 */
namespace Vellmark.Game.Economy;

/// <summary>For one night the hero is tougher and hits harder, but rides more slowly.</summary>
public sealed class TempleBlessing : TempleUpgrade
{
    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float healthMulit = 1.25f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float selfHealMulit = 1.25f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float damageMulit = 1.25f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float speedMulit = 0.75f;

    public override void EnableEffectAtDusk() => ScaleHero((value, factor) => value * factor);

    /// <summary>
    /// Dividing, not restoring a stored value, keeps upgrades gained meanwhile: 100 becomes 125, a
    /// 1.2 upgrade makes 150, and dawn leaves 120. The factors must be non-zero and unchanged until
    /// then.
    /// </summary>
    public override void DisableEffectAtDawn() => ScaleHero((value, factor) => value / factor);

    private void ScaleHero(Func<float, float, float> scale)
    {
        var upgrades = PlayerUpgradeManager.instance;
        upgrades.playerHealthRegenerationMultiplyer = scale(upgrades.playerHealthRegenerationMultiplyer, selfHealMulit);
        foreach (var player in PlayerManager.Instance.RegisteredPlayers)
        {
            var hp = player.Get<Hp>();
            hp.maxHp = scale(hp.maxHp, healthMulit);
            // Refills at dawn as well, since both directions pass here.
            hp.SetHpToMaxHp();
        }
        upgrades.playerDamageMultiplyer = scale(upgrades.playerDamageMultiplyer, damageMulit);
        var hero = PlayerMovement.instance;
        hero.speed = scale(hero.speed, speedMulit);
        hero.sprintSpeed = scale(hero.sprintSpeed, speedMulit);
    }
}
