/*
 * Builds three notices, each in a frame of its own, and hands the frames to one pop-up helper. The
 * helper pairs each frame with a key, such as "BonusModes", by which that notice is known.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>What is said once, on a first visit to the bonus modes or the run mode.</summary>
public static class FirstTimeNotices
{
    public static Widget Build(UIFrameManager manager) =>
        Layer(
                Notice(manager, Icons.Star, "Menu/Bonus Modes", "Menu/Bonus Modes Notice", out var bonuses),
                Notice(manager, Icons.Banner, "Menu/Vorerod Ivodid", "Menu/Run Mode Notice", out var runs),
                Notice(manager, Icons.Banner, "Menu/Vorerod Ivodid", "Menu/New Season Notice", out var season)
            )
            .With(
                new InGamePopUpHelper
                {
                    minimodesFirstTime = new(bonuses, "BonusModes"),
                    vorerodIvodidFirstTime = new(runs, "RunMode"),
                    vorerodIvodidNewPatch = new(season, "RunModeSeason4"),
                }
            );

    /// <summary>
    /// The text term also names the frame. The heading would not do, since two of the notices share
    /// theirs. The button closes whichever frame is active, which is this one while the notice is
    /// up.
    /// </summary>
    private static Widget Notice(
        UIFrameManager manager,
        Sprite emblem,
        string heading,
        string text,
        out UIFrame frame
    ) =>
        Frame(
            text,
            frame = new UIFrame(),
            Dialog(
                heading,
                Disc(112f, Theme.Raised, Icon(emblem, 64f).Tint(Theme.Gold)),
                Body(text).Width(680f),
                Space(),
                MenuButton("Menu/Understood", manager.CloseActiveFrame)
            )
        );
}
