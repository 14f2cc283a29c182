namespace Vellmark.Content.Buildings;

/// <summary>The pieces of a slot under construction, for its extras and branches to bind to.</summary>
public sealed class BuildingParts
{
    private const float SolidHeight = 4;

    /// <summary>How far the middle of a walker stays from a wall.</summary>
    private const float Berth = 0.6f;

    /// <summary>The slot's own object: active from when the plot is revealed, built or not.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>Active once it is built, standing or fallen.</summary>
    public required SceneObject Built { get; init; }

    /// <summary>Active while it stands.</summary>
    public required SceneObject Alive { get; init; }

    /// <summary>Shows the main mesh, and springs up with it.</summary>
    public required MeshRenderer Mesh { get; init; }

    /// <summary>Under <see cref="Alive"/>. The attacks on its direct children get range rings.</summary>
    public required SceneObject Weapons { get; init; }

    /// <summary>Holds the rules that branches switch on.</summary>
    public required SceneObject Effects { get; init; }

    /// <summary>Just above the roof, whatever the level.</summary>
    public required SceneObject Roof { get; init; }

    /// <summary>The ground it covers, along x and z.</summary>
    public required Vector2 Size { get; init; }
    public required BuildSlot Slot { get; init; }
    public required TaggedObject Tagged { get; init; }
    public required Hp Hp { get; init; }

    public Healthbar HealthBar => Built.FindInChildren<Healthbar>(includeInactive: true)!;
    public BuildingInteractor Interactor => Slot.interactor;
    public BuildingRangeIndicator Rings => Interactor.Get<BuildingRangeIndicator>();

    /// <summary>Made when first asked for.</summary>
    public ProductionBar Bar => field != null ? field : field = Cues.ProductionBar(Roof);

    /// <summary>The first component of a type anywhere in the slot.</summary>
    public T The<T>()
        where T : Component =>
        Root.FindInChildren<T>(includeInactive: true) is var found && found != null
            ? found
            : throw new InvalidOperationException($"{Root.Name} has no {typeof(T).Name}.");

    /// <summary>Mounts an automatic attack on a child of <see cref="Weapons"/>.</summary>
    /// <param name="prey">Most wanted first.</param>
    public T Arm<T>(T attack, float range, float cooldown, params Prey[] prey)
        where T : AutoAttack
    {
        attack.targetPriorities = [.. prey.Select(kind => kind.Within(range))];
        (attack.cooldownDuration, attack.cooldownRandomization) = (cooldown, 0.1f);
        return Weapons.AddChild("Attack").Add(attack);
    }

    /// <summary>While it stands, a stretch of it round a point of its x axis stops the hero and all who walk.</summary>
    public void Block(float width, float x = 0)
    {
        var solid = Alive.AddChild("Solid", new(x, 0, 0)).OnLayer(Layers.Building);
        solid.Add(new BoxCollider { Size = new(width, SolidHeight, Size.Y), Center = Vector3.Up * SolidHeight / 2 });
        solid.Add(new SuspendPlayerCollisionUntilNoOverlap { scanLayer = LayerMask.Of(Layers.Building) });
        Cut(Graphs.CutByWalls, width, x);
    }

    /// <summary>While it stands, a stretch of it is closed on some graphs only.</summary>
    public void Cut(GraphMask graphs, float width, float x = 0) =>
        Alive
            .AddChild("Cut", new(x, 0, 0))
            .Add(new NavCut { graphs = graphs, size = new Vector2(width, Size.Y) + new Vector2(2 * Berth) });
}
