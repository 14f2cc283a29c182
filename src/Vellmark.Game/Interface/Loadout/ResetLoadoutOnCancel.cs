namespace Vellmark.Game.Interface;

/// <summary>Takes back whatever was chosen in a loadout frame that is left without starting the level.</summary>
public sealed class ResetLoadoutOnCancel : Component
{
    public required LoadoutUIHelper loadoutHelper;

    private bool loadoutLockedIn;

    public void OnShow() => loadoutLockedIn = false;

    public void LockInLoadout() => loadoutLockedIn = true;

    public void OnDeactivate()
    {
        if (!loadoutLockedIn)
            loadoutHelper.ResetToBufferedLoadout();
    }
}
