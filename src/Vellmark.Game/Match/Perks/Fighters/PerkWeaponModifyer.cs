/*
 * Replaces the attack's weapon at the start if the perk is equipped; being an assignment, it is
 * overwritten by any later one.
 */
namespace Vellmark.Game.Match;

/// <summary>Gives an automatic attack another weapon.</summary>
public sealed class PerkWeaponModifyer : OneShotPerk
{
    public required Equippable requiredPerk;
    public required Weapon weaponToInsert;
    public required AutoAttack autoAttack;

    protected override Equippable Perk => requiredPerk;

    protected override void Apply() => autoAttack.weapon = weaponToInsert;
}
