/*
 * Listens for damage on one Hp and answers with a full heal and a spell of invulnerability.
 * RaiseShield starts the spell, OnUpdate times and ends it, and dawn makes the shield available
 * again. Three fields hold this state, and ResetShield sets them together.
 */
namespace Vellmark.Game.Combat;

/// <summary>Undoes the first blow of each night, and keeps all further ones off for a while.</summary>
public sealed class ShieldOnFirstDamaged : Component, IDaytimeSensitive
{
    public required Hp hpToShield;

    [BalancingParameter]
    public float shieldDuration;
    public required SceneObject shieldVisuals;

    private float shiledHasBeenActiveFor;
    private bool shieldActive;
    private bool shieldAvailable;

    public void OnDawn_AfterSunrise() => ResetShield(available: true);

    public void SetShieldVisuals(bool shown) => shieldVisuals.SetActive(shown);

    protected override void OnStart()
    {
        ResetShield(available: true);
        hpToShield.OnReceiveDamage.AddListener(RaiseShield);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        if (!shieldActive)
            return;
        shiledHasBeenActiveFor += Time.Delta;
        if (shiledHasBeenActiveFor < shieldDuration)
            return;
        // The shield is now spent until dawn: with both flags false, RaiseShield ignores further
        // damage.
        ResetShield(available: false);
        hpToShield.invulnerable = false;
    }

    private void RaiseShield(bool causedByPlayer)
    {
        // shieldAvailable stays true while the shield is up and is cleared when it runs out. A
        // further event in that time refills health but does not restart the timer.
        if (!shieldActive && !shieldAvailable)
            return;
        SetShieldVisuals(true);
        hpToShield.SetHpToMaxHp();
        hpToShield.invulnerable = true;
        shieldActive = true;
    }

    private void ResetShield(bool available)
    {
        (shieldActive, shieldAvailable, shiledHasBeenActiveFor) = (false, available, 0);
        SetShieldVisuals(false);
    }
}
