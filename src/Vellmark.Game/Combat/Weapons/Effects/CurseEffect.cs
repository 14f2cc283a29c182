namespace Vellmark.Game.Combat;

/// <summary>Hurts all who are cursed already, then curses the target.</summary>
public sealed class CurseEffect : AdditionalWeaponEffectScript
{
    public required Weapon weaponToDamageEverybody;

    public override void Effect(in WeaponHit hit) =>
        CurseBlastMA.instance.AddCursedHp(hit.hpHit, weaponToDamageEverybody, hit.attacked, hit.damageMultiplyer);
}
