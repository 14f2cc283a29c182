/*
 * Turns a finished research into a change to the hero: the upgrade field picks a static helper or
 * the shared damage factor, and the inherited multiplyer is applied to it. The changes multiply
 * live values, so each call compounds with earlier ones.
 */
namespace Vellmark.Game.Economy;

/// <summary>The royal forge's research, which strengthens the hero. The two cooldowns want a factor below 1.</summary>
public sealed class RoyalForgeUpgrade : ResearchUpgrade
{
    public enum ERoyalForgeUpgrades
    {
        AutoAttackSpeed = 0,
        AdditionalHealth = 1,
        CooldownReduction = 2,
        OverallDamage = 3,
    }

    public ERoyalForgeUpgrades upgrade;

    /// <summary>
    /// Does nothing if the hero has no auto attack.
    /// </summary>
    public static void AutoAttackMulti(float multi)
    {
        var passive = PlayerInteraction.instance.autoAttack;
        if (passive != null)
            passive.cooldownTime *= multi;
    }

    public static void ManualAttackMulti(float multi)
    {
        var ability = PlayerInteraction.instance.manualAttack;
        if (ability == null)
            return;
        // Tests for exactly StabMA, whose cooldown is scaled through maximumCooldownTime instead;
        // a type derived from it would take the other branch. A factor of 0.8 turns 5 seconds into
        // 4.
        if (ability.GetType() == typeof(StabMA))
            ((StabMA)ability).maximumCooldownTime *= multi;
        else
            ability.cooldownTime *= multi;
    }

    public static void PlayerHealthMulti(float multi) => UpgradePlayerHp.Strengthen(health: multi, regeneration: multi);

    public override void ApplyUpgrade()
    {
        switch (upgrade)
        {
            case ERoyalForgeUpgrades.AutoAttackSpeed:
                AutoAttackMulti(multiplyer);
                break;
            case ERoyalForgeUpgrades.AdditionalHealth:
                PlayerHealthMulti(multiplyer);
                break;
            case ERoyalForgeUpgrades.CooldownReduction:
                ManualAttackMulti(multiplyer);
                break;
            case ERoyalForgeUpgrades.OverallDamage:
                PlayerUpgradeManager.instance.playerDamageMultiplyer *= multiplyer;
                break;
        }
    }
}
