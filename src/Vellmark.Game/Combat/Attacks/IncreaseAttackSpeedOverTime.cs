/*
 * Keeps a bonus rate that climbs while the attack's cooldown runs, falls while it does not, and is
 * spent each frame as extra cooldown time.
 */
namespace Vellmark.Game.Combat;

/// <summary>Lets an attack work itself up while it has targets, and calm down when it has none.</summary>
public sealed class IncreaseAttackSpeedOverTime : Component, IDaytimeSensitive
{
    public required AutoAttack autoAttack;

    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float maximumAdditionalCooldownSpeed = 4;

    [BalancingParameter]
    public float increaseSpeed = 0.1f;

    [BalancingParameter]
    public float decreaseSpeed = 1;

    /// <summary>
    /// Stays between 0 and the maximum. With the default rates it takes 40 seconds of cooldown to
    /// reach 4, and 4 seconds without to lose it.
    /// </summary>
    private float additionalCooldownSpeed;

    public void OnDusk() => additionalCooldownSpeed = 0;

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

    protected override void OnUpdate()
    {
        if (!autoAttack.onCooldown)
        {
            additionalCooldownSpeed = MathF.Max(0, additionalCooldownSpeed - decreaseSpeed * Time.Delta);
            return;
        }
        additionalCooldownSpeed = MathF.Min(
            maximumAdditionalCooldownSpeed,
            additionalCooldownSpeed + increaseSpeed * Time.Delta
        );
        // At a bonus of 4, a frame of 0.02 seconds passes on a further 0.08.
        autoAttack.ReduceCooldownBy(additionalCooldownSpeed * Time.Delta);
    }
}
