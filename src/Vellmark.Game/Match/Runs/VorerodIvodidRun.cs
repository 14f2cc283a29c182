using System.Text.Json.Serialization;

namespace Vellmark.Game.Match;

/// <summary>One run: a chain of generated stages that lasts until one is lost. The fields are its file, in order.</summary>
public sealed class VorerodIvodidRun
{
    /// <summary>Decides the choices on offer and, once one is taken, the nights of the stage.</summary>
    public int currentStageSeed;

    public string currentMap = "";

    /// <summary>The number of stages won.</summary>
    [Within(0, LastStage)]
    public int stage;

    /// <summary>What the run's matches scored, which nothing takes away.</summary>
    [Within(0, int.MaxValue)]
    public int score;

    /// <summary>The run is lost.</summary>
    public bool runComplete;

    /// <summary>A stage has been chosen and not yet finished.</summary>
    public bool inGame;

    public bool inNight;

    [JsonConverter(typeof(ItemReferences<EquippablePerk>))]
    public List<EquippablePerk> acquiredPerks = [];

    /// <summary>Those of the acquired perks that the player has switched off.</summary>
    [JsonConverter(typeof(ItemReferences<EquippablePerk>))]
    public List<EquippablePerk> disabledPerks = [];

    [JsonConverter(typeof(ItemReference<EquippableWeapon>))]
    public EquippableWeapon? currentWeapon;

    public List<string> acquiredPerkNamesForSaving = [];
    public List<string> disabledPerkNamesForSaving = [];
    public string currentWeaponNameForSaving = "";

    public VorerodIvodidRun() { }

    public VorerodIvodidRun(string map, int seed, int stage, bool complete) =>
        (currentMap, currentStageSeed, this.stage, runComplete) = (map, seed, stage, complete);

    /// <summary>
    /// The counter stops here: the bonus of one stage more would not fit in the best run of the progress file.
    /// </summary>
    public const int LastStage = 1465;

    public int StageBonusScore => ClampedScore((long)stage * stage * VorerodIvodidRunManager.STAGE_SCORE_MULTIPLIER);
    public int OverallScore => ClampedScore((long)score + StageBonusScore);

    private static int ClampedScore(long score) => (int)Math.Clamp(score, int.MinValue, int.MaxValue);

    public void LoadoutToStringsForSaving()
    {
        acquiredPerkNamesForSaving = [.. acquiredPerks.Select(perk => perk.displayName)];
        disabledPerkNamesForSaving = [.. disabledPerks.Select(perk => perk.displayName)];
        currentWeaponNameForSaving = currentWeapon?.displayName ?? "";
    }

    public void SavedStringsToLoadout()
    {
        var perks = PerkManager.instance;
        currentWeapon = perks.FindItems<EquippableWeapon>([currentWeaponNameForSaving]).FirstOrDefault();
        acquiredPerks = perks.FindItems<EquippablePerk>(acquiredPerkNamesForSaving);
        disabledPerks = perks.FindItems<EquippablePerk>(disabledPerkNamesForSaving);
    }
}
