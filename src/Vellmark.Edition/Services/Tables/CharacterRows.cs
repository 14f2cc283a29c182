/*
 * Row types for the character and skill tables, which GameConfigManager fills from JSON by field
 * name and keys by ID. A field missing from a row keeps the initial value given here, so renaming
 * a field cuts it off from its column.
 */
namespace Vellmark.Edition.Services;

/// <summary>A character that can be owned.</summary>
public sealed class CharacterConfig
{
    public string ID = null!;
    public string Name = "";
    public string Type = "";
    public string Faction = "";
    public string Description = "";
    public List<string> InitialTraits = [];
    public List<string> Abilities = [];
    public float BaseSpeed;
    public string ModelPath = "";
    public string IconPath = "";
    public string FullImagePath = "";
    public string Difficulty = "";
    /// <summary>
    /// Null when the row names no cost, which differs from a cost with an Amount of 0.
    /// </summary>
    public CurrencyCost? UnlockCost;
}

/// <summary>One of a character's abilities.</summary>
public sealed class SkillConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string SkillType = "";
    public string TargetType = "";
    public string CostType = "";
    public float CostValue;
    public int MaxCharges;
    public string EffectData = "";
    public string AnimationPath = "";
    public string VFXPath = "";
    public string IconPath = "";
}
