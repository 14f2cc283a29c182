/*
 * Starts a routine, if the perk is equipped, that picks the tower slots farthest from this object
 * and raises them one after another. Each is activated first and built a frame later, with another
 * frame before the next.
 */
namespace Vellmark.Game.Match;

/// <summary>Builds, for free, the farthest of the towers that its building unlocks.</summary>
public sealed class OutpostPerk : Component
{
    public required BuildSlot buildSlot;
    public int numberOfTowersToActivate = 2;

    protected override void OnEnable()
    {
        if (PerkManager.instance != null && PerkManager.instance.OutpostEquipped)
            StartRoutine(BuildOutposts());
    }

    private IEnumerator<Wait> BuildOutposts()
    {
        yield return Wait.Frames(3);
        // Slots count as towers by the text "Tower" in their names, with case respected. Built
        // towers are left out only after the picking, so they use up places: if one of the two
        // farthest already stands, only the other is built.
        var farthest = buildSlot
            .builtSlotsThatRelyOnThisBuilding.Where(slot => slot != null && slot.Name.Contains("Tower"))
            .OrderByDescending(slot => Vector3.Distance(Position, slot.Position))
            .Take(numberOfTowersToActivate)
            .ToList();
        foreach (var tower in farthest.Where(tower => tower.Level == 0))
        {
            tower.ActivateIgrnoringActivatorLevel();
            yield return Wait.NextFrame;
            tower.TryToBuildOrUpgradeAndPay(null, presentChoice: false);
            yield return Wait.NextFrame;
        }
    }
}
