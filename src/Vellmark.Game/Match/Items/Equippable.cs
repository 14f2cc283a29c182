namespace Vellmark.Game.Match;

/// <summary>Something that the player unlocks between matches. Items are shared, and compared by reference.</summary>
public abstract class Equippable
{
    public Sprite? icon;

    /// <summary>The item's identity in match saves and the run file, and the stem of its text keys.</summary>
    public required string displayName;

    public UnlockRequirement unlockRequirement;
    public LevelName requiredBeatenLevel;

    public enum UnlockRequirement
    {
        MetaLevel,
        CampaignProgress,
    }

    /// <summary>The campaign's maps, each named as its scene.</summary>
    public enum LevelName
    {
        DefaultUnlocked,
        Barleymead,
        Gullhaven,
        Thornwold,
        Emberdune,
        Mirefen,
        Rimecrag,
        Larkspire,
        Ironmarch,
        Duskmaw,
    }

    /// <summary>The item's identity in the progress file; its display name unless it is given another.</summary>
    public string name
    {
        get => field ?? displayName;
        init;
    }

    /// <summary>What it does; the text of its description key unless it is given another.</summary>
    public string description
    {
        get => field ?? TextTranslator.Translate(LOCIDENTIFIER_DESCRIPTION);
        init;
    }

    public string LOCIDENTIFIER_NAME => $"Equippable/{displayName}";
    public string LOCIDENTIFIER_DESCRIPTION => $"{LOCIDENTIFIER_NAME} Description";
    public bool UnlockIsCampaignProgress => unlockRequirement == UnlockRequirement.CampaignProgress;
    public bool UnlockIsMetaLevel => unlockRequirement == UnlockRequirement.MetaLevel;
    public int sortingValue => UnlockIsCampaignProgress ? (int)requiredBeatenLevel : MetaLevelRow;

    public bool IsUnlocked =>
        UnlockIsMetaLevel
            ? MetaLevelRow < PerkManager.instance.level
            : requiredBeatenLevel == LevelName.DefaultUnlocked
                || LevelProgressManager.instance.GetLevelInfoFromSceneName(requiredBeatenLevel.ToString())
                    is { Beaten: true };

    /// <summary>Counted from 1; 0 for an item that no level rewards.</summary>
    private int MetaLevelRow => PerkManager.instance.metaLevelByPerk.GetValueOrDefault(this);

    public string GetLockedTooltip() =>
        UnlockIsCampaignProgress
            ? TextTranslator.TranslateAndInsertMapName(
                "Menu/Beat Map to Unlock Cue",
                requiredBeatenLevel.ToString(),
                highlighted: true
            )
            : TextTranslator.TranslateAndInsertLevelNumber(
                "Menu/Reach Level to Unlock Cue",
                MetaLevelRow + 1,
                highlighted: true
            );

    public override string ToString() => name;
}
