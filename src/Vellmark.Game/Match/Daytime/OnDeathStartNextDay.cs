namespace Vellmark.Game.Match;

/// <summary>Ends the night shortly after its object falls.</summary>
public sealed class OnDeathStartNextDay : Component
{
    private const float SecondsUntilDawn = 2;

    protected override void OnStart() => Get<Hp>().OnKillOrKnockout.AddListener(OnFall);

    private static IEnumerator<Wait> EndTheNight()
    {
        yield return Wait.Seconds(SecondsUntilDawn);
        DayNightCycle.instance.SwithToDay();
    }

    // The cycle does the waiting, since an object that dies takes its routines with it.
    private void OnFall() => DayNightCycle.instance.StartRoutine(EndTheNight());
}
