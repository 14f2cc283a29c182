/*
 * Declares shots of working buildings, several of them staged on small levels written as inline
 * text. Of turns such a text into a TestMatch, and the shot's lambda then builds, grants, places
 * units or lets time pass before the picture. MillHill uses the Barleymead map instead, and
 * MillLevels hands a list of models to ModelSheet.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Mills, mines, harbours, forges and holy places at their work.</summary>
public static class TradeShots
{
    private const string Meadow = "land: { seed: 1, ground: [{ at: [0, 0], radius: 70 }] }";

    public static readonly Shot FourMills = Of(
        "trades-mills",
        $$"""
        {{Meadow}}
        slots:
          plough: { kind: Mill, at: [-6, 22], built: [0, 0, 0] }
          rooks: { kind: Mill, at: [14, 8], built: [1, 0] }
          powder: { kind: Mill, at: [-20, 4], built: [2, 0, 0] }
          wind: { kind: Mill, at: [6, -12], built: [3, 0] }
        """,
        match =>
        {
            match.BuildUp(level: 1);
            match.Run(3);
        }
    );

    public static readonly Shot MillLevels = ModelSheet.Of(
        "trades-mill-levels",
        () => [.. MillModels.Plough, .. MillModels.Rookery, .. MillModels.Powder, .. MillModels.Wind]
    );

    /// <summary>
    /// The river is 6 wide around x = 18, so it covers 15 to 21, and both bridges reach 3 past each
    /// bank. A Bridge slot repeats the from and to of its bridge under land; keep the two in step
    /// when moving one.
    /// </summary>
    public static readonly Shot Shore = Of(
        "trades-shore",
        """
        land:
          seed: 1
          ground: [{ outline: [[-12, -40], [-12, -10], [-12, 10], [-12, 40], [50, 40], [50, -40]], rough: 0 }]
          rivers: [{ width: 6, along: [[18, 45], [18, 0], [18, -45]] }]
          bridges: [{ from: [12, 8], to: [24, 8], built: false }, { from: [12, -10], to: [24, -10], built: false }]
        slots:
          harbour: { kind: Harbour, at: [-9, -3], turn: 90, built: [0, 0] }
          jetty: { kind: Harbour, at: [-9, 13], turn: 90, built: [0] }
          mine: { kind: Mine Shaft, at: [4, 16], built: [0] }
          market: { kind: Market, at: [2, -12] }
          bridge: { kind: Bridge, from: [12, 8], to: [24, 8], built: [0] }
          gap: { kind: Bridge, from: [12, -10], to: [24, -10] }
        """,
        match =>
        {
            match.SkipNight();
            match.SkipNight();
            match.Run(4);
        }
    );

    public static readonly Shot Rites = Of(
        "trades-rites",
        $$"""
        {{Meadow}}
        slots:
          temple: { kind: Temple, at: [-12, 12] }
          shrine: { kind: Shrine, at: [2, 18], built: [0] }
          woken: { kind: Shrine, at: [14, 12], built: [0] }
          circle: { kind: Summoning Circle, at: [18, -4] }
          smithy: { kind: Blacksmith, at: [-20, 2], built: [0] }
          forge: { kind: Royal Forge, at: [-12, -8], built: [1] }
          launcher: { kind: Launcher, at: [1, 4], turn: 135, built: [0] }
        """,
        match =>
        {
            match.Grant(match.Slot(Temples.Temple), 1);
            match.Grant(match.Slot(SummoningCircles.Circle), 1);
            // Index 1 needs two shrines in the scene, which the level's shrine and woken slots
            // provide; with fewer the indexing throws and the shot fails.
            Scenes.FindAll<Shrine>()[1].DebugActivate();
            match.PutHeroAt(-3, 0);
            DayNightCycle.instance.SwitchToNight();
            match.Run(5.3f);
        }
    );

    public static readonly Shot Log = Of(
        "trades-log",
        "slots: { it: { kind: Launcher, at: [-4, 0], turn: 110, built: [0, 0] } }",
        match =>
        {
            match.PutHeroAt(-5, -5);
            DayNightCycle.instance.SwitchToNight();
            match.Run(3);
            // Adding i % 3 cancels part of the slope, so z falls in steps of three: -5 for i = 0
            // to 2, -8 for 3 to 5, -11 for 6 and 7, while x climbs from 10 to 24.
            for (var i = 0; i < 8; i++)
                match.Place(Enemies.Shieldbearer, 10 + 2 * i, -5 - i + i % 3);
            match.Tap("Interact");
            match.Run(0.9f);
        }
    );

    public static readonly Shot MillHill = Shot.In(
        "trades-mill-hill",
        () => TestMatch.In("Barleymead"),
        match =>
        {
            match.BuildUp(level: 2);
            match.PutHeroAt(35, 21);
            match.Run(3);
        }
    );

    /// <summary>
    /// Yields one shot per kind, made anew at each enumeration. The name becomes a file name, so
    /// Royal Forge gives trades-choice-royal-forge, while the level text keeps the kind's name
    /// unchanged.
    /// </summary>
    public static IEnumerable<Shot> Choices =>
        from kind in (Building[])
            [Mills.Mill, Forges.Blacksmith, Forges.RoyalForge, Temples.Temple, SummoningCircles.Circle]
        select Of(
            $"trades-choice-{kind.Name.Replace(' ', '-').ToLowerInvariant()}",
            $"gold: 20\nslots: {{ it: {{ kind: {kind.Name}, at: [0, 10] }} }}",
            match =>
            {
                match.StandAt(match.Slots[0]);
                match.Hold("Interact", 2.5f);
                match.Run(1);
            }
        );

    /// <summary>
    /// OnField is called when the shot begins, not when the field is initialised, so a level it
    /// rejects fails that one shot inside TryTake and leaves the rest of the class usable.
    /// </summary>
    private static Shot Of(string name, string level, Action<TestMatch> stage) =>
        Shot.In(name, () => TestMatch.OnField(level), stage);
}
