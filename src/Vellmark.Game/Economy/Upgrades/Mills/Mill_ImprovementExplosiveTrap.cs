/*
 * Gives the mill's Hp, and that of each field it activates, the on-death attack for the mill's
 * current level, once on enabling and again at dusk to follow upgrades made since.
 */
namespace Vellmark.Game.Economy;

/// <summary>The mill and its fields blow up when they fall, the harder the higher the mill's level.</summary>
public sealed class Mill_ImprovementExplosiveTrap : MillImprovement, IDaytimeSensitive
{
    public required Weapon weaponLvl1;
    public required Weapon weaponLvl2;
    public required Weapon weaponLvl3;
    public required Hp hpOfBuilding;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCorrectWeapon();
    }

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

    public void OnDusk() => SetCorrectWeapon();

    public void SetCorrectWeapon()
    {
        var weapon = buildSlot.Level switch
        {
            1 => weaponLvl1,
            2 => weaponLvl2,
            3 => weaponLvl3,
            _ => null,
        };
        // A level outside 1 to 3 leaves the weapons as they were.
        if (weapon == null)
            return;
        hpOfBuilding.SpwanAttackOnDeath = weapon;
        // Inactive children are searched too; a field without an Hp would throw here.
        foreach (var field in buildSlot.isActivatorOf)
            field.Object.FindInChildren<Hp>(includeInactive: true)!.SpwanAttackOnDeath = weapon;
    }
}
