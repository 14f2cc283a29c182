namespace Vellmark.Game.Waves;

/// <summary>Tells the king's animator of his blows and leaps, and marks the ground where a leap will end.</summary>
public sealed class CorruptKingStage2AnimControl : Component
{
    public const string Attack = "Attack",
        JumpAttack = "JumpAttack";

    public required AutoAttack autoAttack;
    public required Animator animator;
    public UnitDashJumpEnemy? jumper;
    public required Template jumpMarkerPrefab;

    protected override void OnStart()
    {
        autoAttack.onAttackTriggered.AddListener(OnAttack);
        if (jumper != null)
            jumper.onStartJump.AddListener(OnJump);
    }

    private void OnAttack() => animator.SetTrigger(Attack);

    private void OnJump(Vector3 landing)
    {
        animator.SetTrigger(JumpAttack);
        jumpMarkerPrefab.Instantiate(landing, Quaternion.Identity);
    }
}
