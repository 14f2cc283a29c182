namespace Vellmark.Game.Combat;

/// <summary>A hit whose damage came to something other than 0.</summary>
/// <param name="damageMultiplyer">As the attacker passed it, without the blacksmith's factor.</param>
/// <param name="damageAmount">As computed, even if the target was invulnerable; negative for healing.</param>
public readonly record struct WeaponHit(
    Hp hpHit,
    TaggedObject attacked,
    TaggedObject? attacker,
    Weapon weapon,
    float damageMultiplyer,
    bool targetKilled,
    float damageAmount
)
{
    public void HealAttacker(float amount)
    {
        if (attacker != null && attacker.Hp != null)
            attacker.Hp.Heal(amount);
    }
}
