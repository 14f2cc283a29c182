/*
 * Keeps one projectile loaded for the hero to launch, and is switched on at dusk and off at dawn.
 * Reload fills currentProjectile and InteractionBegin empties it; while it is null, focus shows no
 * indicator and a press does nothing.
 */
namespace Vellmark.Game.Economy;

/// <summary>A defence that the hero sets off by hand: one shot a night.</summary>
public sealed class LaunchableDefenseMechanismInteractor : InteractorBase, IDaytimeSensitive
{
    public required SceneObject focusIndicator;

    /// <summary>Carries a <see cref="LaunchableProjectile"/>.</summary>
    public required Template projectilePrefab;
    public required SceneObject projectileSpawn;
    public bool autoReloadOnDawn = true;

    private LaunchableProjectile? currentProjectile;

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        Reload();
        if (DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Day)
            Object.SetActive(false);
    }

    public void Reload()
    {
        if (currentProjectile != null)
            return;
        // Hung beside this object, not under it, so switching this object off by day leaves the
        // loaded shot switched on.
        var shot = projectilePrefab.Instantiate(projectileSpawn.Position, projectileSpawn.Rotation, Object.Parent);
        currentProjectile = shot.Get<LaunchableProjectile>();
    }

    public override void Focus(PlayerInteraction player)
    {
        if (currentProjectile != null)
            focusIndicator.SetActive(true);
    }

    public override void Unfocus(PlayerInteraction player) => focusIndicator.SetActive(false);

    public override void InteractionBegin(PlayerInteraction player)
    {
        if (currentProjectile == null)
            return;
        currentProjectile.Launch();
        currentProjectile.Object.SetParent(null);
        // Forgetting the shot stops a second press from launching it again and lets Reload make a
        // new one.
        currentProjectile = null;
        Unfocus(player);
    }

    public void OnDusk() => Object.SetActive(true);

    public void OnDawn_AfterSunrise()
    {
        Object.SetActive(false);
        // Without automatic reloading, a spent defence stays empty until something else calls
        // Reload.
        if (autoReloadOnDawn)
            Reload();
    }
}
