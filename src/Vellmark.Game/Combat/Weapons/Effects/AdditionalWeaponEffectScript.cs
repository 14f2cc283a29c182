namespace Vellmark.Game.Combat;

/// <summary>Something a weapon does after each hit, besides its damage.</summary>
public abstract class AdditionalWeaponEffectScript
{
    public abstract void Effect(in WeaponHit hit);
}
