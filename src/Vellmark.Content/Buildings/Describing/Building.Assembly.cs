/*
 * Turns a building's description into scene objects. AddTo has Raise make the common skeleton,
 * then hangs the plot, interactor, ruin, block, lamps and extras on it, and ends with the ladder.
 * The BuildingParts from Raise is what all these steps share. AddLadder makes an upgrade for each
 * rung and a branch for each choice, and AddMovingParts mounts the named parts of each branch's
 * model.
 */
namespace Vellmark.Content.Buildings;

// From the description to the objects.
public sealed partial class Building
{
    /// <summary>Of the box that blows and distances are measured to.</summary>
    private const float TargetHeight = 3;

    /// <summary>Adds a slot of this kind, which shows from the start until it is given an activator.</summary>
    /// <param name="length">Along x, in place of the kind's own width.</param>
    /// <param name="isPart">A sub-part has no plot, and takes no gold.</param>
    public BuildingParts AddTo(SceneObject container, float? length = null, bool isPart = false)
    {
        // Works on a copy, so the kind's own size stays as it was: a 4 by 4 kind given length 9
        // covers 9 by 4 here.
        var ground = size with { X = length ?? size.X };
        // The skeleton is raised with the look of the first rung's first branch, so the kind needs
        // at least one Step, and that branch needs a model.
        var model =
            ladder[0].Branches[0].ModelFor(ground.X)
            ?? throw new InvalidOperationException($"The first branch of {Name} needs a model.");
        var parts = Raise(container.AddChild(Name), ground, model);
        parts.Slot.activatorUpgradesThis = isPart;
        parts.Slot.bluepringParent = isPart ? null : Plot.AddTo(parts, model);
        parts.Slot.interactor = Counter.AddTo(parts, isPart);
        parts.Hp.knockedOutVisuals = Ruin.AddTo(parts);
        Fanfare.AddTo(parts);
        block(parts);
        if (lampRange > 0)
            Lamps.AddTo(parts, lampRange);
        foreach (var extra in extras)
            extra(parts);
        AddLadder(parts);
        return parts;
    }

    /// <summary>All is authored as built, so that a load reaches it; the slot hides it as it starts.</summary>
    private BuildingParts Raise(SceneObject root, Vector2 ground, Model model)
    {
        var built = root.AddChild("Building").OnLayer(Layers.Building);
        var alive = built.AddChild("Alive");
        var mesh = alive.AddChild("Look").Add(new MeshRenderer { mesh = model.Trunk, material = Materials.Building });
        // A trigger, so it stops nobody; the solid box comes from Block. Its centre at half its
        // height makes it stand on the ground, from 0 to 3.
        var target = built.Add(
            new BoxCollider
            {
                Size = ground.AtHeight(TargetHeight),
                Center = Vector3.Up * TargetHeight / 2,
                IsTrigger = true,
            }
        );
        // The tags are copied, so a change to one slot's tags does not reach the kind or its other
        // slots.
        var tagged = built.Add(new TaggedObject { tags = [.. tags], colliderForBigOjectsToMeasureDistance = target });
        var hp = built.Add(
            new Hp
            {
                maxHp = health,
                getsKnockedOutInsteadOfDying = true,
                hitFeedbackHeight = 2,
                aliveVisuals = alive,
            }
        );
        built.Add(
            new OnDamageFeedbackHandler
            {
                target = hp,
                flasher = built.Add(Flashes.ForBuilding(mesh)),
                flashDuration = 0.08f,
            }
        );
        // The bar grows with the frontage within limits: a width of 4 gives 56, a width of 2 is
        // held up at 50, and 10 is held down at 110.
        Overhead.HealthBar(hp, Roofline.Above(model) - 0.6f, width: Maths.Clamp(ground.X * 14, 50, 110));

        var weapons = alive.AddChild("Weapons");
        weapons.Add<PerkDamageModifyerPlayerunitAuto>();
        // The allowed lead over the castle is stored negated: LeadsCastleBy(1) gives -1. Without
        // that call it is -100, a lead no ordinary ladder could reach.
        return new()
        {
            Root = root,
            Built = built,
            Alive = alive,
            Mesh = mesh,
            Weapons = weapons,
            Effects = built.AddChild("Effects"),
            Roof = root.AddChild("Roof", Vector3.Up * Roofline.Above(model)),
            Size = ground,
            Tagged = tagged,
            Hp = hp,
            Slot = root.Add(
                new BuildSlot
                {
                    buildingName = Name,
                    startDeactivated = false,
                    requiredRootLevelDifference = -(leadOverCastle ?? 100),
                    buildingParent = built,
                    hpParent = hp,
                    mainMesh = mesh,
                    buildingMeshTracker = built.Add(new BuildingMeshesTracker { meshFusers = [mesh] }),
                }
            ),
        };
    }

    private void AddLadder(BuildingParts parts)
    {
        // Gathers the moving parts of all models so far, for later steps to switch off.
        List<SceneObject> outgrown = [];
        foreach (var (cost, branches) in ladder)
        {
            var step = new BuildSlot.Upgrade { cost = cost };
            // Added before its branches are finished, because Branch.EffectsOf names its object by
            // the number of upgrades: the first rung must already count to become "Step 1".
            parts.Slot.upgrades.Add(step);
            // A snapshot from before this step, so that rival branches do not disable each other's
            // parts. If step 1 adds A and step 2 offers B or C, both disable only A, and step 3
            // disables A, B and C.
            SceneObject[] earlier = [.. outgrown];
            foreach (var description in branches)
            {
                var model = description.ModelFor(parts.Size.X);
                var branch = description.NewBranch(model);
                step.upgradeBranches.Add(branch);
                // A branch without a model keeps the current look, so it must leave the earlier
                // parts switched on too.
                if (model is not null)
                {
                    outgrown.Add(AddMovingParts(parts, model));
                    branch.objectsToActivate.Add(outgrown[^1]);
                    branch.objectsToDisable.AddRange(earlier);
                }
                description.Finish(parts, branch);
            }
        }
    }

    /// <summary>A branch only swaps the main mesh, so its model's named parts are an object that it switches on.</summary>
    private SceneObject AddMovingParts(BuildingParts parts, Model model)
    {
        var placed = model.AddPartsTo(parts.Mesh.Object);
        // The Roofline sits on the hidden root, so it comes on together with the model whose
        // height it holds.
        placed.Root.Hidden().Add(new Roofline { roof = parts.Roof, height = Roofline.Above(model) });
        // Raise made the flasher and the tracker with the main mesh alone; the renderers of the
        // named parts have to join both, or they would be left out of the damage flash.
        parts.The<MaterialFlasherFX>().targetRenderers.AddRange(placed.Renderers);
        var tracker = (BuildingMeshesTracker)parts.Slot.buildingMeshTracker;
        tracker.meshFusers = [.. tracker.meshFusers, .. placed.Renderers];
        // Parts named "Flag" flutter without any call to Moves, as the list starts with that
        // entry. The parts are listed before any is moved, so a move may change the hierarchy
        // without upsetting the loop.
        foreach (var (name, move) in motions)
        foreach (var part in placed.All(name).ToList())
            move(parts, part);
        return placed.Root;
    }
}
