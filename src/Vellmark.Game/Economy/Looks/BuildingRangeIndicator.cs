/*
 * Once Activate is called, a routine decides every frame whether a building's range rings are
 * shown; Deactivate ends it and hides them. Each pass measures the attacks under weaponsParent,
 * sorting them into current and preview reach, and widens the preview by what the selected upgrade
 * branch would unlock. The radii then go to RangeIndicatorHandler through SetRing, where null
 * means hide. No radius is kept between frames, so a change of level, perk or branch shows on the
 * next pass.
 */
namespace Vellmark.Game.Economy;

/// <summary>While the hero is near by day, shows how far a building reaches now and after its next step.</summary>
public sealed class BuildingRangeIndicator : Component
{
    /// <summary>Its direct children carry the building's automatic attacks.</summary>
    public required SceneObject weaponsParent;
    public required BuildSlot buildSlot;
    public required BuildingInteractor interactor;
    public Shrine? optionalShrine;

    private Routine? tickRoutine;

    /// <summary>
    /// An empty plot, at level 0, shows its rings only while its interactor has the focus.
    /// </summary>
    private bool IsOnShow =>
        DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Day
        && (buildSlot.Level > 0 || interactor.Focussed);

    public void Activate()
    {
        // Stopping the earlier routine first keeps a repeated call from leaving two loops running.
        StopRoutine(tickRoutine);
        tickRoutine = StartRoutine(Tick());
    }

    public void Deactivate()
    {
        StopAllRoutines();
        HideAttackRings();
        if (optionalShrine != null)
            SetRing(RangeIndicatorHandler.IndicatorType.Special, null);
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (IsOnShow)
                ShowRings();
            else
                HideAttackRings();
            yield return Wait.NextFrame;
        }
    }

    private void ShowRings()
    {
        var (current, preview) = ReachOfWeapons();
        if (buildSlot.CanBeUpgraded)
            preview = ReachAfterPreviewedBranch(current, preview);
        // A preview that matches the current reach would only draw a second ring over the first,
        // so it is dropped. With no current reach it is compared with 0, which drops an empty
        // preview too.
        if (preview is { } radius && Maths.Approximately(radius, current ?? 0f))
            preview = null;

        if (optionalShrine != null)
        {
            var gathering = !optionalShrine.ShrineHasBeenActivated;
            SetRing(RangeIndicatorHandler.IndicatorType.Special, gathering ? optionalShrine.CollectionRange : null);
        }
        SetRing(RangeIndicatorHandler.IndicatorType.Built, current);
        SetRing(RangeIndicatorHandler.IndicatorType.Preview, preview);
    }

    /// <summary>The weapons of a blueprint are switched on themselves, but hidden with the building.</summary>
    private (float? Current, float? Preview) ReachOfWeapons()
    {
        float? current = null;
        float? preview = null;
        for (var i = 0; i < weaponsParent.Children.Count; i++)
        {
            var weapon = weaponsParent.Children[i];
            if (!weapon.ActiveSelf || IsRemovedByPerk(weapon))
                continue;
            if (weapon.ActiveInHierarchy)
                current = Widen(current, weapon);
            else
                preview = Widen(preview, weapon);
        }
        return (current, preview);
    }

    /// <summary>
    /// Adds the attacks that the selected branch would switch on. The first TowerUpgrade found ends
    /// the search, and its factor applies to the wider of the two radii: with a current reach of
    /// 10, no preview and a RangeMulti of 1.5, the result is 15.
    /// </summary>
    private float? ReachAfterPreviewedBranch(float? current, float? preview)
    {
        // This number is static and shared by all buildings; the slot wraps it into the range of
        // its own branches.
        var branch = BuildingInteractor.CurrentUpgradePreviewBranchNumber;
        var effects = buildSlot.GetSceneObjectsThatWillUnlockWhenUpgraded(branch);
        for (var i = 0; i < effects.Count; i++)
        {
            if (effects[i] == null || IsRemovedByPerk(effects[i]))
                continue;
            preview = Widen(preview, effects[i]);
            var towerUpgrade = effects[i].Find<TowerUpgrade>();
            // A built tower's reach counts as current, not preview: the upgrade widens whichever it has.
            if (towerUpgrade != null)
                return MathF.Max(preview ?? 0f, current ?? 0f) * towerUpgrade.RangeMulti;
        }
        return preview;
    }

    private static bool IsRemovedByPerk(SceneObject weapon)
    {
        var remover = weapon.Find<PerkDestroySceneObjectModifyer>();
        return remover != null && remover.IsGoingToBeDestroyed;
    }

    /// <summary>Takes the object's attack, if it has one, into a radius.</summary>
    private static float? Widen(float? radius, SceneObject weapon)
    {
        var attack = weapon.Find<AutoAttack>();
        // Null stays null here, so an object without an attack never causes a ring.
        if (attack == null)
            return radius;
        var perk = weapon.Find<PerkRangeModifyer>();
        var factor = perk != null && perk.IsActive ? perk.rangeMultiplyer : 1f;
        // With a radius so far of 8, ranges of 6 and 10 and a perk factor of 1.2, the result is
        // the largest of 8, 7.2 and 12, which is 12.
        var widest = radius ?? 0f;
        foreach (var priority in attack.targetPriorities)
            widest = MathF.Max(widest, factor * priority.range);
        return widest;
    }

    private void HideAttackRings()
    {
        SetRing(RangeIndicatorHandler.IndicatorType.Built, null);
        SetRing(RangeIndicatorHandler.IndicatorType.Preview, null);
    }

    private void SetRing(RangeIndicatorHandler.IndicatorType type, float? radius)
    {
        if (radius is { } range)
            RangeIndicatorHandler.instance.ShowIndicator(Position, range, Object, type);
        else
            RangeIndicatorHandler.instance.HideIndicator(Object, type);
    }
}
