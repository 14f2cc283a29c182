/*
 * Triggers the swing on each onAttack of the assigned attack, then fits the return animations to
 * the cooldown that is left. AssignAttack must come first, as the routine reads that attack.
 */
namespace Vellmark.Game.Combat;

/// <summary>Swings the hero's weapon, and brings it back so that it is ready when the cooldown ends.</summary>
public sealed class PlayerAttackAnimator : Component
{
    public List<OneShotAnimationBase> animations = [];
    public List<OneShotAnimationBase> cooldownAnimations = [];
    public float delayOfCooldownAnimation = 0.15f;

    private ManualAttack playerAttack = null!;

    public void AssignAttack(ManualAttack attack)
    {
        playerAttack = attack;
        attack.onAttack.AddListener(TriggerAnimations);
    }

    public void TriggerAnimations()
    {
        if (!Object.ActiveInHierarchy)
            return;
        foreach (var animation in animations)
            animation.Trigger();
        // Drops a return still waiting from the last blow, which would otherwise start during this
        // swing.
        StopAllRoutines();
        if (cooldownAnimations.Count > 0)
            StartRoutine(AnimateCooldown());
    }

    private IEnumerator<Wait> AnimateCooldown()
    {
        yield return Wait.Seconds(delayOfCooldownAnimation);
        // Read after the wait, so it includes a Cooldown set after onAttack was raised, as
        // FalcionMA does.
        var duration = playerAttack.Cooldown - delayOfCooldownAnimation;
        if (duration <= 0.1f)
            yield break;
        foreach (var animation in cooldownAnimations)
        {
            animation.duration = duration;
            animation.Trigger();
        }
    }
}
