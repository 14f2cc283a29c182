namespace Vellmark.Game.Combat;

/// <summary>Makes a weapon slower to use from a moving horse.</summary>
public sealed class DelayManualAttackWhileMoving : Component
{
    public required ManualAttack manualAttack;
    public required PlayerMovement playerMovement;

    /// <summary>At 1 the cooldown stands still while the hero moves.</summary>
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float percentage = 1;

    protected override void OnUpdate()
    {
        if (playerMovement.Moving)
            manualAttack.Cooldown += Time.Delta * percentage;
    }
}
