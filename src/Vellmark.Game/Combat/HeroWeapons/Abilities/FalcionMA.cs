namespace Vellmark.Game.Combat;

/// <summary>A flurry: one press strikes several times, and only the last strike costs the full cooldown.</summary>
public sealed class FalcionMA : ManualAttack
{
    public float shortCooldownTime = 0.2f;

    [BalancingParameter]
    public int consecutiveBursts = 5;

    private int attackNr;

    private bool InBurst => attackNr % consecutiveBursts != 0;

    public override void Attack()
    {
        base.Attack();
        attackNr++;
        Cooldown = InBurst ? shortCooldownTime : cooldownTime;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InBurst)
            inputBuffer = shortCooldownTime;
    }
}
