/*
 * Gathers the living matching towers at dusk, raises their damage, drains their health on each
 * tick, and takes the damage factor off again at dawn. These steps share the one list filled at
 * dusk, so towers built later that night are neither strengthened nor drained.
 */
namespace Vellmark.Game.Economy;

/// <summary>For one night the towers hit harder, and wear themselves down.</summary>
public sealed class TempleOverload : TickingTempleUpgrade
{
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float healthPercentageLossPerSec = 0.01f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float towerDamageMulti = 1.5f;
    public List<ETag> mayNotHaveTags = [];

    private readonly List<ETag> mustHaveTags = [ETag.Tower, ETag.AUTO_Alive];
    private readonly List<TaggedObject> taggedObjectsTemp = [];

    /// <summary>
    /// Evaluated anew on each walk. Inactive children are included, so an attack switched off in
    /// the night still loses the factor at dawn; towers without an attack are skipped here but
    /// still drained.
    /// </summary>
    private IEnumerable<AutoAttackTower> OverloadedAttacks =>
        taggedObjectsTemp
            .Select(tower => tower.Object.FindInChildren<AutoAttackTower>(includeInactive: true))
            .OfType<AutoAttackTower>();

    public override void EnableEffectAtDusk()
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(taggedObjectsTemp, mustHaveTags, mayNotHaveTags);
        foreach (var attack in OverloadedAttacks)
            attack.DamageMultiplyer *= towerDamageMulti;
        StartTicking();
    }

    public override void DisableEffectAtDawn()
    {
        StopTicking();
        Enabled = false;
        foreach (var attack in OverloadedAttacks)
            attack.DamageMultiplyer /= towerDamageMulti;
    }

    protected override void Tick()
    {
        foreach (var tower in taggedObjectsTemp)
            Drain(tower.Hp, healthPercentageLossPerSec);
    }
}
