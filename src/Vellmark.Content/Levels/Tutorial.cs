/*
 * Turns a scene that already holds its building slots, night horn, treasury and save component
 * into the tutorial level. AddTo looks these up, changes the rules of the castle and the slots,
 * adds the practice targets, and last hands the lot to a TutorialManager. The helpers trim the
 * castle, protect the gold, and build the hidden ring and arrow that the manager is given. Call it
 * once the scene and the hero are complete, because what it looks up must exist by then.
 */
namespace Vellmark.Content.Levels;

/// <summary>Makes a finished level the tutorial: it adds the targets and the teacher, and closes every dead end.</summary>
internal static class Tutorial
{
    private static readonly Template Pointer = new("Lesson Pointer", BuildPointer);

    public static void AddTo(Scene scene, TutorialPlan plan, Land land, SceneObject hero)
    {
        // Inactive slots count too. A name without slots gives an empty list of houses or towers,
        // whereas Single throws unless the level has exactly one castle and one swordsmen's hut.
        var slots = scene.FindAll<BuildSlot>(includeInactive: true).ToLookup(slot => slot.buildingName);
        var castle = slots[Castles.Castle.Name].Single();
        List<BuildSlot> houses = [.. slots[Houses.House.Name]];
        List<BuildSlot> towers = [.. slots[Towers.Tower.Name]];
        SimplifyCastle(castle, hearth: scene.Find<Nighthorn>(includeInactive: true)!.Object.Parent!);
        if (plan.CastleHealth is { } health)
            castle.HpParent!.maxHp = health;
        KeepGoldForTheLessons(houses, towers);

        var butts = scene.Add("Practice Targets");
        // The coins follow the price of the castle's first upgrade, so a new price carries over to
        // the targets by itself.
        foreach (var place in plan.Targets)
            PracticeTarget.AddTo(butts, land.OnGround(place), coinsAmongAll: castle.upgrades[0].cost);

        var teacher = scene.Add("Tutorial").SavedAs("Tutorial/Teacher");
        var stab = hero.FindInChildren<StabMA>(includeInactive: true)!;
        teacher.Add(
            new TutorialManager
            {
                arrowMarker = AddArrow(teacher),
                player = hero,
                playerHp = hero.Get<Hp>(),
                playerRvo = hero.Get<AvoidanceAgent>(),
                activeStabAttack = stab,
                stabReach = AddStabReach(hero, stab),
                command = hero.Get<CommandUnits>(),
                requiredMoveDist = plan.Ride,
                saving = scene.Find<LocalMatchSaveLoad>()!,
                practiceTargets = butts,
                treasureChest = scene.Find<TreasuryUI>(includeInactive: true)!.Object,
                caslteBuildInteractor = castle.Interactor,
                caslteBuilSlot = castle,
                houses = houses,
                towers = towers,
                barracks = slots[UnitHuts.SwordsmenHut.Name].Single(),
                royalTraining = castle.Object.FindInChildren<UpgradePlayerDmg>(includeInactive: true)!.Object,
                buildersGuild = castle.Object.FindInChildren<UpgradeBuildersGuild>(includeInactive: true)!.Object,
            }
        );
    }

    /// <summary>A newcomer is not shown locked branches, nor a horn that would call a night with no castle to hold.</summary>
    private static void SimplifyCastle(BuildSlot castle, SceneObject hearth)
    {
        // Index 1 is the second upgrade, so the castle must have at least two; branches that are
        // allowed in this mode stay.
        castle.upgrades[1].upgradeBranches.RemoveAll(branch => branch.choiceDetails.disabledInThisMode);
        // The horn's parent is hidden now and joins the objects that the first upgrade's first
        // branch activates, so it appears with the castle.
        castle.upgrades[0].upgradeBranches[0].objectsToActivate.Add(hearth.Hidden());
    }

    /// <summary>No night begins until its lesson is paid for, so that gold must neither go elsewhere nor fail to come.</summary>
    private static void KeepGoldForTheLessons(List<BuildSlot> houses, List<BuildSlot> towers)
    {
        foreach (var slot in houses.Concat(towers))
            slot.SetRequiredRootLevelDifference(0);
        foreach (var house in houses)
            house.Interactor.SetNeverDenyHarvest(true);
    }

    /// <summary>A dashed gold ring on the ground round the hero: whoever stands inside it can be stabbed.</summary>
    private static SceneObject AddStabReach(SceneObject hero, StabMA stab)
    {
        var ring = hero.AddChild("Stab Reach", Vector3.Up * 0.1f).Hidden();
        // The radius comes from the stab's first target priority, so the ring matches the attack
        // without a number of its own. It is copied once: a range changed later does not resize
        // the ring.
        ring.Add(
            new Disc
            {
                radius = stab.targetPriorities[0].range,
                thickness = 0.2f,
                dashes = 20,
                color = Theme.Gold.WithAlpha(0.75f),
            }
        );
        ring.Add(new SimpleRotate { angle = new(0, 8, 0) });
        return ring;
    }

    private static ScreenMarker AddArrow(SceneObject teacher) =>
        teacher
            .AddChild("Arrow")
            .Hidden()
            .Add(new ScreenMarker { template = Pointer, rotateTowardsTargetWhenOffscreen = true });

    /// <summary>
    /// The widget is 104 across, 20 more than the face. The icon is caught as arrow because the
    /// pulse and the marker helper both need that one image, not the whole face.
    /// </summary>
    private static void BuildPointer(SceneObject root)
    {
        var face = Ui.Box(
            84f,
            84f,
            Ui.Disc(84f, Theme.PanelFill).Outlined(Theme.Gold, 4f).Shadowed(10f),
            Ui.Icon(Icons.Pointer, 54f).Tint(Theme.Gold).As(out UIImage arrow)
        );
        arrow.Object.Add(new ScalePulse { scaleIncrease = 0.15f, pulseSpeed = 1.2f });
        new Widget(root)
            .Size(104f)
            .Holding(face.PopsIn().With(new KeepsClear()))
            .With(new EnemyScreenMarkerUIHelper { enemyIcon = arrow });
    }
}
