namespace Vellmark.Game.Combat;

/// <summary>Something a projectile leaves behind, which goes on to hurt with the strength of the shot.</summary>
public abstract class WeaponDamageDealer : Component
{
    public float DamageMultiplyer { get; set; } = 1;
}
