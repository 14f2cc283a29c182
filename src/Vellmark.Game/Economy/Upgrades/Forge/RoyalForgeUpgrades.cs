namespace Vellmark.Game.Economy;

/// <summary>The royal forge's own combat factors, which stay at 1: its research acts on the hero directly.</summary>
public sealed class RoyalForgeUpgrades : Component
{
    public static RoyalForgeUpgrades instance = null!;

    public float meleeDamage = 1f;
    public float rangedDamage = 1f;
    public float meleeResistance = 1f;
    public float rangedResistance = 1f;

    protected override void OnCreate() => instance = this;
}
