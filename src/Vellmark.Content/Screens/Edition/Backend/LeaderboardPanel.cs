/*
 * Builds the leaderboard's dialog and the template of its rows. Build creates the
 * Leaderboard_Panel first, because the tab and page buttons are written straight into its fields,
 * and then gives it an empty column to hold the rows. BuildRow makes one row that is a button as a
 * whole and passes its labels to a Leaderboard_PlayerItem. The size constants are shared by both
 * methods, so that a full page of rows fills the list's box exactly.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The board in three views, a page at a time, with the player's own row lit and each row opening a profile.</summary>
public static class LeaderboardPanel
{
    public static readonly Template Template = new("Leaderboard", Build);

    /// <summary>One rider on the board.</summary>
    public static readonly Template Row = new("Leaderboard Row", BuildRow);

    /// <summary>As many as fit the panel at 720 lines.</summary>
    private const int RowsPerPage = 8;

    private const float ListWidth = 880f;
    private const float RowHeight = 56f;
    private const float RowGap = 6f;

    private static SceneObject Build()
    {
        // The page size given here also sets the height of the list below, so both must come from
        // RowsPerPage.
        var board = new Leaderboard_Panel { entryTemplate = Row, recordsPerPage = RowsPerPage };
        var everybody = Clickable(Tab("Board/Everybody"), out board.showGlobalButton);
        var clan = Clickable(Tab("Board/Clan"), out board.showClanButton);
        var friends = Clickable(Tab("Board/Friends"), out board.showFriendsButton);
        var rows = Column().Gap(RowGap).Width(ListWidth).Align(Anchor.Top).As(out SceneObject list);
        board.userList = list;
        var pages = Row(
                Clickable(MenuButton("Board/Previous").Width(240f), out board.previousPageButton),
                Clickable(MenuButton("Board/Next").Width(240f), out board.nextPageButton),
                MenuButton("Characters/Back", board.Hide).Width(240f)
            )
            .Gap(16f);
        // Eight rows of 56 and the seven gaps of 6 between them: 448 + 42 = 490. The box keeps
        // this height on a short page too, and the rows are pinned to its top, so the page buttons
        // stay where they are.
        var height = RowsPerPage * RowHeight + (RowsPerPage - 1) * RowGap;
        var dialog = Dialog(
            "Board/Title",
            Ui.Row(everybody, clan, friends).Gap(8f),
            Box(ListWidth, height, rows.Pin(Anchor.Top)),
            pages
        );
        return Frame("Leaderboard", new UIFrame(), dialog)
            .With(board)
            .With(new ClosesOnCancel { close = board.Hide })
            .With(new Relinks { lists = [list], tree = dialog });
    }

    private static SceneObject BuildRow()
    {
        // The rank has a fixed width of 72 so that names start at the same place in each row; the
        // name then takes whatever the score leaves free.
        var row = Selectable(
                Ui.Row(
                        Number(26f).Width(72f).As(out Label rank),
                        Body().Bold().OneLine().FillWidth().Align(Anchor.Left).As(out Label name),
                        Number(26f).Tint(Theme.Gold).As(out Label score)
                    )
                    .Gap(16f)
                    .Pad(24f, 0f)
                    .Size(ListWidth, RowHeight)
                    .Filled(Theme.Raised),
                new VMUIFocusCatcher { autoSelectOnFocus = true }
            )
            .With(new Plate { style = PlateStyle.Button });
        // Called for the button it gives out. The returned widget is dropped, since the row itself
        // is what becomes clickable and is returned below.
        Clickable(row, out var profile);
        return row.Named("Leaderboard Row")
            .With(
                new Leaderboard_PlayerItem
                {
                    rankText = rank,
                    userNameText = name,
                    scoreText = score,
                    profileButton = profile,
                }
            );
    }
}
