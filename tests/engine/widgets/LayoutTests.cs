/*
 * Checks the boxes that rows, columns and grids give their children, and that layout settles in
 * time and without waste. Sizes are worked out by hand from widths, padding and spacing, so a
 * change to a default such as the grid's cell size shifts the expected numbers.
 */
using Vantorel.Testing;

namespace Vantorel.Engine.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_row_shares_what_is_left_by_weight_and_skips_hidden_and_floating_children()
    {
        var row = Plate("row", 0, 0, 560, 100).With(new StackLayout { Spacing = 20, Padding = new Insets(10) }).Adopt(
            Plate("fixed", 0, 0, 200, 40),
            Plate("hidden", 0, 0, 200, 40).Inactive(),
            Plate("floating", 7, 7, 5, 5).With(new LayoutItem { Floats = true }),
            Plate("one", 0, 0, 0, 0).With(new LayoutItem { Width = Sizing.Fill, Height = Sizing.Fill }),
            Plate("two", 0, 0, 0, 20).With(new LayoutItem { Width = Sizing.Fill, Weight = 2 }));
        Show(row);

        // Of 560 units, the padding leaves 540; the fixed child takes 200 and two gaps take 40.
        // The remaining 300 are split 1 to 2 into 100 and 200. Children that do not fill the
        // height are centred: (100 - 40) / 2 = 30.
        Assert.Equal(
            [new Box(10, 30, 200, 40), new Box(7, 7, 5, 5), new Box(230, 10, 100, 80), new Box(350, 40, 200, 20)],
            row.Children.Where(child => child.Active).Select(child => child.Rect.WorldBox));
    }

    [Fact]
    public void Nested_columns_grow_round_a_wrapping_text_in_the_same_frame()
    {
        var label = new Label { Text = "Ahoy", FontSize = 40, LineHeight = 1 };
        var text = new SceneObject("text").With(new RectNode(), label, Flowing());
        var inner = Column("inner").Adopt(text).With(Flowing());
        var outer = Column("outer").Adopt(inner).With(new LayoutItem { Height = Sizing.Fit });
        Show(outer);
        // One line of 40 plus 10 above and below in each of the two columns makes 80.
        Assert.Equal(80, outer.Rect.Height);

        label.Text = "Ahoy there, all hands on deck";
        // Layout is asked for at the innermost object, yet the outermost column must have grown
        // when the call returns, with no frame between.
        Layout.Now(text);
        Assert.True(label.LineCount > 1);
        Assert.Equal(40 + 40 * label.LineCount, outer.Rect.Height);

        static LayoutItem Flowing() => new() { Width = Sizing.Fill, Height = Sizing.Fit };

        static SceneObject Column(string name) =>
            Plate(name, 0, 0, 300, 0).With(new StackLayout { Direction = Axis.Vertical, Padding = new Insets(10) });
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_leaves_a_moved_cell_alone_until_its_place_changes()
    {
        var grid = Grid(cells: 5);
        // Three cells of 100 with gaps of 10 take 320 of the 340, and the spare 20 is split into
        // margins of 10. Five cells need two rows, 210 high, and the last stands second in the
        // lower row.
        Assert.Equal(210, grid.Rect.Height);
        Assert.Equal(new Box(120, 0, 100, 100), grid.Children[4].Rect.WorldBox);

        grid.Children[4].Position = new Vector2(900, 900);
        Frames();
        Assert.Equal(new Vector2(900, 900), grid.Children[4].Position);

        // With one cell hidden, the last moves up from fifth place to fourth, the start of the
        // lower row, and this change overrides the position set by hand.
        grid.Children[0].Active = false;
        Frames();
        Assert.Equal(new Box(10, 0, 100, 100), grid.Children[4].Rect.WorldBox);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        Grid(cells: 50);
        MoveTo(50, 50);
        // The first frames may still lay out and fill buffers, so they run before the count is
        // taken.
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static SceneObject Grid(int cells)
    {
        var grid = Plate("grid", 0, 0, 340, 0)
            .With(new GridLayout { Spacing = new Vector2(10) }, new LayoutItem { Height = Sizing.Fit })
            .Adopt([.. Enumerable.Range(0, cells).Select(_ => Plate("cell", 0, 0, 1, 1))]);
        Show(grid);
        return grid;
    }
}
