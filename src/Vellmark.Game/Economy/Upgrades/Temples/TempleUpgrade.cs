/*
 * Runs a one-night effect through three states, with hooks that subclasses override to supply the
 * effect. Enabling the object loads any saved state and, if there is none, marks the building busy
 * and calls the purchase hook. The dusk call then starts the night effect, and the dawn call
 * undoes it and frees the building.
 */
namespace Vellmark.Game.Economy;

/// <summary>A temple's rite: it works for the night after it is bought, and keeps the temple busy till then.</summary>
public class TempleUpgrade : Component, IDaytimeSensitive, ISaveLoad
{
    public enum State
    {
        NotEnabledYet = 0,
        EnabledTonight = 1,
        NotEnabledAnymore = 2,
    }

    public required BuildingInteractor buildingInteractor;
    public required SceneObject activeIndicator;

    private State state;
    private bool effectCurrentlyEnabled;
    private bool hasLoadedDataFromSave;

    private string Key => this.SaveKey("state");

    public virtual void EnableEffectAtDusk() { }

    public virtual void DisableEffectAtDawn() { }

    public virtual void EnableEffectAtPurchase() { }

    protected override void OnEnable()
    {
        ManualLoad(this.GuidAbove());
        // A value found in the save counts as spent even if it reads 0, so the purchase hook does
        // not run again after a load.
        if (hasLoadedDataFromSave || state != State.NotEnabledYet)
        {
            state = State.NotEnabledAnymore;
            return;
        }
        activeIndicator.SetActive(true);
        buildingInteractor.SetBusy(true);
        state = State.EnabledTonight;
        EnableEffectAtPurchase();
    }

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

    public void OnDusk()
    {
        if (state != State.EnabledTonight)
            return;
        effectCurrentlyEnabled = true;
        EnableEffectAtDusk();
    }

    public void OnDawn_BeforeSunrise()
    {
        // The dawn hook reverses changes such as multiplied values, so it must not run on a dawn
        // that no dusk hook came before.
        if (!effectCurrentlyEnabled)
            return;
        DisableEffectAtDawn();
        state = State.NotEnabledAnymore;
        activeIndicator.SetActive(false);
        buildingInteractor.SetBusy(false);
        effectCurrentlyEnabled = false;
    }

    /// <summary>
    /// A rite still waiting or under way is saved as spent, 2 instead of 1, so loading does not
    /// start it again.
    /// </summary>
    public void OnSave(string guid) =>
        MatchSaveLoadHandler.SaveValue(
            guid,
            Key,
            (int)(state == State.EnabledTonight ? State.NotEnabledAnymore : state)
        );

    public void ManualLoad(string guid)
    {
        if (!MatchSaveLoadHandler.IsLoadingPermitted)
            return;
        var saved = (int)state;
        hasLoadedDataFromSave = MatchSaveLoadHandler.TryLoadValue(guid, Key, ref saved);
        state = (State)saved;
    }
}
