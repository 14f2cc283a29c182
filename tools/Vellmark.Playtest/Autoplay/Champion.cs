namespace Vellmark.Playtest;

/// <summary>
/// Fights a night: goes for whatever is nearest the castle, keeps it at weapon's length, and backs off to heal. A skilled
/// one also keeps out of reach of what outranges it, finishes the nearly dead, leads the army to the side that is
/// pressed, and lets a launcher's log go down a lane that is full of enemies.
/// </summary>
public sealed class Champion(TestGame game, Rider rider, bool skilled = false)
{
    private const DeviceKind Pad = DeviceKind.Gamepad;
    private const float RetreatsBelow = 0.35f;
    private const float ReturnsAbove = 0.85f;
    private const float SafeDistance = 20;

    /// <summary>How much farther it rides for an enemy whose fall ends the night.</summary>
    private const float StandardBonus = 40;

    /// <summary>How much farther a skilled hero rides for a ram at the castle.</summary>
    private const float BreakerBonus = 30;

    /// <summary>Reach on the hero from which an enemy counts as outranging it, when it is also well beyond the hero's.</summary>
    private const float LongReach = 15;

    /// <summary>Health left in an enemy that outranges the hero, below which a healthy hero rides in and cuts it down.</summary>
    private const float Frail = 60;

    /// <summary>How many enemies on foot must stand in a launcher's lane before a skilled hero lets its log go.</summary>
    private const int WorthALog = 3;

    /// <summary>How far a skilled hero leaves the fight to let a log go.</summary>
    private const float LauncherDetour = 25;

    /// <summary>How far down its lane a log rolls before it is spent, and how far to each side of it it hits.</summary>
    private const float LaneLength = 44,
        LaneHalfWidth = 3;

    /// <summary>Seconds between two orders to the army, so that it has time to walk.</summary>
    private const float OrdersEvery = 25;

    /// <summary>Seconds that no soldier must have had an enemy near before the army is called away.</summary>
    private const float IdleBeforeOrders = 5;

    /// <summary>How near the castle enemies must come before the army is called home.</summary>
    private const float CastleBeset = 15;

    /// <summary>Seconds that the army follows before it is put down, wherever the hero has got to.</summary>
    private const float LongestLead = 14;

    private readonly Vector3 castle = Threats.Castle;
    private readonly Dictionary<TaggedObject, float> reachOnHero = [];
    private bool retreating;
    private bool wasDown;
    private float lastOrder = float.NegativeInfinity;
    private float lastBusy;
    private Vector3? leadingTo;
    private LaunchableDefenseMechanismInteractor? launching;

    public int Falls { get; private set; }

    /// <summary>How many logs it has let go.</summary>
    public int Launched { get; private set; }

    private static PlayerMovement Hero => PlayerMovement.instance;
    private static PlayerInteraction Hands => PlayerInteraction.instance;
    private static List<PathfindMovementPlayerunit> Following => CommandUnits.instance.PlayerUnitsCommanding;

    public void Act()
    {
        Falls += Hero.Dead && !wasDown ? 1 : 0;
        wasDown = Hero.Dead;
        var enemies = TagManager.instance.EnemyUnits.Where(enemy => enemy.Hp != null && enemy.Hp.Alive).ToList();
        if (enemies.Count == 0 || Hands.AutoAttack == null)
        {
            if (skilled && Following.Count > 0)
                PutDownArmy();
            rider.Halt();
            return;
        }

        var nearest = enemies.MinBy(DistanceTo)!;
        retreating = Hero.Hp.HpPercentage < (retreating ? ReturnAbove(enemies) : RetreatsBelow);
        if (skilled)
        {
            var target = enemies.MinBy(enemy => Cost(enemy, enemies))!;
            LeadArmy(target);
            if (!retreating && Launch(enemies))
                return;
            if (retreating)
                Retreat(enemies);
            else
                Engage(enemies, nearest);
        }
        else if (retreating && DistanceTo(nearest) < SafeDistance)
            BackAwayFrom(nearest);
        else if (retreating)
            rider.Halt();
        else
            Engage(enemies, nearest);
        UseAbility(nearest);
    }

    /// <summary>A skilled hero goes back sooner when the castle is beset.</summary>
    private float ReturnAbove(List<TaggedObject> enemies) =>
        skilled && enemies.Exists(enemy => Vector3.Distance(enemy.Position, castle) < 15) ? 0.6f : ReturnsAbove;

    private static bool EndsTheNight(TaggedObject enemy) => enemy.Find<OnDeathStartNextDay>() != null;

    private static float DistanceTo(TaggedObject enemy) =>
        TagManager.instance.MeasureDistanceToTaggedObject(enemy, Hero.Position);

    private static float DistanceBetween(TaggedObject enemy, Vector3 place) =>
        TagManager.instance.MeasureDistanceToTaggedObject(enemy, place);

    /// <summary>0 for an enemy that the hero's weapon cannot hurt at present.</summary>
    private static float ReachAgainst(TaggedObject enemy) =>
        Hands
            .AutoAttack!.targetPriorities.Where(priority =>
                !enemy.Hp.invulnerable
                && priority.mustHaveTags.TrueForAll(enemy.Has)
                && !priority.mayNotHaveTags.Exists(enemy.Has)
            )
            .Select(priority => priority.range)
            .DefaultIfEmpty()
            .Max();

    /// <summary>How far off an enemy's weapons find the hero; 0 for one that leaves the hero alone, as rams do.</summary>
    private float ReachOnHero(TaggedObject enemy)
    {
        if (reachOnHero.TryGetValue(enemy, out var known))
            return known;
        var hero = Hero.Find<TaggedObject>()!;
        return reachOnHero[enemy] = enemy
            .Object.FindAllInChildren<AutoAttack>()
            .SelectMany(attack => attack.targetPriorities)
            .Where(priority => priority.mustHaveTags.TrueForAll(hero.Has) && !priority.mayNotHaveTags.Exists(hero.Has))
            .Select(priority => priority.range)
            .DefaultIfEmpty()
            .Max();
    }

    /// <summary>An enemy that can hit the hero from well beyond the hero's own reach: a keep, a marksman.</summary>
    private bool Outranges(TaggedObject enemy) =>
        ReachOnHero(enemy) >= LongReach && ReachOnHero(enemy) > 1.5f * MathF.Max(ReachAgainst(enemy), 1);

    /// <summary>
    /// An outranging enemy that a healthy hero need not shun: a marksman dies of a blow or two, and standing off while
    /// it guards a ram at the castle loses the castle. A keep or an engine is shunned all the same.
    /// </summary>
    private bool Feared(TaggedObject enemy) =>
        Outranges(enemy) && !(enemy.Hp.HpValue <= Frail && Hero.Hp.HpPercentage >= 0.5f);

    /// <summary>Whether a place lies inside the reach of a feared enemy other than the one named.</summary>
    private bool UnderFire(Vector3 place, List<TaggedObject> enemies, TaggedObject? but = null) =>
        enemies.Exists(enemy =>
            enemy != but && Feared(enemy) && DistanceBetween(enemy, place) < ReachOnHero(enemy) + 2
        );

    private void Engage(List<TaggedObject> enemies, TaggedObject nearest)
    {
        var target = enemies.MinBy(enemy => Cost(enemy, enemies))!;
        if (skilled && UnderFire(Hero.Position, enemies, but: target))
            BackAwayFrom(enemies.Where(Feared).MinBy(enemy => DistanceTo(enemy) - ReachOnHero(enemy))!);
        else if (
            nearest.Has(ETag.MeeleFighter)
            && !nearest.Has(ETag.Flying)
            && ReachOnHero(nearest) > 0
            && DistanceTo(nearest) < MathF.Min(0.6f * ReachAgainst(nearest), 6)
        )
            BackAwayFrom(nearest);
        else if (DistanceTo(target) > 0.85f * ReachAgainst(target))
            rider.HeadFor(target.Position);
        else
            rider.Halt();
    }

    /// <summary>
    /// Nearest the castle first, and near the hero. A skilled hero also takes the nearly dead, and leaves alone what
    /// stands under the guns of something that outranges it, and what outranges it unless it has the health to go in.
    /// </summary>
    private float Cost(TaggedObject enemy, List<TaggedObject> enemies)
    {
        var cost =
            Vector3.Distance(enemy.Position, castle)
            + 0.6f * DistanceTo(enemy)
            + (ReachAgainst(enemy) > 0 ? 0 : 1000)
            - (EndsTheNight(enemy) ? StandardBonus : 0);
        if (!skilled)
            return cost;
        var nearlyDead = enemy.Hp.HpPercentage < 0.35f && DistanceTo(enemy) < 12 ? 12 : 0;
        var guarded = UnderFire(enemy.Position, enemies, but: enemy) ? 80 : 0;
        var tooHot = Feared(enemy) && Hero.Hp.HpPercentage < 0.7f ? 80 : 0;
        // A ram ignores the hero and shrugs off shots: at the castle, the hero is what stops it.
        var breaker =
            enemy.Has(ETag.SiegeWeapon)
            && enemy.Has(ETag.ArmoredAgainstRanged)
            && ReachOnHero(enemy) == 0
            && Vector3.Distance(enemy.Position, castle) < CastleBeset + 10
                ? BreakerBonus
                : 0;
        return cost - nearlyDead - breaker + guarded + tooHot;
    }

    /// <summary>
    /// Out of reach of everything that can hit the hero, towards the castle; there it finds the enemies that leave the
    /// hero alone, such as rams at the walls, and goes for them.
    /// </summary>
    private void Retreat(List<TaggedObject> enemies)
    {
        var hunters = enemies.FindAll(enemy => ReachOnHero(enemy) > 0);
        var pressing = hunters
            .Where(enemy => DistanceTo(enemy) < MathF.Max(SafeDistance, ReachOnHero(enemy) + 5))
            .MinBy(enemy => DistanceTo(enemy) - ReachOnHero(enemy));
        if (pressing != null)
        {
            BackAwayFrom(pressing);
            return;
        }
        var harmless = enemies
            .Where(enemy =>
                ReachOnHero(enemy) == 0
                && ReachAgainst(enemy) > 0
                && !hunters.Exists(hunter => DistanceBetween(hunter, enemy.Position) < ReachOnHero(hunter) + 8)
            )
            .MinBy(enemy => Vector3.Distance(enemy.Position, castle));
        if (harmless == null)
            rider.Halt();
        else if (DistanceTo(harmless) > 0.85f * ReachAgainst(harmless))
            rider.HeadFor(harmless.Position);
        else
            rider.Halt();
    }

    /// <summary>To the open ground that is farthest from the enemy, so as not to be driven into a corner.</summary>
    private void BackAwayFrom(TaggedObject enemy) =>
        rider.HeadFor(
            Enumerable
                .Range(0, 12)
                .Select(i =>
                    Pathfinder.Nearest(
                        Hero.Position + Quaternion.Euler(0, i * 30, 0) * Vector3.Forward * 5,
                        Graphs.PlayerGround
                    )
                )
                .MaxBy(spot => Vector3.Distance(spot, enemy.Position) - 0.2f * Vector3.Distance(spot, castle))
        );

    /// <summary>
    /// Rides over to a loaded launcher near by whose lane is full of enemies on foot, and lets its log go as soon as
    /// the launcher is in reach; gives up on it once the lane has emptied.
    /// </summary>
    private bool Launch(List<TaggedObject> enemies)
    {
        if (launching == null || !IsLoaded(launching) || InLane(launching, enemies) < WorthALog - 2)
            launching = Scenes
                .FindAll<LaunchableDefenseMechanismInteractor>()
                .Where(launcher =>
                    IsLoaded(launcher)
                    && Vector3.Distance(launcher.Position, Hero.Position) < LauncherDetour
                    && InLane(launcher, enemies) >= WorthALog
                )
                .MinBy(launcher => Vector3.Distance(launcher.Position, Hero.Position));
        if (launching == null)
            return false;
        if (Hands.FocussedInteractor == launching)
        {
            Launched++;
            game.Tap(Actions.Interact, Pad);
            launching = null;
        }
        else
            rider.HeadFor(
                Pathfinder.Nearest(launching.Get<Collider>().ClosestPoint(Hero.Position), Graphs.PlayerGround)
            );
        return true;
    }

    /// <summary>A log lies on the ramp until it is let go, and the launcher takes the next one at dawn.</summary>
    private static bool IsLoaded(LaunchableDefenseMechanismInteractor launcher) =>
        launcher.Object.ActiveInHierarchy
        && launcher.CanBeInteractedWith
        && launcher.Object.Parent is var ramp
        && ramp != null
        && ramp.FindInChildren<LaunchableProjectile>() != null;

    private static int InLane(LaunchableDefenseMechanismInteractor launcher, List<TaggedObject> enemies)
    {
        var start = launcher.projectileSpawn;
        var ahead = start.Forward.Flat.Normalized;
        return enemies.Count(enemy =>
        {
            var offset = (enemy.Position - start.Position).Flat;
            var along = Vector3.Dot(offset, ahead);
            return !enemy.Has(ETag.Flying)
                && along > 0
                && along < LaneLength
                && (offset - ahead * along).Length() < LaneHalfWidth;
        });
    }

    /// <summary>
    /// Brings an idle army home when the castle is beset: once most of the soldiers have had no enemy near for a while, it gathers
    /// them all with one press as the hero goes for what is at the castle, and puts them down with the next once the
    /// hero is there. Soldiers that are fighting where they stand are left to it.
    /// </summary>
    private void LeadArmy(TaggedObject target)
    {
        if (Hero.Dead)
        {
            leadingTo = null;
            return;
        }
        if (leadingTo != null)
        {
            if (Following.Count == 0)
                leadingTo = null;
            else if (retreating || DistanceTo(target) < 10 || Time.Now > lastOrder + LongestLead)
                PutDownArmy();
            return;
        }
        var enemies = TagManager.instance.EnemyUnits;
        var beset = enemies
            .Where(enemy => !enemy.Has(ETag.Flying) && Vector3.Distance(enemy.Position, castle) < CastleBeset)
            .ToList();
        // Shots do little to rams and shields: for them it is the blades that are called.
        var blades = beset.Count(enemy => enemy.Has(ETag.ArmoredAgainstRanged)) * 2 >= beset.Count;
        var army = TagManager
            .instance.PlayerUnits.Where(unit =>
                unit.Hp != null
                && unit.Hp.Alive
                && (!blades || unit.Has(ETag.MeeleFighter) && !unit.Has(ETag.PlayerHeroUnit))
            )
            .ToList();
        var busy = army.Count(unit => enemies.Any(enemy => Vector3.Distance(enemy.Position, unit.Position) < 15));
        if (busy * 4 > army.Count)
            lastBusy = Time.Now;
        if (
            army.Count < 3
            || retreating
            || beset.Count < 3
            || Time.Now < lastOrder + OrdersEvery
            || Time.Now < lastBusy + IdleBeforeOrders
            || Vector3.Distance(target.Position, castle) > CastleBeset + 5
            || army.Count(unit => Vector3.Distance(unit.Position, castle) < CastleBeset + 5) * 2 > army.Count
        )
            return;
        leadingTo = target.Position;
        lastOrder = Time.Now;
        game.Tap(blades ? Actions.SelectAllMelee : Actions.SelectAllArmy, Pad);
    }

    private void PutDownArmy()
    {
        game.Tap(Actions.SelectAllArmy, Pad);
        leadingTo = null;
        lastOrder = Time.Now;
    }

    private void UseAbility(TaggedObject nearest)
    {
        var ability = Hands.ManualAttack;
        if (ability == null || ability.Cooldown > 0 || Hero.Dead)
            return;
        var hasUse =
            ability.targetPriorities.Count > 0
                ? ability.FindAttackTarget(true) != null
                : DistanceTo(nearest) < MathF.Max(6, ReachAgainst(nearest));
        if (hasUse)
            game.Tap(Actions.Interact, DeviceKind.Gamepad);
    }
}
