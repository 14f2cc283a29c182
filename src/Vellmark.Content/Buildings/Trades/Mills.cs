/*
 * Declares a mill with three steps, the fields that it reveals beside it, and the weapons that its
 * specialities use. The first step offers four branches built by Speciality, each of which
 * attaches its own improvement component with meshes for levels two and three. The later two steps
 * have a single branch each and name the plough's meshes, whichever speciality was chosen. Every
 * field gets a hidden scarecrow when it is built, and ShareScarecrows later ties those scarecrows
 * to the mill's scarecrow branch, so that one choice on the mill wakes them on its fields.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The mill, whose build chooses its speciality, and the fields that it opens round about.</summary>
public static class Mills
{
    /// <summary>
    /// Serves both as the branch's name and as the key by which ShareScarecrows finds that branch,
    /// so the two cannot drift apart.
    /// </summary>
    private const string Scarecrows = "Scarecrows";
    private const float BlastRadius = 7;
    /// <summary>
    /// Sideways distance from the mill's centre to a field's. With widths of 4.8 and 4.2 it leaves
    /// 5.6 - 2.4 - 2.1 = 1.1 between their edges.
    /// </summary>
    private const float FieldGap = 5.6f;

    private static readonly Weapon Crows = Weapons.Bow(
        Damage.ToEnemies(3),
        Missiles.Of("Crow", new("Crow", Materials.Ally, MillModels.Crow), Materials.Ally, Color.Hex(0x35365E, 0.4f)),
        speed: 18,
        arc: 0.2f
    );

    /// <summary>
    /// One radius feeds the splash area, the fireball and the dust, so what is seen matches what is
    /// hit. The three weapons made by Blast share this template and differ only in damage.
    /// </summary>
    private static readonly Template DustBlast = Blasts.OfThePlayer(
        "Flour Blast",
        BlastRadius,
        Blasts.Ember,
        () => Blasts.Fireball(BlastRadius, Blasts.Ember),
        () => Blasts.Dust(BlastRadius)
    );

    /// <summary>
    /// The scarecrow is made with the field but hidden, and the Scarecrow component keeps hold of
    /// it so that ShareScarecrows can reach it from the mill.
    /// </summary>
    public static readonly Building Field = Building
        .Named("Field")
        .Tags(ETag.InfrastructureEconomy)
        .Health(15)
        .Covers(4.2f, 4.2f)
        .Open()
        .With(field => field.Root.Add(new Scarecrow { scareCrow = PostScarecrow(field) }))
        .Step(cost: 1, Branch.To(MillModels.Field).Pays(1));

    /// <summary>
    /// Two fields come with the mill and two more at level 2. The site callback relies on the first
    /// step being the one that holds the specialities, so a step put before it would break that
    /// lookup.
    /// </summary>
    public static readonly Building Mill = Building
        .Named("Mill")
        .Tags(ETag.InfrastructureEconomy)
        .Health(60)
        .Covers(4.8f, 4.4f)
        .Lit(7)
        .LeadsCastleBy(1)
        .Reveals(Field, new(-FieldGap, 4.8f))
        .Reveals(Field, new(FieldGap, 4.8f))
        .Reveals(Field, new(-FieldGap, 0), atLevel: 2)
        .Reveals(Field, new(FieldGap, 0), atLevel: 2)
        .Moves("Sails", (_, sails) => sails.Add(new MillRotor { rotationSpeed = 45, acceleration = 20 }))
        .With(mill =>
            mill.Root.Add(new PerkIncomeModifyer { requiredPerk = Perks.Millwrights, upgradeIncomeChange = [1] })
        )
        .OnSite(ShareScarecrows)
        .Step(
            cost: 4,
            Speciality(
                "Iron Plough",
                MillModels.Plough,
                MillModels.Ploughshare,
                (mill, second, third) =>
                    new Mill_ImprovedPlow
                    {
                        buildSlot = mill.Slot,
                        lvl2Mesh = second,
                        lvl3Mesh = third,
                    }
            ),
            Speciality(
                    Scarecrows,
                    MillModels.Rookery,
                    MillModels.Scarecrow,
                    (mill, second, third) =>
                        new Mill_Improvement_Scarecrows
                        {
                            buildSlot = mill.Slot,
                            lvl2Mesh = second,
                            lvl3Mesh = third,
                        }
                )
                .Activates(LooseCrows),
            Speciality(
                "Flour Dust",
                MillModels.Powder,
                MillModels.Kegs,
                (mill, second, third) =>
                    new Mill_ImprovementExplosiveTrap
                    {
                        buildSlot = mill.Slot,
                        lvl2Mesh = second,
                        lvl3Mesh = third,
                        hpOfBuilding = mill.Hp,
                        weaponLvl1 = Blast(30),
                        weaponLvl2 = Blast(55),
                        weaponLvl3 = Blast(90),
                    }
            ),
            Speciality(
                "Wind Spirits",
                MillModels.Wind,
                MillModels.Whirl,
                (mill, second, third) =>
                    new Mill_ImprovementWindSpirits
                    {
                        buildSlot = mill.Slot,
                        lvl2Mesh = second,
                        lvl3Mesh = third,
                        range = 24,
                        fxBlockArrow = Bursts.Gust,
                        mustHaveTags = [ETag.BlockableEnemyProjectile],
                        giveSelfAndFieldsmillThisTag = ETag.ArmoredAgainstRanged,
                    }
            )
        )
        .Step(cost: 5, Branch.To(MillModels.Plough[1]).Pays(1).Health(40))
        .Step(cost: 6, Branch.To(MillModels.Plough[2]).Pays(2).Health(60));

    /// <param name="improve">Is given the meshes of the second and third level.</param>
    private static Branch Speciality(
        string name,
        Model[] levels,
        Model emblem,
        Func<BuildingParts, Mesh, Mesh, MillImprovement> improve
    ) =>
        Branch
            .Named(name)
            .Looks(levels[0])
            .Icon(emblem.Icon)
            .Pays(1)
            .Effect(mill => improve(mill, levels[1].Trunk, levels[2].Trunk));

    /// <summary>
    /// Enemies tagged as resistant take 0.4 of the damage: 30 becomes 12, and 90 becomes 36.
    /// </summary>
    private static Weapon Blast(float damage) =>
        new()
        {
            splashDamage = Damage.ToEnemies(damage).Times(0.4f, ETag.FireAndExplosionResistant),
            fxSpawnOnAttacker = DustBlast,
        };

    /// <summary>
    /// Arms either a mill or a field with the same crows and returns the object that carries the
    /// attack, so that the caller can activate it with a branch or hide it.
    /// </summary>
    private static SceneObject LooseCrows(BuildingParts parts) =>
        parts
            .Arm(new AutoAttack { weapon = Crows, spawnAttackHeight = 3 }, range: 13, cooldown: 1, Prey.Enemies)
            .Object;

    private static SceneObject PostScarecrow(BuildingParts field)
    {
        // The scarecrow model is added beneath the object that carries the attack, so hiding or
        // showing that one object governs both the look and the crows.
        var post = LooseCrows(field).Hidden();
        MillModels.Scarecrow.AddTo(post);
        return post;
    }

    /// <summary>
    /// Appends each field's hidden scarecrow to what the branch activates, beside the mill's own
    /// crows. It needs the fields to be built already, with their Scarecrow components on. Single
    /// throws unless exactly one branch of the first step bears the name.
    /// </summary>
    private static void ShareScarecrows(Building.Site mill) =>
        mill
            .Parts.Slot.upgrades[0]
            .upgradeBranches.Single(branch => branch.choiceDetails.name == Scarecrows)
            .objectsToActivate.AddRange(mill.Annexes.Select(field => field.The<Scarecrow>().scareCrow));
}
