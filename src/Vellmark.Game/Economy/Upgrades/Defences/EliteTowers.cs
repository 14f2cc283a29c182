/*
 * Listens to its slot's OnUpgrade signal when the perk is equipped. An upgrade multiplies the
 * damage of the attacks and cauldrons under intactParent and shows the marker; the next dawn
 * divides the same objects' damage by the same factor and hides it. Without the perk neither
 * handler is registered.
 */
namespace Vellmark.Game.Economy;

/// <summary>With its perk, a tower fights the night after each of its upgrades as an elite.</summary>
public sealed class EliteTowers : Component, IDaytimeSensitive
{
    public required SceneObject eliteModeMarker;
    public required SceneObject intactParent;

    // Remembered, because the attacks that are active at dawn need not be the ones that were strengthened.
    private List<AutoAttack> eliteAttacks = [];
    private List<HotOilTower> eliteCauldrons = [];
    private bool eliteMode;

    protected override void OnStart()
    {
        if (!PerkManager.instance.EliteTowersEquipped)
            return;
        if (DayNightCycle.instance != null)
            DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        Object.FindInParents<BuildSlot>()!.OnUpgrade.AddListener(PutIntoEliteMode);
    }

    public void OnDawn_BeforeSunrise() => GoOutOfEliteMode();

    public void PutIntoEliteMode()
    {
        // A second upgrade before dawn must not multiply again, since dawn divides only once.
        if (eliteMode)
            return;
        eliteMode = true;
        eliteModeMarker.SetActive(true);
        eliteAttacks = [.. intactParent.FindAllInChildren<AutoAttack>()];
        eliteCauldrons = [.. intactParent.FindAllInChildren<HotOilTower>()];
        var factor = PerkManager.instance.eliteTowerDamageMultiplyer;
        foreach (var attack in eliteAttacks)
            attack.DamageMultiplyer *= factor;
        foreach (var cauldron in eliteCauldrons)
            cauldron.DamageMultiplyer *= factor;
    }

    public void GoOutOfEliteMode()
    {
        // Dawn comes after nights without an upgrade too, and dividing then would weaken the
        // tower.
        if (!eliteMode)
            return;
        eliteMode = false;
        eliteModeMarker.SetActive(false);
        var factor = PerkManager.instance.eliteTowerDamageMultiplyer;
        // Undoes only its own factor, so other bonuses gained meanwhile remain. The factor must be
        // the same as when elite mode began.
        foreach (var attack in eliteAttacks)
            attack.DamageMultiplyer /= factor;
        foreach (var cauldron in eliteCauldrons)
            cauldron.DamageMultiplyer /= factor;
    }
}
