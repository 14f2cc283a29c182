namespace Vellmark.Game.Combat;

/// <summary>Plays a unit's swing whenever its attack fires.</summary>
public sealed class UnitAttackAnimator : Component, IRecyclable
{
    public AutoAttack? unit;
    public OneShotAnimationBase? attackAnimation;
    public OneShotAnimationBase[] additionalAttackAnimations = [];

    private Action? onAttack;

    /// <summary>It listens anew as it starts. Extras may add animations only as the fighter is made.</summary>
    public void Recycle() { }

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
            unit.onAttackTriggered.AddListener(onAttack ??= OnAttack);
    }
}
