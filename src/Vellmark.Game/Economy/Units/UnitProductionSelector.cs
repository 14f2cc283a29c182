/*
 * Keeps a static list of the enabled selectors, which they join in OnEnable and leave in
 * OnDisable. FindClosestToPoint picks the nearest one with an active zone, and CustomUpdate takes
 * the selector the player stands at, fills or drains its ring and resets the others. When a ring
 * becomes full, the selector passes its active units to CommandUnits.
 */
namespace Vellmark.Game.Economy;

/// <summary>
/// The place by a unit building where holding the command key gathers all its units, which are this object's children.
/// </summary>
public sealed class UnitProductionSelector : Component
{
    private static readonly List<UnitProductionSelector> allUnitProductionSelectors = [];

    public required Sprite unitSprite;

    /// <summary>Carries a <see cref="SelectUnitUI"/>.</summary>
    public required Template selectUnitUIPrefab;
    public required Collider measureDistanceCollider;
    public float selectSpeed = 1f;
    public float deselectSpeed = 1.5f;

    private SelectUnitUI mySelectUnitUI = null!;
    private float currentSelectProgress;

    public static void Clear() => allUnitProductionSelectors.Clear();

    public static UnitProductionSelector? FindClosestToPoint(Vector3 point, out float distance)
    {
        // Entries that compare equal to null have to go first, because the loop reads each
        // selector's collider.
        allUnitProductionSelectors.RemoveAll(static selector => selector == null);
        UnitProductionSelector? closest = null;
        // Remains float.MaxValue when no zone is active, in which case the result is null.
        distance = float.MaxValue;
        for (var i = allUnitProductionSelectors.Count - 1; i >= 0; i--)
        {
            var zone = allUnitProductionSelectors[i].measureDistanceCollider;
            if (!zone.Object.ActiveInHierarchy)
                continue;
            var gap = Vector3.Distance(point, zone.ClosestPoint(point));
            if (gap < distance)
                (closest, distance) = (allUnitProductionSelectors[i], gap);
        }
        return closest;
    }

    /// <summary>
    /// Expects one call per frame, since the ring moves by Time.Delta. Passing null for the
    /// selector empties all rings.
    /// </summary>
    public static void CustomUpdate(
        UnitProductionSelector? standingInSelectRangeOf,
        bool selectButtonPressed,
        bool smartCommand
    )
    {
        foreach (var selector in allUnitProductionSelectors)
        {
            var inRange = selector == standingInSelectRangeOf;
            if (inRange)
                selector.FillRing(selectButtonPressed, smartCommand);
            else
                selector.currentSelectProgress = 0f;
            selector.mySelectUnitUI.UpdateState(inRange, selector.unitSprite, selector.currentSelectProgress);
        }
    }

    protected override void OnEnable()
    {
        allUnitProductionSelectors.Add(this);
        // The widget is created on the first enabling and reused afterwards. It becomes a child of
        // this object, next to the units.
        if (mySelectUnitUI == null)
            mySelectUnitUI = selectUnitUIPrefab
                .Instantiate(Object.Parent!.Position, parent: Object)
                .Get<SelectUnitUI>();
    }

    protected override void OnDisable() => allUnitProductionSelectors.Remove(this);

    public void CommandAllMyUnits(bool smartCommand)
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            // The select widget is a child too.
            var unit = Object.Children[i].Find<TaggedObject>();
            if (unit != null && unit.Object.ActiveInHierarchy)
                CommandUnits.instance.OnUnitAdd(unit, smartCommand);
        }
    }

    private void FillRing(bool held, bool smartCommand)
    {
        // Compared with the state after the step, so the command goes out only in the frame in
        // which the ring becomes full. Holding on keeps it at 1 without repeating the command; the
        // ring must first drop below 1 and fill again.
        var wasFull = currentSelectProgress >= 1f;
        // At the default speeds an empty ring fills in 1 second, and a full one drains in 1 / 1.5,
        // about 0.67 seconds.
        currentSelectProgress = Maths.Clamp01(
            currentSelectProgress + (held ? selectSpeed : -deselectSpeed) * Time.Delta
        );
        if (!wasFull && currentSelectProgress >= 1f)
            CommandAllMyUnits(smartCommand);
    }
}
