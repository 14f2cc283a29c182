/*
 * Collects the health of units that die in range as progress, and on reaching maxXp switches the
 * shrine to its woken state. DeathOfUnitAt finds the shrines and feeds MakeProgressAndUpdateBar,
 * which calls ActivateShrine at the threshold; that adds income, swaps the mesh and links the
 * shrine with others already awake. On loading, OnLoad restores the progress and the flag, and a
 * routine replays ActivateShrine to rebuild the effects.
 */
namespace Vellmark.Game.Economy;

/// <summary>Feeds on the deaths around it until it wakes; then it pays gold and empowers other woken ones.</summary>
// Late, or a loaded shrine could wake before a perk has raised what it needs.
[RunOrder(Order.Late)]
public sealed class Shrine : Component, ISaveLoad
{
    private const string XpKey = "currentXp";
    private const string ActivatedKey = "shrineHasBeenActivated";

    /// <summary>A bar at exactly 0 would be hidden.</summary>
    private const float BarHeadStart = 0.001f;

    // Two lists, because a death can wake a shrine while the first is being walked.
    private static readonly List<TaggedObject> shrinesFound = [];
    private static readonly List<TaggedObject> shrinesFoundB = [];

    public required ProductionBar productionBar;
    public float currentXp;

    [BalancingParameter]
    public float maxXp = 1000f;

    [BalancingParameter]
    public float collectionRange = 10f;

    [BalancingParameter]
    public int incomeOnceUnlocked = 2;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float strengthBonusOnAdditionalShrine = 1.2f;
    public List<SceneObject> disableOnComplete = [];
    public List<SceneObject> enableOnComplete = [];
    public required BuildSlot parentBuildSlot;
    public required Mesh replacementMesh;
    public required Particles upgradeParticles;
    public required Particles levelParticle;

    private bool shrineHasBeenActivated;

    public int IncomeOnceUnlocked => incomeOnceUnlocked;
    public BuildSlot ParentBuildSlot => parentBuildSlot;
    public bool ShrineHasBeenActivated => shrineHasBeenActivated;

    public float CollectionRange
    {
        get => collectionRange;
        set => collectionRange = value;
    }

    /// <summary>
    /// Every shrine in reach gains the full amount; it is not split between them, and a distance
    /// equal to the range still counts.
    /// </summary>
    public static void DeathOfUnitAt(Vector3 position, float health)
    {
        TagManager.instance.FindAllTaggedObjectsWithTag(shrinesFound, ETag.PlayerShrine);
        foreach (var found in shrinesFound)
        {
            var shrine = found.Shrine;
            if (shrine != null && Vector3.Distance(shrine.Position, position) <= shrine.collectionRange)
                shrine.MakeProgressAndUpdateBar(health);
        }
    }

    /// <summary>
    /// Zero progress draws the bar, and wakes the shrine if currentXp already meets maxXp.
    /// </summary>
    protected override void OnStart() => MakeProgressAndUpdateBar(0f);

    public void AdjustRequiredXp(float multi)
    {
        maxXp *= multi;
        // Lowering the requirement can wake the shrine at once: with 850 gathered, 1000 times 0.8
        // gives 800.
        MakeProgressAndUpdateBar(0f);
    }

    public void MakeProgressAndUpdateBar(float xpGain)
    {
        if (shrineHasBeenActivated)
            return;
        currentXp += xpGain;
        levelParticle.Play();
        // Either wakes the shrine or redraws the bar: 250 of 1000 gives 0.251.
        if (currentXp >= maxXp)
            ActivateShrine(calledFromSaveLoad: false);
        else
            productionBar.UpdateVisual(currentXp / maxXp + BarHeadStart);
    }

    public void ActivateShrine(bool calledFromSaveLoad)
    {
        // Guards against waking twice, except on loading, where the flag is already true before
        // this runs.
        if (shrineHasBeenActivated && !calledFromSaveLoad)
            return;
        upgradeParticles.Play();
        disableOnComplete.SetAllActive(false);
        enableOnComplete.SetAllActive(true);
        Object.FindInParents<BuildSlot>()!.goldIncome += incomeOnceUnlocked;
        parentBuildSlot.ReplaceMeshExternal(replacementMesh);
        shrineHasBeenActivated = true;
        LinkWithWokenShrines(calledFromSaveLoad);
    }

    public void DebugActivate() => ActivateShrine(calledFromSaveLoad: false);

    /// <summary>
    /// Compounds per other woken shrine: with two others, 1.2 times 1.2 gives 1.44.
    /// </summary>
    public void UpgradeMyPower()
    {
        foreach (var attack in Object.FindAllInChildren<AutoAttack>())
            attack.DamageMultiplyer *= strengthBonusOnAdditionalShrine;
    }

    public void OnSave(string guid)
    {
        MatchSaveLoadHandler.SaveValue(guid, XpKey, currentXp);
        MatchSaveLoadHandler.SaveValue(guid, ActivatedKey, shrineHasBeenActivated);
    }

    public void OnLoad(string guid)
    {
        MatchSaveLoadHandler.TryLoadValue(guid, XpKey, ref currentXp);
        MatchSaveLoadHandler.TryLoadValue(guid, ActivatedKey, ref shrineHasBeenActivated);
        if (shrineHasBeenActivated)
            StartRoutine(WakeAfterTheSlotHasLoaded());
    }

    private IEnumerator<Wait> WakeAfterTheSlotHasLoaded()
    {
        // Meanwhile the restored flag keeps deaths from adding progress.
        yield return Wait.Frames(2);
        ActivateShrine(calledFromSaveLoad: true);
    }

    /// <summary>
    /// Pairs this shrine with each other woken one. When a third shrine wakes, it gains the bonus
    /// twice and the two others once each, on top of the one they gained when they were paired, so
    /// all three end with two.
    /// </summary>
    private void LinkWithWokenShrines(bool calledFromSaveLoad)
    {
        TagManager.instance.FindAllTaggedObjectsWithTag(shrinesFoundB, ETag.PlayerShrine);
        foreach (var found in shrinesFoundB)
        {
            var other = found.Shrine;
            if (other == null || other == this || !other.shrineHasBeenActivated)
                continue;
            UpgradeMyPower();

            // On loading, the other shrine makes this same walk for itself.
            if (!calledFromSaveLoad)
                other.UpgradeMyPower();
        }
    }
}
