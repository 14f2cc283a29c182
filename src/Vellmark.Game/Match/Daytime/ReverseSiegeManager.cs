namespace Vellmark.Game.Match;

/// <summary>For levels where the player attacks: each morning the army is back at its start, behind a closed way.</summary>
public sealed class ReverseSiegeManager : Component, IDaytimeSensitive
{
    public required SceneObject uphillBlocker;

    /// <summary>Only ever switched off here; the nights' groups switch them on.</summary>
    public List<SceneObject> enemyBaseSetups = [];

    private Vector3 playerStartPos;

    public void OnDusk() => uphillBlocker.SetActive(false);

    public void OnDawn_BeforeSunrise() => HideEnemyBases();

    public void OnDawn_AfterSunrise()
    {
        uphillBlocker.SetActive(true);
        PlayerMovement.instance.TeleportTo(playerStartPos);
        List<TaggedObject> units = [];
        TagManager.instance.FindAllTaggedObjectsWithTag(units, ETag.PlayerUnit);
        foreach (var movement in units.Select(unit => unit.Get<PathfindMovementPlayerunit>()))
        {
            movement.Position = movement.HomePosition = movement.HomePositionOriginal;
            movement.HoldPosition = false;
        }
    }

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        uphillBlocker.SetActive(true);
        playerStartPos = PlayerMovement.instance.Position;
        HideEnemyBases();
    }

    private void HideEnemyBases()
    {
        foreach (var enemyBase in enemyBaseSetups)
            if (enemyBase != null)
                enemyBase.SetActive(false);
    }
}
