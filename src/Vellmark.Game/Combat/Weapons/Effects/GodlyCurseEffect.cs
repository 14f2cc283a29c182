namespace Vellmark.Game.Combat;

/// <summary>Carries the castle's godly curse, once that has been bought.</summary>
public sealed class GodlyCurseEffect : AdditionalWeaponEffectScript
{
    public override void Effect(in WeaponHit hit)
    {
        if (hit.damageAmount > 0 && PlayerUpgradeManager.instance.godlyCurse)
            UpgradeGodlyCurse.instance.Damage(hit.hpHit);
    }
}
