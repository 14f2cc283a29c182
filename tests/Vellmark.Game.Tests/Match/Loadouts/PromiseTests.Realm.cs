/*
 * Lists what perks must change about gold, buildings, towers and walls, as pairs of an item and a
 * measure that the shared theory runs with and without it. A measure receives a match that already
 * stands on its second day and may spend, build, turn to dusk or deal damage before it reads its
 * number, so it leaves the match altered. The helpers below look up a slot by kind on the match
 * they are given, and some readings come from the game's live singletons instead, so a measure
 * must run while its match is the current one.
 */
using Vellmark.Game.Tests.Combat;

namespace Vellmark.Game.Tests.Match;

public partial class PromiseTests
{
    /// <summary>
    /// An entry stores its measure as a delegate, so building the list touches no match. An item
    /// may have several entries, which are checked one by one in matches of their own: Moneylender
    /// must both lower the purse by 2 and take 1 from tonight's gold.
    /// </summary>
    private static Promise[] OfTheRealm =>
        [
            Adds(Perks.Dowry, 1, Purse),
            Adds(Perks.BuriedTreasure, 10, Purse),
            Adds(Perks.Moneylender, 6 - 8, Purse),
            Adds(Perks.Moneylender, -1, GoldTonight),
            Adds(
                Perks.CountingHouse,
                4,
                match =>
                {
                    // Spends down to ten coins first, so that dusk starts from the same purse with
                    // and without the item; the purse after dusk must then differ by exactly 4.
                    PlayerInteraction.instance.SpendCoins(match.Gold - 10);
                    return AtDusk(match).Gold;
                }
            ),
            Adds(Perks.CrownLands, -2, match => match.Slot(Castles.Castle).NextUpgradeOrBuildCost),
            Adds(Perks.CrownLands, 1, match => Upgraded(Castles.Castle, match).goldIncome),
            Adds(Perks.Millwrights, 1, match => Upgraded(Mills.Mill, match).goldIncome),
            Adds(Perks.Trawlers, 1, match => Upgraded(Businesses.Harbour, match).goldIncome),
            Adds(
                Perks.Trawlers,
                1,
                match => Upgraded(Businesses.Harbour, match).Object.FindAllInChildren<BoatAnimation>().Count
            ),
            Adds(Perks.DeepSeams, 3 - 1, match => WorkedOut(Upgraded(Businesses.Mine, match)).goldIncome),
            Makes(Perks.OldStones, match => match.Slot(Shrines.Shrine).Level == 1),
            Scales(
                Perks.OldStones,
                2,
                match => match.Slot(Shrines.Shrine).Object.FindInChildren<Shrine>(includeInactive: true)!.maxXp
            ),
            Makes(
                Perks.Apprentices,
                match =>
                {
                    // The field leaves the smithy unbuilt, so it has to be built before the next
                    // line can find its upgrade component; Single throws unless there is exactly
                    // one.
                    Upgraded(Forges.Blacksmith, match);
                    // Calls the dawn step by hand, so the upgrade takes effect without a night
                    // being played.
                    Scenes.FindAll<BlacksmithUpgrade>().Single().OnDawn_AfterSunrise();
                    return BlacksmithUpgrades.instance.meleeDamage > 1;
                }
            ),
            Scales(Perks.StrongKeep, 2, match => HealthOf(Castles.Castle, match).HpValue),
            Scales(Perks.StrongKeep, 0.5f, match => AttackOf(Castles.Castle, match).cooldownDuration),
            Scales(Perks.Ashlar, 1.5f, match => HealthOf(Defences.Wall, match).HpValue),
            Scales(Perks.HighPerches, 1.25f, match => Range(TowerOf(match))),
            Scales(
                Perks.MasterGunners,
                2,
                match => Upgraded(Towers.Tower, match).Object.FindInChildren<AutoAttack>()!.DamageMultiplyer
            ),
            Adds(
                Perks.ExtraLoopholes,
                1,
                match =>
                    Upgraded(Towers.Tower, match, branch: 2)
                        .Object.FindInChildren<AutoAttackTower>()!
                        .simultaneousProjectiles
            ),
            Makes(Perks.TownWatch, match => AttackOf(Houses.House, match) != null),
            Makes(Perks.Cellars, match => !HealthOf(Houses.House, match).TaggedObj!.Has(ETag.PlayerOwned)),
            Makes(
                Perks.TownCharter,
                match => match.Slots.Last(slot => slot.buildingName == Houses.House.Name).Object.ActiveSelf
            ),
            Makes(
                Perks.BorderWatch,
                match => match.Slots.Last(slot => slot.buildingName == Towers.Tower.Name).Level == 1
            ),
            Makes(
                Perks.TowerWarden,
                match =>
                {
                    var (tower, shots) = (TowerOf(match), 0);
                    match.Dummy(-15, 50);
                    // Listens before time runs, so no shot of the measured span is missed.
                    tower.onAttackTriggered.AddListener(() => shots++);
                    match.Run(10 * tower.cooldownDuration);
                    // One shot per cooldown would give about 10 in this span; more than 25 takes
                    // over two and a half per cooldown.
                    return shots > 25;
                }
            ),
            Makes(
                Perks.RallyingBell,
                match =>
                {
                    // AtDusk is evaluated as the argument, so night has begun before the tower is
                    // struck down.
                    HealthOf(Towers.Tower, AtDusk(match)).TakeDamage(float.MaxValue);
                    // Takes 60 percent of the castle's maximum, which leaves a full castle at 40
                    // percent, wounded but standing.
                    HealthOf(Castles.Castle, match).TakeDamage(HealthOf(Castles.Castle, match).maxHp * 0.6f);
                    match.Step(2);
                    return HealthOf(Towers.Tower, match).Alive;
                }
            ),
            Makes(
                Perks.Masons,
                match =>
                {
                    HealthOf(Defences.Wall, AtDusk(match)).TakeDamage(100);
                    match.Run(3);
                    // The blow took 100, so a smaller loss after the wait means that some of it
                    // was restored.
                    return HealthOf(Defences.Wall, match).Lost() < 100;
                }
            ),
            Adds(
                Perks.PowderKegs,
                40,
                match =>
                {
                    // The dummy has to stand there before the wall falls, because its loss from
                    // that moment is the measure.
                    var dummy = AtDusk(match).Dummy(5, 97);
                    HealthOf(Defences.Wall, match).TakeDamage(float.MaxValue);
                    return dummy.Lost();
                }
            ),
        ];

    /// <summary>
    /// Ignores its argument, which is there to fit the measure's signature, and reads the live
    /// singleton.
    /// </summary>
    private static float Purse(TestMatch match) => PlayerInteraction.instance.TrueBalance;

    private static float GoldTonight(TestMatch match) =>
        EnemySpawner.GetNextWave().spawns.Sum(group => group.goldCoins);

    private static Hp HealthOf(Building kind, TestMatch match) => match.Slot(kind).HpParent!;

    /// <summary>
    /// The result can be null despite the declared type: the TownWatch entry relies on that to tell
    /// whether a house has an attack at all.
    /// </summary>
    private static AutoAttack AttackOf(Building kind, TestMatch match) =>
        match.Slot(kind).Object.FindInChildren<AutoAttack>()!;

    private static AutoAttack TowerOf(TestMatch match) => AttackOf(Towers.Tower, match);

    /// <summary>
    /// Plays nine dawns on the mine alone, without advancing the match, and hands back the same
    /// slot so that its income can be read after them.
    /// </summary>
    private static BuildSlot WorkedOut(BuildSlot mine)
    {
        for (var day = 0; day < 9; day++)
            mine.Get<MineShaft>().OnDawn();
        return mine;
    }

    /// <summary>
    /// Grants one more level and then looks the slot up again for the caller. Every call changes
    /// the match, so a measure that calls it twice would read a higher level.
    /// </summary>
    private static BuildSlot Upgraded(Building kind, TestMatch match, int branch = 0)
    {
        match.Grant(match.Slot(kind), branch);
        return match.Slot(kind);
    }
}
