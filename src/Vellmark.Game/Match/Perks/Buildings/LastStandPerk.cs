/*
 * Watches one building's hit points from update to update and revives the towers when a fresh loss
 * leaves it at or below the threshold. The perk manager supplies that threshold, and without the
 * perk the component removes itself on being enabled. A single charge, renewed at dusk, stops
 * further hits from repeating the effect.
 */
namespace Vellmark.Game.Match;

/// <summary>Once a night, when the watched building is badly hurt, every tower stands again at full health.</summary>
public sealed class LastStandPerk : Component, IDaytimeSensitive
{
    public required Hp hp;

    private readonly List<ETag> mustHave = [ETag.Tower];
    private readonly List<ETag> mayNotHave = [];

    /// <summary>A share of the full health.</summary>
    private float threshhold;

    /// <summary>In hit points.</summary>
    private float healthLast;

    private bool canStillBeTriggeredTonight;

    public void LastStand()
    {
        Hp.ReviveAllUnitsWithTag(mustHave, mayNotHave, 1);
        // The charge is spent here, so a direct call to this method uses it up too.
        canStillBeTriggeredTonight = false;
    }

    public void OnDusk() => canStillBeTriggeredTonight = true;

    protected override void OnEnable()
    {
        if (PerkManager.instance == null || !PerkManager.instance.LastStandEquipped)
        {
            DestroyComponent();
            return;
        }
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        threshhold = PerkManager.instance.lastStandHealthThreshhold;
        healthLast = hp.HpValue;
        canStillBeTriggeredTonight = true;
    }

    protected override void OnUpdate()
    {
        var wasHurt = healthLast > hp.HpValue;
        if (canStillBeTriggeredTonight && wasHurt && hp.HpPercentage <= threshhold && healthLast > threshhold)
            LastStand();
        // Stored only after the comparison; done earlier, no loss would ever be seen. A building
        // that is low but healing does not set off the revival.
        healthLast = hp.HpValue;
    }
}
