/*
 * Compares the numbers of enemies and standing buildings from one update to the next, from dusk
 * until dawn and only while nothing is spawning, and adds up the time in which neither changes.
 * Past the limit OnUpdate turns from watching to dealing damage, and keeps to that until dawn or
 * the next dusk clears the flag. OnStart has to run first, as it fetches the managers and
 * registers for both events.
 */
namespace Vellmark.Game.Match;

/// <summary>Ends a night that has stalled: once nothing has fallen for a while, it wears the enemies down one by one.</summary>
public sealed class TieBreaker : Component, IDaytimeSensitive
{
    public static TieBreaker instance = null!;

    public float requiredTimeWithNoDeathsOrDestroyedBuildings = 30;
    public float damagePerSecond = 10;
    public List<ETag> mustHaveBuildings = [];
    public List<ETag> mayNotHaveBuildings = [];

    private readonly List<TaggedObject> findTemp = [];
    private EnemySpawner spawner = null!;
    private TagManager tagManager = null!;
    private bool active;
    private int enemiesLeftRemember = -1;
    private int buildingsLeftRemember = -1;
    private float timeupForTieBreaker;
    private bool tieBreakingActive;

    public void OnDusk()
    {
        timeupForTieBreaker = 0;
        // No count can be -1, so the first look of a night never passes for a stall.
        enemiesLeftRemember = buildingsLeftRemember = -1;
        (active, tieBreakingActive) = (true, false);
    }

    public void OnDawn_BeforeSunrise() => active = tieBreakingActive = false;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        spawner = EnemySpawner.instance;
        tagManager = TagManager.instance;
        mustHaveBuildings.AddRange(ETag.Building, ETag.AUTO_Alive);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        if (tieBreakingActive)
            WearDownFirstEnemy();
        else if (active && !spawner.spawningInProgress)
            WatchForStalemate();
    }

    private void WatchForStalemate()
    {
        tagManager.FindAllTaggedObjectsWithTags(findTemp, mustHaveBuildings, mayNotHaveBuildings);
        var standing = (spawner.numberOfEnemiesOnTheMap, findTemp.Count);
        // A rise in either number breaks the stall just as a fall does, and so does a boss on the
        // map: the timer then starts again from 0.
        var stalled =
            standing == (enemiesLeftRemember, buildingsLeftRemember) && tagManager.CountObjectsWithTag(ETag.Boss) == 0;
        (enemiesLeftRemember, buildingsLeftRemember) = standing;
        timeupForTieBreaker = stalled ? timeupForTieBreaker + Time.Delta : 0;
        tieBreakingActive = timeupForTieBreaker > requiredTimeWithNoDeathsOrDestroyedBuildings;
    }

    private void WearDownFirstEnemy()
    {
        // Only the first on the list is hurt, by 0.2 in an update of 0.02 seconds at the default
        // rate. An empty list matches nothing.
        if (tagManager.FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag.EnemyOwned) is [var enemy, ..])
            enemy.Hp.TakeDamage(damagePerSecond * Time.Delta, null, causedByPlayer: false, invokeFeedbackEvents: false);
    }
}
