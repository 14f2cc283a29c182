namespace Vellmark.Playtest;

/// <summary>Fights a night: goes for whatever is nearest the castle, keeps it at weapon's length, and backs off to heal.</summary>
public sealed class Champion(TestGame game, Rider rider)
{
    private const float RetreatsBelow = 0.35f;
    private const float ReturnsAbove = 0.85f;
    private const float SafeDistance = 20;

    /// <summary>How much farther it rides for an enemy whose fall ends the night.</summary>
    private const float StandardBonus = 40;

    private readonly Vector3 castle = Threats.Castle;
    private bool retreating;
    private bool wasDown;

    public int Falls { get; private set; }

    private static PlayerMovement Hero => PlayerMovement.instance;
    private static PlayerInteraction Hands => PlayerInteraction.instance;

    public void Act()
    {
        Falls += Hero.Dead && !wasDown ? 1 : 0;
        wasDown = Hero.Dead;
        var enemies = TagManager.instance.EnemyUnits.Where(enemy => enemy.Hp != null && enemy.Hp.Alive).ToList();
        if (enemies.Count == 0 || Hands.AutoAttack == null)
        {
            rider.Halt();
            return;
        }

        var nearest = enemies.MinBy(DistanceTo)!;
        retreating = Hero.Hp.HpPercentage < (retreating ? ReturnsAbove : RetreatsBelow);
        if (retreating && DistanceTo(nearest) < SafeDistance)
            BackAwayFrom(nearest);
        else if (retreating)
            rider.Halt();
        else
            Engage(enemies, nearest);
        UseAbility(nearest);
    }

    private static bool EndsTheNight(TaggedObject enemy) => enemy.Find<OnDeathStartNextDay>() != null;

    private static float DistanceTo(TaggedObject enemy) =>
        TagManager.instance.MeasureDistanceToTaggedObject(enemy, Hero.Position);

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

    private void Engage(List<TaggedObject> enemies, TaggedObject nearest)
    {
        var target = enemies.MinBy(enemy =>
            Vector3.Distance(enemy.Position, castle)
            + 0.6f * DistanceTo(enemy)
            + (ReachAgainst(enemy) > 0 ? 0 : 1000)
            - (EndsTheNight(enemy) ? StandardBonus : 0)
        )!;
        if (
            nearest.Has(ETag.MeeleFighter)
            && !nearest.Has(ETag.Flying)
            && DistanceTo(nearest) < MathF.Min(0.6f * ReachAgainst(nearest), 6)
        )
            BackAwayFrom(nearest);
        else if (DistanceTo(target) > 0.85f * ReachAgainst(target))
            rider.HeadFor(target.Position);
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
