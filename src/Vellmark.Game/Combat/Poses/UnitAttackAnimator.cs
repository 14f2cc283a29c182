namespace Vellmark.Game.Combat;

/// <summary>Plays a unit's swing whenever its attack fires.</summary>
public sealed class UnitAttackAnimator : Component
{
    public AutoAttack? unit;
    public OneShotAnimationBase? attackAnimation;
    public OneShotAnimationBase[] additionalAttackAnimations = [];

    public void OnAttack()
    {
        if (attackAnimation != null)
            attackAnimation.Trigger();
        foreach (var animation in additionalAttackAnimations)
            animation.Trigger();
    }

    protected override void OnStart()
    {
        if (unit != null)
            unit.onAttackTriggered.AddListener(OnAttack);
    }
}
