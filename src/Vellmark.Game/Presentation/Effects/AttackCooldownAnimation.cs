namespace Vellmark.Game.Presentation;

/// <summary>The ring that fills while the hero's ability cools down.</summary>
public sealed class AttackCooldownAnimation : Component
{
    public required SceneObject parent;
    public required UIImage cooldownIndicator;
    public required Feedback onShow;
    public required Feedback onHide;

    private float currentCooldownPercentage;
    private bool inCooldown;

    protected override void OnStart() => parent.SetActive(false);

    protected override void OnUpdate()
    {
        if (currentCooldownPercentage > 0f)
            cooldownIndicator.FillAmount = 1f - currentCooldownPercentage;
    }

    /// <summary>The share of the cooldown that is still to run.</summary>
    public void SetCurrentCooldownPercentage(float percentage)
    {
        currentCooldownPercentage = percentage;
        if (inCooldown == percentage > 0f)
            return;
        inCooldown = !inCooldown;
        onShow.Stop();
        onHide.Stop();
        (inCooldown ? onShow : onHide).Play();
        parent.SetActive(inCooldown);
    }
}
