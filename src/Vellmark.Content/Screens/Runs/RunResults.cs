/*
 * Assembles the victory and defeat panels and connects them to the scripts that run them. Each
 * method first stores its script on the shared screen helper, then builds the buttons and the
 * score rows, filling the script's fields on the way. Sheet puts the result on a veil and hides
 * it; the script can reach the whole through parentObject.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The two panels of the end-of-match frame that belong to the run mode.</summary>
public static class RunResults
{
    public static Widget Victory(EndOfMatchScoreUIHelper screen, VorerodIvodidVictoryUI won)
    {
        screen.vorerodIvodidVictory = won;
        // One row of buttons goes out under four names, two for the screen helper and two for the
        // victory script, so whatever either does to it affects the same widget.
        var buttons = ScoreSheet
            .Pair(("Menu/Continue", screen.OnContinueET), ("Menu/Back to Map", screen.ToMenuET))
            .As(out screen.victoryButtonsET)
            .As(out screen.victoryETSelectedButton)
            .As(out won.buttons)
            .As(out won.continueButton);
        // Arguments are evaluated from the top down, but the fields are complete only when this
        // statement has run, so won must not be put to use before.
        return Sheet(
                buttons,
                Title().Tint(Theme.Gold).As(out won.victoryDisplay),
                Body().As(out won.stageDisplay),
                Ornament(),
                ScoreSheet.Sum(
                    won,
                    Subheading("Menu/Score of the Run"),
                    ScoreSheet.Line("Menu/Score of the Nights", out won.baseScoreName, out won.baseScore),
                    ScoreSheet.Line("Menu/Gold Bonus", out won.goldBonusName, out won.goldScore)
                )
            )
            .Fading(out won.backgroundCG)
            .As(out won.parentObject);
    }

    public static Widget Defeat(EndOfMatchScoreUIHelper screen, VorerodIvodidDefeatUI lost)
    {
        screen.vorerodIvodidDefeat = lost;
        var buttons = ScoreSheet
            .Pair(("Menu/New Run", screen.OnTryAgainET), ("Menu/Back to Map", screen.ToMenuET))
            .As(out screen.defeatButtonsET)
            .As(out screen.defeatETSelectedButton)
            .As(out lost.buttons)
            .As(out lost.continueButton);
        // Differs from the victory sheet in two places: the record badge and best score stand
        // beside the total, and the experience bar follows below it.
        return Sheet(
                buttons,
                Title().Tint(Theme.Red).As(out lost.defeatDisplay),
                Body().As(out lost.stageDisplay),
                Ornament(),
                ScoreSheet.Sum(
                    lost,
                    ScoreSheet.Record(lost),
                    ScoreSheet.Line("Menu/Score of the Run", out lost.baseScoreName, out lost.baseScore),
                    ScoreSheet.Line("Menu/Stage Bonus", out lost.stageBonusName, out lost.stageBonus)
                ),
                ScoreSheet.Experience(lost)
            )
            .Fading(out lost.mainFrameCG)
            .As(out lost.parentObject);
    }

    /// <summary>
    /// The buttons go last whatever the contents. Their box has a fixed height, so the panel is as
    /// tall before they appear as after.
    /// </summary>
    private static Widget Sheet(Widget buttons, params Widget[] contents) =>
        Layer(
                Veil(),
                Panel([.. contents, Box(ScoreSheet.Width, Theme.ControlHeight, buttons)])
                    .Pad(new Insets(56f, 32f, 56f, 48f))
            )
            .Hidden();
}
