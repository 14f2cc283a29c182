/*
 * Sets up the game's managers and a minimal level in a sandbox, for tests of the rules alone. Boot
 * registers the scene templates and puts the managers into the persistent scene; this happens on
 * construction and again on Restart. Open stores how the level is to be furnished and loads it
 * through Reopen, whereupon BuildLevel creates the rules, one spawn line and the hero, and calls
 * the stored furnishing last. A test therefore constructs the match, calls Open, and may then play
 * nights, reopen or restart.
 */
namespace Vellmark.Game.Tests;

/// <summary>A game of nothing but the managers, a few items and a hero who stands still: no content and no interface.</summary>
public sealed class BareMatch : Sandbox
{
    /// <summary>
    /// Boot registers its levels from the map rotation, so this name has to be among them.
    /// </summary>
    public const string Level = "Barleymead";
    public const string LevelSelect = "Level Select";

    /// <summary>
    /// The items are static, so Boot hands the same objects to the managers after a Restart as
    /// before it.
    /// </summary>
    public static readonly EquippableWeapon Sword = new() { displayName = "Sword", name = "weapon.sword" };
    public static readonly EquippableWeapon Spear = new() { displayName = "Spear" };
    public static readonly EquippablePerk[] Perks =
    [
        .. "ABCDE".Select(letter => new EquippablePerk { displayName = $"Perk {letter}" }),
    ];

    /// <summary>A melee enemy of 10 hit points that neither moves nor fights.</summary>
    public static readonly Template Dummy = Enemy("Dummy", ETag.Humanoid);

    /// <summary>
    /// The component has no template and stays disabled; BuildLevel hands it to EnemySpawnManager.
    /// </summary>
    private static readonly Template Marker = new(
        "Marker",
        root => root.Add(new ScreenMarker { template = null!, Enabled = false })
    );

    /// <summary>
    /// Null until Open is called. It outlives Reopen and Restart, so a reloaded level gets the same
    /// waves and extras.
    /// </summary>
    private Action<Scene>? furnish;

    public BareMatch()
        : base(null, typeof(TagManager).Assembly) => Boot();

    /// <summary>
    /// Looked up anew on each access, so after a reload these lead to the current manager and not
    /// to one kept from before.
    /// </summary>
    public PerkManager PerkManager => PerkManager.instance;
    public DayNightCycle Cycle => DayNightCycle.instance;
    public EnemySpawner Spawner => EnemySpawner.instance;
    public TagManager Tags => TagManager.instance;
    public LevelData Record => LevelProgressManager.instance.GetLevelDataForScene(Level)!;
    public LocalGamestate.State State => LocalGamestate.instance.CurrentState;
    public int Gold => PlayerInteraction.instance.Balance;

    /// <summary>
    /// The function runs for each instance, which thus gets components of its own. EnemyOwned is
    /// put before the given tags, so callers need not pass it.
    /// </summary>
    public static Template Enemy(string name, params ETag[] tags) =>
        new(
            name,
            root =>
            {
                root.Add(new TaggedObject { tags = [ETag.EnemyOwned, .. tags] });
                root.Add(new Hp { maxHp = 10 });
                root.Add(new ScreenMarkerIcon { sprite = null!, locaKey = name });
            }
        );

    /// <summary>Loads a level, and lets it start. The nights are given the level's one spawn line.</summary>
    public BareMatch Open(Func<SceneObject, IEnumerable<Wave>>? nights = null, Action<Scene>? more = null)
    {
        // Runs on each load, so the waves are made afresh and refer to the spawn line of the level
        // just built. Without nights there are three empty waves.
        furnish = scene =>
        {
            var spawner = scene.Find<EnemySpawner>()!;
            spawner.waves = [.. nights?.Invoke(spawner.SpawnLines[0].SpawnLine) ?? [new(), new(), new()]];
            more?.Invoke(scene);
        };
        return Reopen();
    }

    /// <summary>
    /// Loads the level again with the furnishing of the last Open. The step lets the new components
    /// start before the caller uses them.
    /// </summary>
    public BareMatch Reopen()
    {
        Scenes.LoadNow(Scenes.TemplateOf(Level));
        Step();
        return this;
    }

    public TaggedObject Place(Vector3 position, params ETag[] tags) =>
        Scenes.Active.Add("Thing", position).Add(new TaggedObject { tags = [.. tags] });

    /// <summary>Equips a new perk, for the caller to put where the rules look for it.</summary>
    public Equippable EquipNewPerk()
    {
        // Named by the number equipped so far, such as Perk 0, which cannot clash with the
        // lettered Perks.
        var perk = new EquippablePerk { displayName = $"Perk {PerkManager.currentlyEquipped.Count}" };
        PerkManager.SetEquipped(perk, true);
        return perk;
    }

    /// <summary>Calls the night, kills whatever comes, and runs until the morning has been saved.</summary>
    public void PlayNight()
    {
        Cycle.SwitchToNight();
        Assert.True(
            RunUntil(() =>
            {
                // Killing inside the condition repeats it at each check, so enemies that spawn
                // later in the night die too; a single call beforehand would miss them.
                Hp.KillAllEnemyUnits();
                return Cycle.AfterSunrise;
            })
        );
        Step(5);
    }

    public override void Restart()
    {
        // The base restarts the sandbox first, and Boot then registers the scenes and adds the
        // managers again. No level is opened here; the caller does that with Reopen.
        base.Restart();
        Boot();
    }

    private void Boot()
    {
        foreach (var map in VorerodIvodidRunManager.mapRotation)
            Scenes.Register(new SceneTemplate(map, BuildLevel));
        Scenes.Register(new SceneTemplate(LevelSelect, _ => { }));
        Scenes.Register(new SceneTemplate("_StartMenu", _ => { }));
        Scenes.Register(new SceneTemplate("_UI", _ => { }) { IsOverlay = true });

        var managers = new SceneObject("Managers");
        managers.Add(new PerkManager { allEquippables = [Sword, Spear, .. Perks] });
        // One entry for each map, under the scene's own name, by which Record looks up its data.
        managers.Add(
            new LevelProgressManager
            {
                levelInfos =
                [
                    .. VorerodIvodidRunManager.mapRotation.Select(map => new LevelInfo
                    {
                        sceneName = map,
                        displayName = map,
                    }),
                ],
            }
        );
        // Given the same objects as PerkManager, so an item found through one is the item the
        // other knows.
        managers.Add(new SaveLoadManager { allEquippablesID = [Sword, Spear, .. Perks] });
        managers.Add(
            new SceneTransitionManager
            {
                levelSelectScene = LevelSelect,
                placeholderCloudsTransition = managers.AddChild("Clouds").Add<UIImage>(),
                loadingText = managers.AddChild("Loading").Add<Label>(),
            }
        );
        managers.Add(
            new VellmarkAudioManager
            {
                audioContent = null!,
                mgMusic = null!,
                mgSFX = null!,
                mgEnvironment = null!,
            }
        );
        // Attached only when complete, so the managers enter the scene together. The sound is
        // muted before the first step, as the audio manager has been given no content.
        Scenes.Persistent.Add(managers);
        VellmarkAudioManager.Mute();
        Step();
    }

    private void BuildLevel(Scene scene)
    {
        var rules = scene.Add("Rules");
        rules.Add(new SaveLoadEntity { guid = "rules" });
        rules.Add<TagManager>();
        rules.Add<DayNightCycle>();
        rules.Add<LocalGamestate>();
        rules.Add<PlayerManager>();
        rules.Add<ScoreManager>();
        rules.Add<LocalMatchSaveLoad>();
        rules.Add(new EnemySpawnManager { screenMarkerPrefabEnemySpawns = Marker });
        rules.Add(
            new EnemySpawner
            {
                waveGeneratorScript = new CountingGenerator(),
                endlessModeWaveGeneratorScript = new CountingGenerator(),
            }
        );

        // Has to exist before the furnishing runs, because Open reads it as the first of the
        // spawner's lines. It is 10 long and lies 100 away along X.
        var line = rules.AddChild("Line").Add<EnemySpawnLine>().Object;
        line.AddChild("From", new Vector3(100, 0, 0));
        line.AddChild("To", new Vector3(100, 0, 10));

        var hero = rules.AddChild("Hero");
        hero.Add(new TaggedObject { tags = [ETag.Player] });
        // These fields may stay null because StillHero replaces the callbacks of PlayerMovement
        // without calling the base.
        hero.Add(
            new StillHero
            {
                meshParent = hero,
                meshAnimator = null!,
                heavyArmorPerk = null!,
                warHorsePerk = null!,
                canAlwaysSprint = null!,
            }
        );
        hero.Add(new PlayerInteraction { coinSpendFX = null!, coinSpendFXOrigin = hero });
        rules.Add(
            new PlayerUpgradeManager { hp = hero.Add(new Hp { maxHp = 100, getsKnockedOutInsteadOfDying = true }) }
        );
        // Comes last, since the furnishing searches the scene for the spawner and its line.
        furnish?.Invoke(scene);
    }

    /// <summary>
    /// Keeps only what others rely on, the static instance and the registration with PlayerManager.
    /// The empty overrides stop the base from moving the hero.
    /// </summary>
    private sealed class StillHero : PlayerMovement
    {
        protected override void OnCreate() => instance = this;

        protected override void OnStart() => PlayerManager.RegisterPlayer(this);

        protected override void OnUpdate() { }

        protected override void OnDisable() { }
    }

    /// <summary>Three nights whose gold gives the seed away.</summary>
    private sealed class CountingGenerator : EternalWaveGenerator
    {
        public override List<Wave> GenerateWaves(
            EnemySpawnLine[] spawnLines,
            LevelInfo? level,
            int stage,
            out int goldAtStart,
            int seed,
            int waveCountOverride = -1
        )
        {
            // The same seed gives the same three amounts, each from 0 to 999, so a test can
            // compare two games by their gold. The level and the wave count override are ignored,
            // and at least one spawn line is needed.
            var random = new Random(seed);
            goldAtStart = 20 + stage;
            return
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(_ => new Wave(new Spawn(Dummy, spawnLines[0].SpawnLine, 1, 0, random.Next(1000)))),
            ];
        }
    }
}
