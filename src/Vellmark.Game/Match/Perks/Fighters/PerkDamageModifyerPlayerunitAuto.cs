/*
 * Multiplies the army-wide perk factors into the attacks, oil towers and barricades on and below
 * its object, then removes itself. It reads the perk manager once, at the start, so a perk
 * equipped later has no effect through it.
 */
namespace Vellmark.Game.Match;

/// <summary>Gives a unit or a defence the perks that act on the whole army: archery, warrior mode and commander mode.</summary>
public sealed class PerkDamageModifyerPlayerunitAuto : Component
{
    protected override void OnStart()
    {
        var perks = PerkManager.instance;
        if (perks.ArcherySkillsActive)
            All<AutoAttack>()
                .ForEach(attack => attack.ProjectileSpeedMultiplyer *= perks.archerySkills_projectileSpeedMulti);
        // Both modes can apply, and their factors multiply: 1.5 and 0.8 would give 1.2.
        if (perks.WarriorModeActive)
            ScaleDamage(perks.warriorModeAllyDmgMulti);
        if (perks.CommanderModeActive)
            ScaleDamage(perks.commanderModeAllyDmgMulti);
        DestroyComponent();
    }

    private void ScaleDamage(float factor)
    {
        All<AutoAttack>().ForEach(attack => attack.DamageMultiplyer *= factor);
        All<HotOilTower>().ForEach(oil => oil.DamageMultiplyer *= factor);
        All<BarricadeDamage>().ForEach(barricade => barricade.DamageMultiplyer *= factor);
    }

    /// <summary>
    /// Inactive parts are included, so an attack that is switched on later already carries the
    /// factors.
    /// </summary>
    private List<T> All<T>()
        where T : Component => Object.FindAllInChildren<T>(includeInactive: true);
}
