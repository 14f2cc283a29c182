/*
 * Heals the attacker by a fixed amount when the hit reports a kill, scaled by the player's
 * regeneration multiplier only if the flag is set.
 */
namespace Vellmark.Game.Combat;

/// <summary>A killing blow heals the attacker.</summary>
public sealed class HealOnKillWeaponEffect : AdditionalWeaponEffectScript
{
    [BalancingParameter]
    public float healOnKill = 10;
    public bool applyPlayerSelfHealMulti;

    public override void Effect(in WeaponHit hit)
    {
        if (hit.targetKilled)
            hit.HealAttacker(
                healOnKill
                    * (applyPlayerSelfHealMulti ? PlayerUpgradeManager.instance.PlayerHealthRegenerationMultiplyer : 1)
            );
    }
}
