namespace Vellmark.Game.Economy;

/// <summary>A rite that acts again and again through its night.</summary>
public abstract class TickingTempleUpgrade : TempleUpgrade
{
    private float timeTillNextTick;
    private bool effectRunning;

    /// <summary>Seconds between two ticks.</summary>
    protected virtual float TickInterval => 2f;

    protected abstract void Tick();

    protected void StartTicking(float firstTickIn = 0f)
    {
        timeTillNextTick = firstTickIn;
        effectRunning = true;
    }

    protected void StopTicking() => effectRunning = false;

    /// <summary>Takes one tick's worth of a building's health.</summary>
    protected void Drain(Hp hp, float sharePerSecond) =>
        hp.TakeDamage(TickInterval * sharePerSecond * hp.maxHp, null, false, true);

    protected override void OnUpdate()
    {
        if (!effectRunning)
            return;
        timeTillNextTick -= Time.Delta;
        if (timeTillNextTick > 0f)
            return;
        timeTillNextTick += TickInterval;
        Tick();
    }
}
