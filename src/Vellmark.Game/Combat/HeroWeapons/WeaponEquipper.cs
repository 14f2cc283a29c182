/*
 * Hands the chosen weapon's two attacks to the hero's components at start, then removes only
 * itself and leaves the weapon in place.
 */
namespace Vellmark.Game.Combat;

/// <summary>The hero starts out with every weapon. Each one installs itself if it was chosen, and else removes itself.</summary>
public sealed class WeaponEquipper : Component
{
    public required Equippable requiredWeapon;
    public required ManualAttack activeWeapon;
    public required ManualAttack passiveWeapon;
    public required SceneObject visuals;
    public required PlayerAttackTargetFacer facer;

    protected override void OnStart()
    {
        if (!PerkManager.IsEquipped(requiredWeapon))
        {
            Object.Destroy();
            return;
        }
        // Searches the parents, so the weapon must already sit beneath the hero when this runs.
        Object.FindInParents<PlayerInteraction>()!.EquipWeapon(activeWeapon, passiveWeapon);
        Object.FindInParents<PlayerAttack>()!.AssignManualAttack(activeWeapon);
        Object.Add<PlayerWeaponVisuals>().Init(visuals, passiveWeapon);
        facer.AssignAttack(passiveWeapon);
        DestroyComponent();

        // Still runs after DestroyComponent, which does not end the method. Weapons not chosen
        // have returned earlier, so they do not apply these multipliers.
        var perks = PerkManager.instance;
        if (perks.LightMaterialsEquipped)
            RoyalForgeUpgrade.AutoAttackMulti(perks.lightMaterialsCooldownMulti);
        if (perks.SpellScrollActive)
            RoyalForgeUpgrade.ManualAttackMulti(perks.spellScrollActiveCooldownMulti);
    }
}
