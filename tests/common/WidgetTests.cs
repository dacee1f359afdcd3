/*
 * Covers small interface components, each test showing its own widgets and driving them by
 * pointer, value or time. Pointer helpers take screen positions with y growing upwards. Many
 * components react in a frame rather than at once, so values are read after Frames or Seconds
 * where that matters.
 */
using Tamsel.UI;
using Vantorel.Testing;
using static Tamsel.UI.FlexibleGridLayout;
using static Tamsel.UI.SwipeController;

namespace Tamsel.Tests;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void A_setting_is_written_saved_and_relabelled_in_that_order_and_only_on_a_change()
    {
        var steps = new List<string>();
        var (toggle, slider) = (new Toggle(), new Slider());
        var helper = new StateScreenHelper(() => steps.Add("save"), () => steps.Add("relabel"));
        helper.AddToggle(toggle, on => steps.Add($"{on}"), () => false, updateLocalization: true);
        helper.AddSlider(slider, value => steps.Add($"{value}"), () => 0);
        helper.Init();

        // Loading false and 0 into widgets that already hold them must record no step, or the list
        // below would not start with "True".
        helper.UpdateState();
        toggle.IsOn = true;
        slider.Value = 1;

        // The slider was added without updateLocalization, so its change ends with "save" and
        // brings no "relabel".
        Assert.Equal(["True", "save", "relabel", "1", "save"], steps);
    }

    [Fact]
    public void A_smoothed_bar_glides_but_jumps_to_full_and_stays_there()
    {
        var bar = Plate("bar", 0, 0, 100, 10).With(new Slider()).Add<SliderSmoother>();
        Show(bar.Object);

        bar.Value = 0.5f;
        Seconds(0.1);
        Assert.InRange(bar.Slider.Value, 0.1f, 0.4f);

        bar.Value = 1;
        Frames();
        Assert.Equal(1, bar.Slider.Value);
        // The extra second shows that the earlier glide does not pull the bar back from full.
        Seconds(1);
        Assert.Equal(1, bar.Slider.Value);
    }

    [Theory]
    [InlineData(90, 20, DraggedDirection.Right)]
    [InlineData(-90, 20, DraggedDirection.Left)]
    [InlineData(50, 50, DraggedDirection.Up)]
    [InlineData(0, 0, DraggedDirection.Down)]
    public void A_swipe_goes_by_where_it_ends(float x, float y, DraggedDirection expected)
    {
        var swipes = new List<DraggedDirection>();
        Show(Plate("pad", 0, 0, 400, 400)).Add<SwipeController>().OnSwipeEnd += swipes.Add;

        PressAt(200, 200);
        // This detour goes 100 up. It must not count, since the direction comes from the start and
        // end points.
        MoveTo(200, 300);
        MoveTo(200 + x, 200 + y);
        Release();

        Assert.Equal([expected], swipes);
    }

    [Fact]
    public void A_draggable_keeps_its_grip_and_its_bounds()
    {
        var piece = Plate("piece", 100, 100, 100, 100);
        Show(piece.With(new SimpleDraggable { Min = new Vector2(0, 100), Max = new Vector2(900, 100) }));

        PressAt(110, 110);
        MoveTo(130, 110);
        MoveTo(430, 700);

        // The grip is taken at 130, where the first move ended: 100 + (430 - 130) = 400. The
        // height is held at 100 because Min and Max agree there.
        Assert.Equal(new Vector2(400, 100), piece.Position);
    }

    [Theory]
    [InlineData(FitType.Uniform, 0, 3, 3)]
    [InlineData(FitType.Width, 0, 3, 2)]
    [InlineData(FitType.Height, 0, 2, 3)]
    [InlineData(FitType.FixedColumns, 2, 2, 3)]
    [InlineData(FitType.FixedRows, 0, 5, 1)] // no count was given
    public void A_flexible_grid_divides_itself_among_five_children(FitType fit, int given, int columns, int rows)
    {
        var grid = new FlexibleGridLayout { fitType = fit, columns = given, rows = given, fitX = true, fitY = true };
        var holder = Plate("grid", 0, 0, 600, 600).With(grid)
            .Adopt(Plate("hidden", 0, 0, 1, 1).Inactive())
            .Adopt([.. Enumerable.Range(0, 5).Select(_ => Plate("cell", 0, 0, 1, 1))]);
        Show(holder);

        var cell = new Vector2(600f / columns, 600f / rows);
        // The last cell has index 4, filled row by row from the top. With 3 columns and 2 rows a
        // cell is 200 by 300, and its lower left corner is at (200, 0).
        var corner = new Vector2(4 % columns * cell.X, 600 - (4 / columns + 1) * cell.Y);
        Assert.Equal(new Box(corner, cell), holder.Children[^1].Rect.WorldBox);
    }

    [Fact]
    public void A_toggle_shows_its_state_by_colour_and_overlay_and_the_cursor_shows_the_press()
    {
        var (plate, overlay) = (Plate("toggle", 0, 0, 100, 100), new SceneObject("overlay"));
        var face = plate.Get<Image>();
        var cursor = new CursorController { CursorOn = Picture.FromSvg("fist", "") };
        Show(plate.Adopt(overlay).With(
            new Toggle { TargetGraphic = face },
            new ToggleColor(),
            new ToggleOffOverlay { OffOverlay = overlay },
            cursor));
        // A toggle starts switched off, which dims the face to 0.3 and shows the overlay.
        Assert.Equal((0.3f, true), (face.Alpha, overlay.Active));

        PressAt(50, 50);
        Assert.Same(cursor.CursorOn, Input.Cursor);
        Release();

        Assert.Equal((1, false, null), (face.Alpha, overlay.Active, Input.Cursor));
    }

    [Theory]
    [InlineData(SliderDirection.BottomToTop, 100, 0.25f)]
    [InlineData(SliderDirection.LeftToRight, 0, 0.75f)]
    public void Only_an_upright_slider_and_a_list_move_each_other(SliderDirection direction, float offset, float value)
    {
        var content = Plate("content", 0, -400, 100, 500);
        var list = Plate("list", 0, 0, 100, 100).Adopt(content).Add(new ScrollView { Content = content.Rect });
        var slider = new Slider { Direction = direction };
        Show(list.Object, Plate("slider", 200, 0, 20, 100).With(slider, new SliderToScrollRect { scroll = list }));

        slider.Value = 0.75f;
        Frames();
        // The content is 500 high in a window of 100, leaving 400 to scroll. A value of 0.75
        // counts from the bottom, so the offset from the top is 400 * 0.25 = 100.
        Assert.Equal(offset, list.Offset.Y, 0.01f);

        list.VerticalPosition = 0.25f;
        Frames();
        Assert.Equal(value, slider.Value, 0.01f);
    }

    [Theory]
    [InlineData(1.78f, 2)]
    [InlineData(1.7f, 1.5f)]
    public void An_interface_spans_the_width_unless_the_screen_counts_as_wide(float threshold, float scale)
    {
        var scaler = new InterfaceScaler { ReferenceSize = new Vector2(960, 720) };
        // The null entry must be passed over without stopping the adjustment of the scaler after
        // it.
        var root = Show().With(scaler, new CanvasScalerAdjuster { ThreshHold = threshold, css = [null, scaler] });

        Frames(2);

        // Scale 2 fits the width of 960 to 1920, and 1.5 fits the height of 720 to 1080. That
        // screen's ratio, about 1.778, lies below 1.78 but above 1.7.
        Assert.Equal(new Vector2(scale), root.LocalScale);
    }

    [Fact]
    public void The_build_line_fills_in_both_dates()
    {
        var noon = new DateTime(2024, 3, 9, 12, 0, 0, DateTimeKind.Utc);
        var line = new BuildInfoController { BuildInfo = new() { Version = 57, BuildDate = noon }, Text = new() };
        line.Format += " @date";

        line.Set();

        Assert.Equal($"Build 1.0.57 (09.03.2024 15:00:00) {noon:d}", line.Text.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_counter_reads_the_rate_in_both_modes(bool useUpdate)
    {
        var label = new Label();
        Show(Plate("fps", 0, 0, 1, 1).With(label, new FPSTextController { UseUpdate = useUpdate }));

        Seconds(1.5);

        Assert.Matches("^FPS: (59|60)$", label.Text);
    }
}
