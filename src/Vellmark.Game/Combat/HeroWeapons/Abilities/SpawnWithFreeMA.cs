namespace Vellmark.Game.Combat;

/// <summary>Leaves something where the hero stands, several times running: only the last use costs the cooldown.</summary>
public sealed class SpawnWithFreeMA : ManualAttack, IDaytimeSensitive
{
    public Template? spawnHere;

    [BalancingParameter]
    public int consecutiveActivations = 3;

    private int activationNr;
    private bool cutCooldownNextTime;

    private bool BetweenCycles => activationNr % consecutiveActivations == 0;

    public void OnDusk() => activationNr = 0;

    public override void Attack()
    {
        spawnHere?.Instantiate(Position);
        activationNr++;
        if (!BetweenCycles)
        {
            Cooldown = 0;
        }
        else if (cutCooldownNextTime)
        {
            Cooldown *= UpgradeAssassinsTraining.instance.cooldownMultiForPerfectlyTimedAttacks;
            cutCooldownNextTime = false;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    /// <summary>Only the first use of a cycle can be well timed, and it is the last that gains by it.</summary>
    protected override void RewardPerfectTiming()
    {
        if (!BetweenCycles)
            return;
        cutCooldownNextTime = true;
        PlayPerfectTiming();
    }
}
