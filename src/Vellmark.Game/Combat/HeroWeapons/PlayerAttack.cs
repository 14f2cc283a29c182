namespace Vellmark.Game.Combat;

/// <summary>Runs the hero's ability, also while the hero is down, and shows its cooldown.</summary>
public sealed class PlayerAttack : Component
{
    public required AttackCooldownAnimation ui;

    private ManualAttack? attack;

    public void AssignManualAttack(ManualAttack ability) => attack = ability;

    protected override void OnUpdate()
    {
        if (attack == null)
            return;
        attack.Tick();
        attack.DisableMarkersIfDead();
        ui.SetCurrentCooldownPercentage(attack.CooldownPercentage);
    }
}
