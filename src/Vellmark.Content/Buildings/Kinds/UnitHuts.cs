/*
 * Declares three training buildings on the base that Hut makes, with its respawner. Squads turns
 * each kind of unit into a branch of the first step with a squad of its own, and the later steps
 * add ranks through CallsUp or strengthen the units through Drill. The squads all hang under the
 * building, so a later step need not know which kind was chosen: CallsUp takes the same children
 * from each of them.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The buildings that house units. The build chooses the kind of unit, and each further level adds to them.</summary>
public static class UnitHuts
{
    /// <summary>
    /// Squads musters by this width and CallsUp counts by it: rank 1 is children 4 to 7 and rank 2
    /// is children 8 to 11, the last of the 3 * 4 = 12. A hut mustered at another width would have
    /// the wrong units woken.
    /// </summary>
    private const int InARank = 4;

    public static readonly Building SwordsmenHut = Hut("Swordsmen Hut")
        .Step(
            cost: 4,
            Squads(
                BarracksModels.SwordsmenHut,
                ranks: 3,
                InARank,
                Recruits.Swordsman,
                Recruits.Pikeman,
                Recruits.Flailman,
                Recruits.Vaulter
            )
        )
        .Step(cost: 7, Branch.To(BarracksModels.Barracks).Health(50).With(CallsUp(rank: 1)))
        .Step(
            cost: 14,
            Branch
                .To(BarracksModels.Garrison)
                .Health(80)
                .With(CallsUp(rank: 2))
                .Effect(Drill(health: 1.3f, attack: 1.3f))
        );

    public static readonly Building ArcherHut = Hut("Archer Hut")
        .Step(
            cost: 4,
            Squads(
                BarracksModels.ArcherHut,
                ranks: 3,
                InARank,
                Recruits.Longbowman,
                Recruits.FireArcher,
                Recruits.FrostMage,
                Recruits.Herbalist,
                Recruits.KiteRider
            )
        )
        .Step(cost: 7, Branch.To(BarracksModels.ArcheryRange).Health(50).With(CallsUp(rank: 1)))
        .Step(
            cost: 14,
            Branch
                .To(BarracksModels.RangersLodge)
                .Health(80)
                .With(CallsUp(rank: 2))
                .Effect(Drill(health: 1.3f, attack: 1.3f))
        );

    /// <summary>
    /// A single hero leaves no further rank to call up, so the second step has the Drill alone.
    /// </summary>
    public static readonly Building HeroesHall = Hut("Heroes' Hall", secondsPerUnit: [30, 30, 22])
        .Step(
            cost: 7,
            Squads(
                BarracksModels.HeroesHall,
                ranks: 1,
                inARank: 1,
                Recruits.Warden,
                Recruits.Stormcaller,
                Recruits.Gryphon
            )
        )
        .Step(cost: 12, Branch.To(BarracksModels.HallOfFame).Health(80).Effect(Drill(health: 2.2f, attack: 2.2f)));

    /// <summary>
    /// The respawn times number one more than the ladder's steps: four by default for three steps,
    /// three for the two of the Heroes' Hall. Keep them in step when a ladder grows.
    /// </summary>
    private static Building Hut(string name, float[]? secondsPerUnit = null) =>
        Building
            .Named(name)
            .Tags(ETag.TrainingFacility)
            .Health(90)
            .Covers(6, 4.6f)
            .Lit()
            .LeadsCastleBy(1)
            .With(hut =>
                hut.Built.Add(
                    new UnitRespawnerForBuildings
                    {
                        timeToRespawnAUnitDependingOnLevel = [.. secondsPerUnit ?? [11, 11, 8, 6]],
                        hp = hut.Hp,
                        myBuildSlot = hut.Slot,
                        taggedObject = hut.Tagged,
                        productionBar = hut.Bar,
                        gladiatorSchoolPerk = Perks.DrillYard,
                        elliteWarriorsPerk = Perks.PickedMen,
                    }
                )
            );

    private static Branch[] Squads(Model hut, int ranks, int inARank, params Template[] kinds) =>
        [
            .. kinds.Select(kind =>
                Branch
                    .Named(kind.Name)
                    .Looks(hut)
                    .With(
                        (parts, branch) =>
                        {
                            // Musters a squad for each branch, chosen or not; choosing the branch
                            // activates its squad. That is why CallsUp also searches inactive
                            // children.
                            var squad = Muster.AddTo(parts, kind, ranks, inARank);
                            branch.objectsToActivate.Add(squad.Object);
                            branch.choiceDetails.icon = squad.unitSprite;
                        }
                    )
            ),
        ];

    /// <summary>Wakes a rank of every squad; only the chosen squad is there to show it.</summary>
    private static Action<BuildingParts, BuildSlot.UpgradeBranch> CallsUp(int rank) =>
        (hut, branch) =>
            branch.objectsToActivate.AddRange(
                hut.Built.FindAllInChildren<UnitProductionSelector>(includeInactive: true)
                    .SelectMany(squad => squad.Object.Children.Skip(rank * InARank).Take(InARank))
            );

    /// <summary>
    /// Copies the respawner's list when the lambda runs, so a unit that joins the list later gets
    /// no upgrade.
    /// </summary>
    private static Func<BuildingParts, Component> Drill(float health, float attack) =>
        hut => new UpgradeUnitsOnEnable
        {
            units = [.. hut.The<UnitRespawnerForBuildings>().units],
            healthMulti = health,
            attackMulti = attack,
        };
}
