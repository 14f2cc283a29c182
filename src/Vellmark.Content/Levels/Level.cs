/*
 * Turns a level's data file into a playable scene. The plan is read on first use and kept, and the
 * land is made from it in the same way; the scene template holds Build, which fills a scene from
 * both. Build works in an order that later steps lean on: rules and hero come before the mode that
 * alters them, and slots before the nights, whose bosses need a castle and whose ambushes listen
 * to slots. A mistake in the plan surfaces as an error while the scene is built.
 */
namespace Vellmark.Content.Levels;

/// <summary>A level: its plan, and the scene that is made from the plan.</summary>
public sealed class Level
{
    private readonly Func<DataNode> open;

    /// <summary>
    /// Must not read the file: the levels of All are constructed while All is still unset, and Read
    /// looks lenders up in All.
    /// </summary>
    public Level(string name, Func<DataNode> open)
    {
        (Name, this.open) = (name, open);
        Scene = new SceneTemplate(name, Build);
    }

    /// <summary>One for each file of data/levels.</summary>
    public static IReadOnlyList<Level> All { get; } =
    [.. DataFiles.NamesIn("levels").Select(name => new Level(name, () => DataFiles.Open($"levels/{name}")))];

    public string Name { get; }
    public SceneTemplate Scene { get; }
    /// <summary>
    /// Kept after the first successful read; a read that throws keeps nothing, so the next use
    /// tries again.
    /// </summary>
    public LevelPlan Plan => field ??= Read().As<LevelPlan>();
    public Land Land => field ??= new Land(Plan.Land);

    public static Level Named(string name) =>
        All.FirstOrDefault(level => level.Name == name)
        ?? throw new ArgumentException($"There is no level \"{name}\".");

    /// <summary>
    /// Borrowing goes one step deep. The lender's raw file is opened, not its finished plan, so if
    /// A borrows from B and B from C, A gets only what B's own file states. Keys not named here,
    /// such as mode or ambushes, are not lent.
    /// </summary>
    private DataNode Read()
    {
        var file = open();
        return file.Find("borrows")?.OneOf(All.ToDictionary(level => level.Name)) is { } lender
            ? file.FilledFrom(
                lender.open(),
                "land",
                "scheme",
                "hero",
                "horn",
                "slots",
                "lines",
                "gold",
                "bosses",
                "nights"
            )
            : file;
    }

    private void Build(Scene scene)
    {
        Land.AddTo(scene);
        var rules = AddRules(scene);
        // The save key starts with the level's name, which comes from its file name, so renaming
        // the file changes the key.
        var hero = scene.Add((Plan.HeroRolls ? Hero.Rolling : Hero.Template).Build()).SavedAs($"{Name}/Hero");
        hero.Position = Land.OnGround(Plan.Hero);
        Daylight.AddTo(scene, Plan.Scheme.OneOf(Schemes.ByName), hero);
        if (Plan.Lightning)
            scene.Add(Weather.Thunderstorm.Build());
        // Has to precede AddNights: a boss refuses a scene without a castle, and an ambush looks
        // its slot up in this dictionary.
        var slots = Settlement.AddTo(scene, Name, Plan, Land, rules);
        Plan.Mode.AddTo(rules, hero, Land);
        AddNights(scene, slots);
        LevelDisplays.AddTo(scene, hero);
        if (Plan.Tutorial is { } lessons)
            Tutorial.AddTo(scene, lessons, Land, hero);
        else
            scene.Add("Tips").Add<AfterTutorialTipManager>();
        // Picks by the length of the name, so a level keeps its track from one build to the next:
        // ten letters and four tracks give index 2.
        scene.Add(Soundscapes.OfLevel(Soundtrack.Nights[Name.Length % Soundtrack.Nights.Count]).Build());
    }

    private SceneObject AddRules(Scene scene)
    {
        var rules = scene.Add("Rules").SavedAs($"{Name}/Rules");
        rules.Add<TagManager>();
        rules.Add<LocalGamestate>();
        rules.Add<DayNightCycle>();
        rules.Add<PlayerManager>();
        rules.Add<ChoiceManager>();
        rules.Add<BlacksmithUpgrades>();
        rules.Add<RoyalForgeUpgrades>();
        rules.Add<ScoreManager>();
        // The badges' rectangles keep 10 units round their faces, and the faces keep the screen's usual margin.
        rules.Add(new ScreenMarkerManager { edgeMargin = Theme.ScreenMargin - 10f });
        // Its action has no key, and the controls menu does not offer it; a key bound to it in the controls file ends
        // the match.
        rules.Add<CancelOrOpenPauseMenu>();
        rules.Add<LocalMatchSaveLoad>();
        rules.Add(new LimitDeltaTime { maxDeltaTimeInMs = 50 });
        rules.Add(new TieBreaker { mustHaveBuildings = [ETag.PlayerOwned, ETag.Building, ETag.AUTO_Alive] });
        rules.Add(
            new GlobalHealing
            {
                playerUnitsMustHaveTags = [ETag.PlayerUnit],
                enemyUnitsMustHaveTags = [ETag.EnemyOwned],
                enemyUnitsMayNotHaveTags = [ETag.Boss],
            }
        );
        return rules;
    }

    /// <summary>
    /// Lines come first, since bosses, ambushes and nights look them up by key to make their
    /// spawns.
    /// </summary>
    private void AddNights(Scene scene, IReadOnlyDictionary<string, BuildSlot> slots)
    {
        var spawner = scene.Add("Spawner").SavedAs($"{Name}/Spawner");
        var lines = Plan.Lines.ToDictionary(line => line.Key, line => line.Value.AddTo(spawner, line.Key, Land));
        var bosses = Plan.Bosses.ToDictionary(boss => boss.Key, boss => boss.Value.AddTo(scene, boss.Key, Land, lines));
        var camps = Plan.Siege?.AddTo(scene, Land) ?? [];
        // Camps are looked up before bosses when the nights are made, so a shared name would hide
        // the boss. Without a siege there are no camps, and this cannot be reached.
        if (camps.Keys.FirstOrDefault(bosses.ContainsKey) is { } both)
            throw Plan.Siege!.Source["camps"].Error($"expected a camp name that is not a boss's, found '{both}'");
        foreach (var ambush in Plan.Ambushes)
            ambush.AddTo(spawner, slots, lines);
        spawner.Add(
            new EnemySpawnManager
            {
                screenMarkerPrefabEnemySpawns = SpawnMarkers.Marker,
                weaponOnSpawn = Plan.Mode.ArrivalWeapon() ?? new() { fxSpawnOnAttacker = Bursts.Arrival },
                weaponAttackHeight = 0,
            }
        );
        // A group's enemy name is tried as a camp, then as a boss, and last as an ordinary kind,
        // whose prefab ToSpawn finds when it is given no placed enemy.
        spawner.Add(
            new EnemySpawner
            {
                goldBalanceAtStart = Plan.Gold,
                waveGeneratorScript = Generators.ForRuns(Plan.Generator),
                endlessMode = Plan.Endless,
                endlessModeWaveGeneratorScript = Plan.Endless ? Generators.Endless(Plan.Gold) : null,
                difficultySprite = Icons.Surge,
                waves =
                [
                    .. Plan.Nights.Select(
                        (night, index) =>
                            new Wave([
                                .. night.Select(group =>
                                    group.ToSpawn(
                                        lines,
                                        camps.TryGetValue(group.Enemy.Text, out var camp)
                                            ? camp
                                            : BossOf(group, index, bosses)
                                    )
                                ),
                            ])
                    ),
                ],
            }
        );
    }

    /// <summary>A boss waits in the level and comes once: a group calls it alone, and never in the first nights.</summary>
    private static SceneObject? BossOf(GroupPlan group, int night, Dictionary<string, SceneObject> bosses)
    {
        // A mutator swells the groups of the first nights, and would make one boss two.
        const int FirstNightWithABoss = 3;

        // Null tells ToSpawn to look the name up among the ordinary enemies.
        if (!bosses.TryGetValue(group.Enemy.Text, out var boss))
            return null;
        if (group.Count != 1)
            throw group.Enemy.Error($"expected a count of 1 for a group that calls {group.Enemy.Text}");
        // The index counts from 0 and the message from 1: index 2, the third night, is refused
        // with "no earlier than night 4", and index 3 passes.
        if (night < FirstNightWithABoss)
            throw group.Enemy.Error($"expected {group.Enemy.Text} no earlier than night {FirstNightWithABoss + 1}");
        return boss;
    }
}
