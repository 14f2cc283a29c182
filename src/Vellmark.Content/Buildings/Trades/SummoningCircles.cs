/*
 * Declares an indestructible building whose three steps each offer two kinds of monster, a plain
 * one and a horned one. Call builds each branch: it takes the name and icon from the monster's
 * template, and its effect attaches a SummoningCircle with one spawn to add. The spawn enters
 * along the line that OpenMouth lays under the building, so OpenMouth must have run before an
 * effect does.
 */
namespace Vellmark.Content.Buildings;

/// <summary>A wager: each step calls monsters out of the circle on the coming night, for the gold they carry.</summary>
public static class SummoningCircles
{
    /// <summary>
    /// Links OpenMouth, which creates the object, to the effect in Call, which finds it by this
    /// name.
    /// </summary>
    private const string Mouth = "Mouth";

    public static readonly Building Circle = Building
        .Named("Summoning Circle")
        .Covers(7, 7)
        .Open()
        .Indestructible()
        .With(OpenMouth)
        .Step(
            cost: 1,
            Call(1, horned: false, Enemies.Skitter, count: 12, gold: 4),
            Call(1, horned: true, Enemies.Gloomhound, count: 6, gold: 6)
        )
        .Step(
            cost: 2,
            Call(2, horned: false, Enemies.Ooze, count: 4, gold: 8),
            Call(2, horned: true, Enemies.Thornback, count: 6, gold: 11)
        )
        .Step(
            cost: 3,
            Call(3, horned: false, Enemies.Wyvern, count: 4, gold: 13),
            Call(3, horned: true, Enemies.Troll, count: 4, gold: 18)
        );

    /// <summary>The line along which the monsters enter.</summary>
    private static void OpenMouth(BuildingParts circle)
    {
        var mouth = circle.Built.AddChild(Mouth);
        mouth.AddChild("Point", Vector3.Right * -1.5f);
        mouth.AddChild("Point", Vector3.Right * 1.5f);
        circle.Alive.AddChild("Fumes").Add(Bursts.Motes(Color.Hex(0xC99BFF), count: 0, radius: 2.2f).Steady(rate: 8));
    }

    /// <summary>
    /// The interval is 6 divided by the count, so a larger group comes faster rather than for
    /// longer: 12 monsters come 0.5 apart, 4 come 1.5 apart. The count must not be zero. The
    /// monster's template needs a ScreenMarkerIcon among its children, from which the branch takes
    /// its icon.
    /// </summary>
    private static Branch Call(int level, bool horned, Template monster, int count, int gold) =>
        Branch
            .Named(monster.Name)
            .Looks(SacredModels.Circle(level, horned))
            .With((_, branch) => branch.choiceDetails.icon = monster.Sample.FindInChildren<ScreenMarkerIcon>()!.sprite)
            .Effect(circle => new SummoningCircle
            {
                spawnsToAdd =
                [
                    new(monster, circle.Built.FindChild(Mouth)!, count, interval: 6f / count, gold, delay: 4),
                ],
                unitCount = count,
                goldStat = gold,
            });
}
