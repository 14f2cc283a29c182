namespace Vellmark.Game.Combat;

/// <summary>Flashes its object at every hit, and makes more of a hit by the player.</summary>
public sealed class OnDamageFeedbackHandler : Component, IRecyclable
{
    public required Hp target;
    public required MaterialFlasherFX flasher;
    public Template? onDmgByPlayerFX;
    public float flashDuration = 0.25f;

    private Action<bool>? showHit;

    /// <summary>It listens anew as it starts.</summary>
    public void Recycle() { }

    protected override void OnStart() => target.OnReceiveDamage.AddListener(showHit ??= ShowHit);

    private void ShowHit(bool causedByPlayer)
    {
        if (causedByPlayer)
            onDmgByPlayerFX?.Play(target.HitPoint);
        flasher.TriggerFlash(causedByPlayer, flashDuration);
    }
}
