/*
 * Moves a unit between its post, homePosition, and the enemies it may fight. Each path request
 * asks FindMoveToTarget, which offers an enemy only if the unit is not following the player and
 * has reached its post; otherwise the way leads home. FollowPathUpdate notes the arrival that
 * unlocks fighting. Holding narrows the search and goes through the HoldPosition property, which
 * keeps marker and commander bonus in step.
 */
namespace Vellmark.Game.Combat;

/// <summary>A recruit's movement: it leaves its post to fight and goes back after, or follows the hero to a new one.</summary>
public sealed class PathfindMovementPlayerunit : PathfindMovement, IDaytimeSensitive
{
    private const float HAS_REACHED_HOME_POS_DIST = 3;
    private const float TINY_AGRO_RANGE_ON_HOLD_POSITION = 7;

    public required SceneObject holdPositionMarker;
    public required Hp hp;
    public AutoAttack[] autoAttacks = [];

    private bool holdPosition;

    public Vector3 HomePosition
    {
        get => homePosition;
        set => homePosition = value;
    }

    /// <summary>Its place in the formation it was recruited into.</summary>
    public Vector3 HomePositionOriginal { get; private set; }

    /// <summary>Until it has, after each order, the unit ignores all targets.</summary>
    public bool HasReachedHomePositionAlready { get; set; }

    public bool FollowingPlayer { get; private set; }
    public bool Flying { get; private set; }

    /// <summary>A holding unit fights only what comes close to its post, and under a commander is the stronger for it.</summary>
    public bool HoldPosition
    {
        get => holdPosition;
        set
        {
            // The bonus is multiplied in and divided out, so repeating the same order must not
            // reach it.
            if (value == holdPosition)
                return;
            if (PlayerUpgradeManager.instance.commander)
                SetCommanderBonus(value);
            holdPosition = value;
            // The marker is placed only here, so a new HomePosition has to be set before holding
            // is switched on.
            holdPositionMarker.Position = homePosition + Vector3.Up * 0.05f;
            holdPositionMarker.SetActive(value);
        }
    }

    protected override float ShortfallTolerated => 0.1f;

    /// <summary>
    /// Ends holding whether following starts or stops; an order to hold must come after this call.
    /// </summary>
    public void FollowPlayer(bool follow)
    {
        FollowingPlayer = follow;
        HoldPosition = false;
    }

    public override void Slow(float duration) { }

    public override void GetAgroFromObject(TaggedObject? agroTarget) { }

    public override Vector3 FindMoveToTarget()
    {
        var point = homePosition;
        // The point starts as home and FindEnemy replaces it only on a match, so finding nobody
        // sends the unit back.
        seekToTaggedObj = !FollowingPlayer && HasReachedHomePositionAlready ? FindEnemy(ref point) : null;
        currentlyWalkingHome = seekToTaggedObj == null;
        return point;
    }

    public override void FollowPathUpdate()
    {
        if (!ChooseNextPoint())
            return;
        // The distance is to the post only while walking home; in a fight it is to the enemy.
        if (currentlyWalkingHome && distanceToTarget < HAS_REACHED_HOME_POS_DIST)
            HasReachedHomePositionAlready = true;
        Position = Step();
    }

    public void OnDawn_BeforeSunrise()
    {
        if (SettingsManager.Instance == null || !SettingsManager.Instance.ResetUnitFormationEveryMorning)
            return;
        homePosition = HomePositionOriginal;
        HoldPosition = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        holdPositionMarker.SetActive(false);
        // Detached so that it stays at the post while the unit moves. It therefore has to be
        // hidden and destroyed separately, as OnDisable and OnDestroy do.
        holdPositionMarker.SetParent(null);
        // Only valid after the base's OnStart, which sets homePosition to where the unit stands.
        HomePositionOriginal = homePosition;
        Flying = Get<TaggedObject>().Has(ETag.Flying);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnEnable() => HoldPosition = false;

    protected override void OnDisable() => holdPositionMarker.SetActiveIfPresent(false);

    protected override void OnDestroy() => holdPositionMarker.Destroy();

    protected override void OnUpdate()
    {
        RenewPathWhenDue();
        // Lets the path end follow a post that is moved between two requests.
        if (FollowingPlayer)
            DragPathEndTo(homePosition);
        FollowPathUpdate();
    }

    /// <summary>
    /// Takes the first entry in list order that has a match; with none, point is left as it was.
    /// </summary>
    private TaggedObject? FindEnemy(ref Vector3 point)
    {
        foreach (var priority in targetPriorities)
        {
            var match = holdPosition
                ? priority.FindTaggedObjectCloseToHomeInHomeRange(
                    Position,
                    homePosition,
                    TINY_AGRO_RANGE_ON_HOLD_POSITION,
                    out var place
                )
                : priority.FindTaggedObjectInRange(Position, out place);
            if (match == null)
                continue;
            point = place;
            return match;
        }
        return null;
    }

    /// <summary>
    /// Scales instead of assigning, so other multipliers survive: with a factor of 1.5, damage goes
    /// from 2 to 3 and back to 2.
    /// </summary>
    private void SetCommanderBonus(bool given)
    {
        var (health, damage) = (
            CommandUnits.instance.commanderHoldHealthMulti,
            CommandUnits.instance.commanderHoldDamageMulti
        );
        hp.ScaleHp(given ? health : 1 / health);
        foreach (var attack in autoAttacks)
            attack.DamageMultiplyer = given ? attack.DamageMultiplyer * damage : attack.DamageMultiplyer / damage;
    }
}
