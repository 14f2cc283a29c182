/*
 * Polls Hp once a frame and takes a fall in its value as a blow, so it needs no damage event. The
 * start applies the two perks to maximum health, the delay and the multiplier held by the upgrade
 * manager. Each update then restarts or advances one timer, and heals for as long as that timer
 * has reached the delay.
 */
namespace Vellmark.Game.Combat;

/// <summary>Heals the hero once nothing has hurt for a while.</summary>
public sealed class PlayerHpRegen : Component
{
    public required PlayerUpgradeManager playerUpgradeManager;

    /// <summary>Seconds without a blow before the healing begins.</summary>
    [BalancingParameter]
    public float delayTillRegenerationStarts;

    [BalancingParameter]
    public float standardHealingPerSecond;

    public required Equippable heavyArmorPerk;
    public required Equippable godsLotionPerk;

    private Hp hp = null!;
    private float timeSinceLastTakenDamage;
    private float hpRemember;

    public float HealingPerSecond => standardHealingPerSecond * playerUpgradeManager.PlayerHealthRegenerationMultiplyer;

    protected override void OnStart()
    {
        hp = Get<Hp>();
        hpRemember = hp.HpValue;
        var perks = PerkManager.instance;
        if (PerkManager.IsEquipped(heavyArmorPerk))
        {
            hp.maxHp *= perks.heavyArmor_HpMultiplyer;
            playerUpgradeManager.PlayerHealthRegenerationMultiplyer *= perks.heavyArmor_SelfHealMultiplyer;
            // Raising the maximum adds no health by itself, so the hero is filled up to it here.
            hp.Heal(float.MaxValue);
        }
        if (PerkManager.IsEquipped(godsLotionPerk))
        {
            delayTillRegenerationStarts *= perks.godsLotion_RegenDelayMultiplyer;
            playerUpgradeManager.PlayerHealthRegenerationMultiplyer *= perks.godsLotion_RegenRateMultiplyer;
        }
    }

    protected override void OnUpdate()
    {
        // Compare first and remember after, or a fall would never show. With a delay of 5, a blow
        // at 4.9 seconds starts the count again from 0.
        timeSinceLastTakenDamage = hp.HpValue < hpRemember ? 0 : timeSinceLastTakenDamage + Time.Delta;
        hpRemember = hp.HpValue;
        if (timeSinceLastTakenDamage >= delayTillRegenerationStarts)
            hp.Heal(HealingPerSecond * Time.Delta);
    }
}
