namespace Vellmark.Playtest;

/// <summary>A game that goes straight into one level, with short ways to what a story of play needs.</summary>
public sealed class TestMatch : TestGame
{
    /// <summary>A flat, empty field with three small nights. The hero stands in the middle.</summary>
    private static readonly Dictionary<string, string> Field = new()
    {
        ["land"] = "{ seed: 1, ground: [{ at: [0, 0], radius: 45 }] }",
        ["scheme"] = "Spring",
        ["hero"] = "[0, 0]",
        ["gold"] = "0",
        ["lines"] = "{ east: { along: [[36, -4], [36, 4]] } }",
        ["nights"] = $"[{string.Join(", ", Enumerable.Repeat("[{ enemy: Raider, count: 1, line: east }]", 3))}]",
    };

    private TestMatch(Level level, int seed, Equippable[] loadout, Func<Outside, Outside>? adjust = null)
        : base(seed, adjust)
    {
        Level = level;
        if (loadout.Length == 0)
            loadout = [.. level.Plan.Listing.ToInfo(level.Name, requirement: null).fixedLoadout];
        Enter(loadout.OfType<EquippableWeapon>().Any() ? loadout : [WeaponItems.Sword, .. loadout]);
    }

    public Level Level { get; }
    public PlayerMovement Hero => PlayerMovement.instance;
    public int Gold => PlayerInteraction.instance.Balance;
    public LocalGamestate.State State => LocalGamestate.instance.CurrentState;

    /// <summary>No loadout means the level's fixed one, if it has any. One without a weapon gets the sword.</summary>
    public static TestMatch In(Level level, int seed = 0, params Equippable[] loadout) => new(level, seed, loadout);

    public static TestMatch In(string level, params Equippable[] loadout) => In(Level.Named(level), 0, loadout);

    /// <summary>In an outside of the caller's making, such as one with speakers.</summary>
    public static TestMatch In(Level level, Func<Outside, Outside> adjust) => new(level, 0, [], adjust);

    /// <param name="changes">Sections of a level file, in place of the empty field's own or besides them.</param>
    public static TestMatch OnField(string changes = "", params Equippable[] loadout)
    {
        var kept = Field.Where(section => !changes.Split('\n').Any(line => line.StartsWith($"{section.Key}:")));
        var file = string.Join('\n', [.. kept.Select(section => $"{section.Key}: {section.Value}"), changes]);
        return In(new Level("Test Field", () => DataFiles.Parse("Test Field", file)), 0, loadout);
    }

    /// <summary>Puts a fighter on the ground and lets it start.</summary>
    public Hp Place(Template fighter, float x, float z)
    {
        var placed = fighter.Instantiate(Level.Land.OnGround(new(x, z))).Get<Hp>();
        Step();
        return placed;
    }

    public void PutHeroAt(float x, float z)
    {
        Hero.TeleportTo(Level.Land.OnGround(new(x, z)));
        Step(2);
    }

    /// <summary>Moves the hero, and the camera with him, until a point of the ground shows at a point of the screen.</summary>
    public void Frame(Vector3 ground, Vector2 screen)
    {
        for (var round = 0; round < 3; round++)
        {
            var camera = Camera.Main!;
            var (near, far) = (camera.ScreenToWorld(new(screen, 0f)), camera.ScreenToWorld(new(screen, 10f)));
            var seen = Vector3.Lerp(near, far, (ground.Y - near.Y) / (far.Y - near.Y));
            var place = Hero.Position + (ground - seen).Flat;
            PutHeroAt(place.X, place.Z);
            Run(2);
        }
    }

    /// <summary>Quits, starts the program again, and continues from the last save.</summary>
    public override void Restart()
    {
        Equippable[] loadout = [.. PerkManager.instance.CurrentlyEquipped];
        base.Restart();
        Enter(loadout);
    }

    private void Enter(Equippable[] loadout)
    {
        Scenes.Register(Level.Scene);
        Launch.Managers();
        Step();
        PerkManager.EquipOnly(loadout);
        MatchSaveLoadHandler.TryLoadRun(Level.Name);
        SceneTransitionManager.instance.TransitionFromNullToLevel(Level.Name);
        AwaitScene();
    }
}
