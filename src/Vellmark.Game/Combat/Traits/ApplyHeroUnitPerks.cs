/*
 * Raises a unit's maximum hit points and the damage multipliers on its Hp and the attacks found
 * beneath it, once at start.
 */
namespace Vellmark.Game.Combat;

/// <summary>Gives a hero unit what the stronger-heroes perk promises.</summary>
public sealed class ApplyHeroUnitPerks : Component
{
    protected override void OnStart()
    {
        var perks = PerkManager.instance;
        if (!perks.StrongerHeros)
            return;
        var hp = Get<Hp>();
        hp.maxHp *= perks.strongerHeros_healthMutli;
        hp.DamageMultiplyer *= perks.strongerHeros_damageMulti;
        // Follows the raise of maxHp, so that the unit starts full.
        hp.SetHpToMaxHp();
        foreach (var attack in Object.FindAllInChildren<AutoAttack>())
            attack.DamageMultiplyer *= perks.strongerHeros_damageMulti;
    }
}
