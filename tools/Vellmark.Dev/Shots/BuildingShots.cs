/*
 * Makes two sorts of picture: sheets of models taken from the ladders in Building.ByName, and
 * scenes played in a test match. Most of the match scenes go through BuildUp, which raises the
 * buildings, places the hero and lets the match run; those set at night switch to it only
 * afterwards. The stage stops at the moment to be shown.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Every building at every level and branch, and buildings in play.</summary>
public static class BuildingShots
{
    /// <summary>Each level by its first branch; a kind's own sheet has the others.</summary>
    public static readonly Shot All = ModelSheet.Of(
        "buildings-all",
        () =>
            Building
                .ByName.Values.SelectMany(kind => kind.Ladder.Select(step => step.Branches[0].ModelFor(kind.Size.X)))
                .OfType<Model>()
    );

    /// <summary>
    /// The kind's name becomes a file-like one: a kind called "Stone Wall" would give
    /// building-stone-wall.
    /// </summary>
    public static IEnumerable<Shot> OfEachKind =>
        Building.ByName.Values.Select(kind =>
            ModelSheet.Of($"building-{kind.Name.Replace(' ', '-').ToLowerInvariant()}", () => ModelsOf(kind))
        );

    public static readonly Shot Plots = InBarleymead("buildings-plots", match => match.Run(1));

    public static readonly Shot Paying = InBarleymead(
        "buildings-paying",
        match =>
        {
            var tower = match.Slot(Towers.Tower);
            match.Grant(tower, 0);
            match.StandAt(tower);
            match.Run(2);
            // Interact is still held when the stage ends, 0.45 seconds in, so the payment is
            // caught under way.
            match.Set("Interact", down: true);
            match.Run(0.45f);
        }
    );

    public static readonly Shot Day = InBarleymead("buildings-day", match => BuildUp(match, level: 3, new(-8, -6)));

    /// <summary>Every building one level up, each framed on the ground as one that can grow.</summary>
    public static readonly Shot Growing = InBarleymead(
        "buildings-growing",
        match => BuildUp(match, level: 1, new(-8, -6))
    );

    public static readonly Shot Gate = InBarleymead("buildings-gate", match => BuildUp(match, level: 2, new(7, 33)));

    public static readonly Shot Night = InBarleymead(
        "buildings-night",
        match =>
        {
            BuildUp(match, level: 2, new(-10, -4));
            DayNightCycle.instance.SwitchToNight();
            match.Run(4);
            // The largest float outdoes the health of the house, so it falls, while the tower
            // takes only 60; the two seconds after let both show.
            match.Slot(Houses.House).HpParent!.TakeDamage(float.MaxValue);
            match.Slot(Towers.Tower).HpParent!.TakeDamage(60);
            match.Run(2);
        }
    );

    public static readonly Shot Siege = InBarleymead(
        "buildings-siege",
        match =>
        {
            BuildUp(match, level: 3, new(-19, -3));
            DayNightCycle.instance.SwitchToNight();
            match.Run(4);
            // Sixteen raiders stand in a block of four by four, one unit apart, from (-21, -3) to
            // (-18, 0). Number 6 has 6 % 4 = 2 and 6 / 4 = 1, so it goes to (-19, -2).
            for (var i = 0; i < 16; i++)
                match.Place(Enemies.Raider, -21 + i % 4, -3 + i / 4);
            match.Run(0.5f);
        }
    );

    public static readonly Shot Proving = Shot.In(
        "proving-ground",
        () => TestMatch.In(ProvingGround.Level),
        match =>
        {
            match.BuildUp(level: 1);
            match.PutHeroAt(0, 38);
            match.Run(2);
            Camera.Main!.orthographicSize = 60;
        }
    );

    /// <summary>
    /// Branches without a model are dropped by OfType, and a model that several branches share
    /// appears once.
    /// </summary>
    private static IEnumerable<Model> ModelsOf(Building kind) =>
        kind
            .Ladder.SelectMany(step => step.Branches)
            .Select(branch => branch.ModelFor(kind.Size.X))
            .OfType<Model>()
            .Distinct();

    private static Shot InBarleymead(string name, Action<TestMatch> stage) =>
        Shot.In(name, () => TestMatch.In("Barleymead"), stage);

    /// <summary>
    /// The second number of the hero's place is Z on the ground, not height.
    /// </summary>
    private static void BuildUp(TestMatch match, int level, Vector2 hero)
    {
        match.BuildUp(level);
        match.PutHeroAt(hero.X, hero.Y);
        match.Run(3);
    }
}
