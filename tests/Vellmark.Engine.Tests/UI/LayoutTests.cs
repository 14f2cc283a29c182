/*
 * Checks where the layout components put rectangles and how large the fitted ones become. Each
 * test builds a small tree of boxes under the canvas, runs a step so that the layout is worked
 * out, and compares sizes and offsets. Offsets are measured from the centre of the parent to the
 * centre of the child, with Y growing upwards. The expected numbers follow from sizes, spacing and
 * padding, so a changed default shows up here.
 */
using static Vellmark.Engine.Tests.UI.CanvasWorld;

namespace Vellmark.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly CanvasWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(960, 720, 0.5f)]
    public void Anchored_rectangles_follow_the_window(int width, int height, float scale)
    {
        // The canvas scales by the smaller ratio to 1920 × 1080: 960 × 720 gives 0.5 and 0.67,
        // hence 0.5. The corner box then starts at width - (20 + 200) × 0.5. The insets run left,
        // top, right, bottom, so the sheet starts at 10 and 40 and loses 40 in width and 60 in
        // height.
        var corner = Box(world.Root, 200, 100).Pin(Anchor.TopRight, new(-20, -40));
        var sheet = Box(world.Root).Stretch(new Insets(10, 20, 30, 40));
        Display.Size = new(width, height);
        world.Step();

        Assert.Equal(new Rect(width - 220 * scale, height - 140 * scale, 200 * scale, 100 * scale), OnScreen(corner));
        Assert.Equal(new Rect(10 * scale, 40 * scale, width - 40 * scale, height - 60 * scale), OnScreen(sheet));
    }

    [Fact]
    public void A_fitted_column_closes_up_over_hidden_and_doomed_children()
    {
        var column = Box(world.Root, 0, 0, new ColumnLayout { Spacing = 10, Padding = 5 }, new SizeFitter());
        UIRect[] rows = [Box(column, 100, 20), Box(column, 300, 20), Box(column, 200, 20), Box(column, 50, 20)];
        world.Step();
        // Width is the widest row and two paddings, 300 + 10; height is 4 × 20 + 3 × 10 + 10 =
        // 120. The first row's centre lies at 60 - 5 - 10 = 45.
        Assert.Equal(new Vector2(310, 120), column.Size);
        Assert.Equal([45, 15, -15, -45], rows.Select(row => row.Offset.Y));

        rows[1].Object.SetActive(false);
        rows[2].Object.Destroy();
        // Rebuilt without a step, so the destroyed row has to be left out in the very frame of its
        // destruction. Two rows remain: 2 × 20 + 10 + 10 = 60.
        column.RebuildLayout();
        Assert.Equal(new Vector2(110, 60), column.Size);

        rows[3].Object.SiblingIndex = 0;
        world.Step();
        Assert.Equal((15, -15), (rows[3].Offset.Y, rows[0].Offset.Y));
    }

    [Fact]
    public void Text_that_must_give_up_width_wraps_and_its_row_grows_in_the_same_frame()
    {
        var row = Box(world.Root, 400, 0, new RowLayout(), new SizeFitter { FitsWidth = false });
        var label = new Label { Text = "Short" };
        var text = Box(row, 0, 0, label, new SizeFitter());
        // The text takes what the icon leaves, 400 - 100 = 300, and the icon's centre ends up at
        // 200 - 50 = 150.
        text.FillsWidth = true;
        var icon = Box(row, 100, 10);
        world.Step();
        var oneLine = row.Height;

        label.Text = "A sentence that is far too long for three hundred units";
        // A single step has to settle both the wrapping and the row's height, which depends on it.
        // The growth is given as a range because the number of lines depends on the typeface.
        world.Step();
        Assert.Equal(300, text.Width, 0.01f);
        Assert.Equal(150, icon.Offset.X, 0.01f);
        Assert.InRange(row.Height / oneLine, 2.5f, 4.5f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_centres_a_short_last_one()
    {
        var grid = Box(world.Root, 0, 0, new GridLayout { Columns = 2, Spacing = new(20) }, new SizeFitter());
        UIRect[] cells = [Box(grid, 1, 1), Box(grid, 1, 1), Box(grid, 1, 1)];
        world.Step();
        // The children's own size of 1 is ignored. Centres are 120 apart, a cell of 100 and a
        // spacing of 20, so two columns stand at -60 and 60 and a lone last cell at 0.
        Assert.Equal([new(-60, 60), new(60, 60), new Vector2(0, -60)], cells.Select(cell => cell.Offset));
    }

    [Fact]
    public void A_backward_grid_puts_its_first_child_last()
    {
        var grid = Box(
            world.Root,
            0,
            0,
            new GridLayout
            {
                Columns = 2,
                Spacing = new(20),
                Reversed = true,
            },
            new SizeFitter()
        );
        UIRect[] cells = [Box(grid, 1, 1), Box(grid, 1, 1), Box(grid, 1, 1)];
        world.Step();
        // The places are the same as in a forward grid, handed out from the last child: the third
        // takes the top left and the first the centred last row.
        Assert.Equal([new(0, -60), new(60, 60), new Vector2(-60, 60)], cells.Select(cell => cell.Offset));
    }

    [Fact]
    public void A_layout_is_left_alone_until_something_in_it_changes()
    {
        var label = new Label { Text = "Gold" };
        var text = Box(Box(world.Root, 500, 100, new RowLayout()), 0, 0, label, new SizeFitter());
        world.Step();

        // Moving the text by hand leaves a trace that any new layout would wipe out. Setting the
        // same text again and another colour changes no size, so the 77 must survive; a new text
        // brings the only child back to the centre.
        text.Offset = new(77, 0);
        (label.Text, label.Color) = ("Gold", Color.Black);
        world.Step();
        Assert.Equal(77, text.Offset.X);

        label.Text = "More gold";
        world.Step();
        Assert.Equal(0, text.Offset.X, 0.01f);
    }
}
