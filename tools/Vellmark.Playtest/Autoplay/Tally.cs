using System.Globalization;

namespace Vellmark.Playtest;

/// <summary>
/// What a match came to, for a table over many of them: how low the castle sank, what share of the buildings standing
/// at dusk a night brought down, how often the hero fell, in all and at most in one night, and which kinds of building
/// were bought. It learns all but
/// the purchases by looking, so whoever plays need only look often, by day and by night.
/// </summary>
public sealed class Tally
{
    private readonly Dictionary<string, int> bought = [];
    private readonly HashSet<Hp> fallen = [];
    private List<TaggedObject>? standing;
    private bool heroWasDown;
    private int buildingsLost;
    private int buildingsAtDusk;

    /// <summary>The lowest share of its health that the castle had, 0 to 1.</summary>
    public float CastleLow { get; private set; } = 1;

    /// <summary>
    /// Over all nights, the one under way too: the buildings lost, as a share of those that stood when each night fell.
    /// </summary>
    public float LostPerNight =>
        (buildingsLost + fallen.Count) / (float)Math.Max(1, buildingsAtDusk + (standing?.Count ?? 0));

    public int HeroFalls { get; private set; }

    /// <summary>The hero's falls in the night under way, or in none by day.</summary>
    public int FallsTonight { get; private set; }

    public int MostFallsInANight { get; private set; }

    /// <summary>How many times each kind was built or raised a level, by its name, a sub-part as often as its slot.</summary>
    public IReadOnlyDictionary<string, int> Purchases => bought;

    public void Look()
    {
        var castle = CastleCenter.instance;
        var slot = castle != null ? castle.Object.FindInParents<BuildSlot>() : null;
        if (slot != null && slot.HpParent != null)
            CastleLow = MathF.Min(CastleLow, Maths.Clamp(slot.HpParent.HpPercentage, 0, 1));

        var hero = PlayerMovement.instance;
        var down = hero != null && hero.Dead;
        var fell = down && !heroWasDown ? 1 : 0;
        HeroFalls += fell;
        FallsTonight += fell;
        MostFallsInANight = Math.Max(MostFallsInANight, FallsTonight);
        heroWasDown = down;

        var night = DayNightCycle.instance != null && DayNightCycle.instance.IsNight;
        if (!night)
            FallsTonight = 0;
        if (night && standing is null)
            standing = Scenes
                .FindAll<TaggedObject>()
                .FindAll(tagged => tagged.Has(ETag.Building) && tagged.Has(ETag.PlayerOwned));
        if (standing is not null)
            fallen.UnionWith(
                standing.Where(building => building != null && building.Hp.KnockedOut).Select(building => building.Hp)
            );
        if (!night)
            EndNight();
    }

    /// <summary>The walls of a gate are built and raised with it, and count as bought with it.</summary>
    public void Bought(BuildSlot slot)
    {
        Count(slot.buildingName);
        foreach (var part in slot.IsActivatorOf)
            if (part != null && part.IsSubPartOf(slot))
                Count(part.buildingName);
    }

    private void Count(string kind) => bought[kind] = bought.GetValueOrDefault(kind) + 1;

    private void EndNight()
    {
        if (standing is null)
            return;
        (buildingsLost, buildingsAtDusk) = (buildingsLost + fallen.Count, buildingsAtDusk + standing.Count);
        standing = null;
        fallen.Clear();
    }

    /// <summary>The figures for a result line: name and text, the purchases with no blank inside them.</summary>
    public (string Name, object Value)[] Figures()
    {
        var purchases = bought
            .OrderByDescending(kind => kind.Value)
            .ThenBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => $"{kind.Key.Replace(' ', '_')}:{kind.Value}");
        return
        [
            ("bought", string.Join(',', purchases)),
            ("castle_low", CastleLow.ToString("0.00", CultureInfo.InvariantCulture)),
            ("lost_per_night", LostPerNight.ToString("0.00", CultureInfo.InvariantCulture)),
            ("hero_falls", HeroFalls),
            ("most_falls_a_night", MostFallsInANight),
        ];
    }
}
