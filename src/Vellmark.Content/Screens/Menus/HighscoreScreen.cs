/*
 * Builds the score table with its rows already in place, and four remarks in the same well for
 * when there is something to say besides scores. The HighscoreTable component receives the title,
 * the rows' parent and the remarks. The frame goes back to the caller, which opens it.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The table of the friends' best scores, for the chosen level or the run mode.</summary>
public static class HighscoreScreen
{
    /// <summary>
    /// This is the number of rows built, and so the most scores the table has room for.
    /// </summary>
    private const int Places = 8;
    private const float Width = 640f;

    public static Widget Build(UIFrameManager manager, out UIFrame frame)
    {
        // The heading is null because the table writes the level's title into the dialog's label.
        var dialog = Dialog(
            null,
            Subheading("Menu/Highscores"),
            Well(
                    Column(Enumerable.Range(0, Places).Select(_ => Place())).Gap(4f).As(out SceneObject rows),
                    Remark("Menu/Loading", out var loading),
                    Remark("Menu/Not Connected", out var notConnected),
                    Remark("Menu/No Own Score", out var noScore),
                    Remark("Menu/No Friends", out var noFriends)
                )
                .Gap(0f),
            Space(),
            MenuButton("Menu/Back", manager.CloseActiveFrame)
        );
        var table = new HighscoreTable
        {
            levelTitle = dialog.Part<Label>(),
            scoreTagParent = rows,
            loading = loading,
            notConnected = notConnected,
            noScore = noScore,
            noFriends = noFriends,
        };
        return Frame("Highscores", frame = new UIFrame(), dialog).With(table);
    }

    private static Widget Remark(string term, out SceneObject remark) =>
        Body(term).Tint(Theme.Muted).Width(Width).As(out remark);

    /// <summary>
    /// One row of the table, with its own ScoreTag holding the parts to fill. The table is given
    /// only the rows' parent, so each row must carry this component. Tags are not read in the name,
    /// because a player's name may hold markup characters that should appear as typed.
    /// </summary>
    private static Widget Place() =>
        Row(
                Layer().Filled(Theme.Lit).As(out SceneObject highlight),
                Number(Theme.BodySize).Width(48f).Align(Anchor.Right).As(out Label rank),
                Body()
                    .OneLine()
                    .FillWidth()
                    .Align(Anchor.Left)
                    .Set<Label>(label => label.ReadsTags = false)
                    .As(out Label name),
                Number(Theme.BodySize).As(out Label score)
            )
            .Size(Width, 48f)
            .Pad(16f, 0f)
            .With(
                new ScoreTag
                {
                    highlight = highlight,
                    rank = rank,
                    username = name,
                    score = score,
                }
            );
}
