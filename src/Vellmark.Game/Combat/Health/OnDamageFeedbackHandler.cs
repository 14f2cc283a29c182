namespace Vellmark.Game.Combat;

/// <summary>Flashes its object at every hit, and makes more of a hit by the player.</summary>
public sealed class OnDamageFeedbackHandler : Component
{
    public required Hp target;
    public required MaterialFlasherFX flasher;
    public Template? onDmgByPlayerFX;
    public float flashDuration = 0.25f;

    protected override void OnStart() => target.OnReceiveDamage.AddListener(ShowHit);

    private void ShowHit(bool causedByPlayer)
    {
        if (causedByPlayer)
            onDmgByPlayerFX?.Instantiate(target.HitPoint);
        flasher.TriggerFlash(causedByPlayer, flashDuration);
    }
}
