namespace Vellmark.Game.Combat;

/// <summary>Wears its object away, without the flash of a hit.</summary>
public sealed class LoseHealthOverTime : Component
{
    public required Hp hp;
    public float loseHealthPerSecond;

    protected override void OnUpdate() => hp.TakeDamage(loseHealthPerSecond * Time.Delta, invokeFeedbackEvents: false);
}
