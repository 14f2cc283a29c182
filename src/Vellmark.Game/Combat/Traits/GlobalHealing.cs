/*
 * Heals in rounds, with a separate cooldown for each side. OnStart reads the perks once and turns
 * rates per second into amounts per round, so later changes to them have no effect here. OnUpdate
 * asks IsDue for each active side and heals whatever Side finds by tags.
 */
namespace Vellmark.Game.Combat;

/// <summary>Heals a whole side every two seconds: the player's units by perk, the enemies by mutator.</summary>
public sealed class GlobalHealing : Component
{
    private const float Interval = 2;

    public List<ETag> playerUnitsMustHaveTags = [];
    public List<ETag> playerUnitsMayNotHaveTags = [];
    public List<ETag> enemyUnitsMustHaveTags = [];
    public List<ETag> enemyUnitsMayNotHaveTags = [];

    private readonly List<TaggedObject> taggedObjectsFound = [];
    private bool healPlayerUntisPerkActive;
    private bool healEnemyUnitsMutatorActive;
    private float healPlayerUnitsPerHeal;
    private float healEnemyUnitsPerHealPercentage;
    private float maxHealingPerEnemy;
    /// <summary>
    /// The different starts set the rounds apart: the player's units heal at about 1, 3 and 5
    /// seconds, enemies at 0.1, 2.1 and 4.1.
    /// </summary>
    private float healPlayerUnitsCooldown = 1;
    private float healEnemyUnitsCooldown = 0.1f;

    protected override void OnStart()
    {
        var perks = PerkManager.instance;
        healPlayerUntisPerkActive = perks.HealthPotionsActive;
        healEnemyUnitsMutatorActive = perks.TauntThePhoenixGodActive;
        healPlayerUnitsPerHeal = Interval * perks.healthPotion_HealingPerSec;
        healEnemyUnitsPerHealPercentage = Interval * perks.phoenixGod_HealingPercentagePerSec;
        maxHealingPerEnemy = Interval * perks.phoenixGod_MaxHealingPerSec;
        if (!healPlayerUntisPerkActive && !healEnemyUnitsMutatorActive)
            DestroyComponent();
    }

    protected override void OnUpdate()
    {
        if (healPlayerUntisPerkActive && IsDue(ref healPlayerUnitsCooldown))
            foreach (var unit in Side(playerUnitsMustHaveTags, playerUnitsMayNotHaveTags))
                unit.Hp.Heal(healPlayerUnitsPerHeal);
        // A share of maxHp with a ceiling: at 0.04 and a ceiling of 20, an enemy of 100 gets 4 and
        // one of 1000 gets 20, not 40.
        if (healEnemyUnitsMutatorActive && IsDue(ref healEnemyUnitsCooldown))
            foreach (var enemy in Side(enemyUnitsMustHaveTags, enemyUnitsMayNotHaveTags))
                enemy.Hp.Heal(MathF.Min(healEnemyUnitsPerHealPercentage * enemy.Hp.maxHp, maxHealingPerEnemy));
    }

    private static bool IsDue(ref float cooldown)
    {
        cooldown -= Time.Delta;
        if (cooldown > 0)
            return false;
        // Adding keeps the overshoot, so rounds do not drift: a cooldown of -0.1 becomes 1.9.
        cooldown += Interval;
        return true;
    }

    private List<TaggedObject> Side(List<ETag> mustHaveTags, List<ETag> mayNotHaveTags)
    {
        // Both sides share this one list, so a result must be used up before the next call.
        TagManager.instance.FindAllTaggedObjectsWithTags(taggedObjectsFound, mustHaveTags, mayNotHaveTags);
        return taggedObjectsFound;
    }
}
