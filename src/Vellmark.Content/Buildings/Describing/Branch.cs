namespace Vellmark.Content.Buildings;

/// <summary>Describes one way of taking a step of a <see cref="Building"/>'s ladder.</summary>
public sealed class Branch
{
    private readonly List<Action<BuildingParts, BuildSlot.UpgradeBranch>> changes = [];
    private Func<float, Model>? look;
    private Sprite? icon;
    private Func<Equippable>? unlock;

    private Branch(string name) => Name = name;

    public string Name { get; }

    /// <summary>The only branch of its step, which needs no name.</summary>
    public static Branch To(Model model) => Named("").Looks(model);

    /// <inheritdoc cref="To(Model)"/>
    public static Branch To(Func<float, Model> ofLength) => Named("").Looks(ofLength);

    /// <summary>One of a choice. Its texts are "Building/Kind Choice Name" and that with " Description".</summary>
    public static Branch Named(string name) => new(name);

    /// <summary>Without a model, the building keeps the one it has.</summary>
    public Branch Looks(Model model) => Looks(_ => model);

    /// <summary>For walls and bridges, which are as long as their level says.</summary>
    public Branch Looks(Func<float, Model> ofLength) => Noting(() => look = ofLength);

    /// <summary>In place of its model's portrait.</summary>
    public Branch Icon(Sprite sprite) => Noting(() => icon = sprite);

    /// <summary>The building-upgrade item without which it is locked.</summary>
    public Branch Needs(string item) => Noting(() => unlock = () => Items.Named(item));

    /// <summary>So much more gold each dawn.</summary>
    public Branch Pays(int gold) => With((_, branch) => branch.goldIncomeChange = gold);

    /// <summary>So many more hit points.</summary>
    public Branch Health(int points) => With((_, branch) => branch.hpChange = points);

    /// <summary>A rule that is enabled once, when the branch is taken or loaded, and outlasts the building's fall.</summary>
    public Branch Effect(Func<BuildingParts, Component> make) =>
        With((parts, branch) => EffectsOf(parts, branch).Add(make(parts)));

    /// <summary>Switches on an object, which is hidden until then. Under <c>Alive</c> it falls with the building.</summary>
    public Branch Activates(Func<BuildingParts, SceneObject> find) =>
        With((parts, branch) => branch.objectsToActivate.Add(find(parts).Hidden()));

    public Branch Disables(Func<BuildingParts, SceneObject> find) =>
        With((parts, branch) => branch.objectsToDisable.Add(find(parts)));

    public Branch With(Action<BuildingParts, BuildSlot.UpgradeBranch> change) => Noting(() => changes.Add(change));

    public Model? ModelFor(float length) => look?.Invoke(length);

    internal BuildSlot.UpgradeBranch NewBranch(Model? model) =>
        new()
        {
            replacementMesh = model?.Trunk,
            choiceDetails = new()
            {
                name = Name,
                icon = icon ?? model?.Icon,
                requiresUnlocked = (EquippableBuildingUpgrade?)unlock?.Invoke(),
            },
        };

    internal void Finish(BuildingParts parts, BuildSlot.UpgradeBranch branch)
    {
        foreach (var change in changes)
            change(parts, branch);
    }

    /// <summary>Step and branch name it between them, which is how saves and texts find its values.</summary>
    private SceneObject EffectsOf(BuildingParts parts, BuildSlot.UpgradeBranch branch)
    {
        var stepName = $"Step {parts.Slot.upgrades.Count}";
        var step =
            parts.Effects.FindChild(stepName) is var known && known != null ? known : parts.Effects.AddChild(stepName);
        var effects = branch.objectsToActivate.Find(activated => activated.Parent == step);
        if (effects == null)
            branch.objectsToActivate.Add(effects = step.AddChild(Name == "" ? "Effects" : Name).Hidden());
        return effects;
    }

    private Branch Noting(Action note)
    {
        note();
        return this;
    }
}
