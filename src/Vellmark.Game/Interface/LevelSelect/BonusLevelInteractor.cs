/*
 * Opens the choice of bonus levels when the hero interacts with the marker, and sums the quests of
 * the whole group for the progress that the base class draws. The base level supplies only the
 * name and what is remembered as selected.
 */
namespace Vellmark.Game.Interface;

/// <summary>The marker of a group of bonus levels. It counts as beaten once all their quests are done.</summary>
public sealed class BonusLevelInteractor : LevelMarker
{
    public static BonusLevelInteractor? lastSelected;
    public static LevelInfo? lastActiveLevelInfo;

    public LevelInfo[] levelsToPick = [];
    public required LevelInfo baseLevelInfo;
    public LevelInfo? levelToBeatToUnlock;

    protected override LevelInfo Level => baseLevelInfo;
    protected override LevelInfo? Requirement => levelToBeatToUnlock;
    protected override string Subtitle => TextTranslator.Translate("Menu/Bonus Modes");

    public override void InteractionBegin(PlayerInteraction player)
    {
        if (!CanBePlayed || !LevelSelectManager.HasSettled)
            return;
        (lastSelected, lastActiveLevelInfo) = (this, baseLevelInfo);
        // The pop-up is tried first, and the frame opens only if there is none or it declines.
        if (InGamePopUpHelper.instance == null || !InGamePopUpHelper.instance.PopMiniModes())
            UIFrameManager.TryOpenBonusLevelSelect();
    }

    protected override void UpdateVisualsOnStart()
    {
        // A level without a quest list adds nothing to the total.
        var total = levelsToPick.Sum(level => level.quests?.Count ?? 0);
        var complete = levelsToPick.Sum(level => level.QuestsComplete);
        ShowProgress(complete, total, beaten: complete >= total);
    }
}
