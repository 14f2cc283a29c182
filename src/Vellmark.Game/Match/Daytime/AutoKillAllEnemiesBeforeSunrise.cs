namespace Vellmark.Game.Match;

/// <summary>Clears the field when a night ends with enemies still standing.</summary>
public sealed class AutoKillAllEnemiesBeforeSunrise : Component, IDaytimeSensitive
{
    public void OnDawn_BeforeSunrise() => Hp.KillAllEnemyUnits();

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
}
