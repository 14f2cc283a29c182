/*
 * Maps the names used in level data to shared Prop instances, which Prop.Read looks up through
 * ByName. Scatter places them by Spread, Foot and Floats, and Scenery picks how to draw them by
 * IsLarge. An entry without a Foot keeps 0 and is not solid, while a Spread of 0.7 or more makes
 * it large, so the bush is drawn on its own yet blocks nobody.
 */
using static Vellmark.Content.Models.CountrysideModels;
using static Vellmark.Content.Models.LandmarkModels;
using static Vellmark.Content.Models.NatureModels;

namespace Vellmark.Content.Lands;

/// <summary>Everything a level file can put in a clump or a field, or strew about.</summary>
public static class Props
{
    /// <summary>
    /// Boulder is listed twice to be drawn twice as often as Outcrop. This must stay above ByName:
    /// static fields are initialised in textual order, and the "rock" entry would otherwise be
    /// null.
    /// </summary>
    public static readonly Prop Rock = new(1f, Boulder, Boulder, Outcrop) { Foot = 1.4f };

    public static readonly IReadOnlyDictionary<string, Prop> ByName = new Dictionary<string, Prop>
    {
        ["oak"] = new(1.5f, Oak) { Foot = 0.8f },
        ["pine"] = new(1.25f, Pine) { Foot = 1f },
        ["birch"] = new(1.15f, Birch) { Foot = 0.6f },
        ["blossom"] = new(1.5f, Blossom) { Foot = 0.7f },
        ["snag"] = new(1.3f, Snag) { Foot = 0.6f },
        ["cactus"] = new(1.1f, Cactus) { Foot = 0.7f },
        ["beech"] = new(1.55f, Beech) { Foot = 0.8f },
        ["maple"] = new(1.5f, Maple) { Foot = 0.8f },
        ["palm"] = new(1.4f, Palm) { Foot = 0.5f },
        ["menhir"] = new(1f, Menhir) { Foot = 0.8f },
        ["lighthouse"] = new(2.5f, Lighthouse) { Foot = 2.8f },
        ["toadstool"] = new(0.5f, Toadstools),
        ["rock"] = Rock,
        ["haystack"] = new(1.1f, Haystack) { Foot = 1.1f },
        ["bush"] = new(0.7f, Bush),
        ["pebble"] = new(0.35f, Pebble),
        ["grass"] = new(0.35f, Grass),
        ["daisy"] = new(0.25f, Daisy),
        ["buttercup"] = new(0.25f, Buttercup),
        ["campion"] = new(0.25f, Campion),
        ["barley"] = new(0.36f, Barley),
        ["cabbage"] = new(0.55f, Cabbage),
        ["reed"] = new(0.35f, Reed) { Floats = true },
        ["lily"] = new(0.5f, LilyPad, LilyPad, WaterLily) { Floats = true },
    };
}
