/*
 * Drives the engine's controls through simulated presses, moves, wheel turns and clicks, and
 * checks their values, events and pixels. Each test builds objects with Plate, hands them to Show
 * and then acts, letting frames or seconds pass where motion or layout needs them. The y axis
 * points up, and the expected numbers rest on that.
 */
using Vantorel.Testing;

namespace Vantorel.Engine.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void A_button_is_deaf_while_it_or_its_group_is_disabled()
    {
        var button = Plate("button", 0, 0, 100, 100).Add<Button>();
        var group = Show(button.Object).Add<AlphaGroup>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        // One false is enough to block the button, so the first two clicks go unheard and only the
        // last is counted.
        foreach (var (own, groups) in new[] { (false, true), (true, false), (true, true) })
        {
            (button.Interactable, group.Interactable) = (own, groups);
            ClickOn(button.Object);
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_also_among_copies_that_lie_elsewhere()
    {
        // This toggle is never given a Group: lying below the group's object makes it a member,
        // while the second lies outside and names the group itself.
        var first = Plate("first", 0, 0, 100, 100).Add<Toggle>();
        var group = Plate("group", 0, 0, 100, 100).Adopt(first.Object).Add<ToggleGroup>();
        var root = Show(group.Object);
        var second = Template.Copy(Plate("second", 200, 0, 100, 100).Add(new Toggle { Group = group }), root);
        var heard = new List<string>();
        first.Changed += on => heard.Add($"first {on}");
        second.Changed += on => heard.Add($"second {on}");

        ClickOn(second.Object);
        ClickOn(first.Object);
        ClickOn(first.Object);
        // The toggle that gives way reports before the one that takes over. A click on the chosen
        // one leaves it on but still raises Changed.
        Assert.Equal(["second True", "second False", "first True", "first True"], heard);

        group.AllowSwitchOff = true;
        ClickOn(first.Object);
        Assert.Null(group.Chosen);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 12)]
    [InlineData(SliderDirection.RightToLeft, 18)]
    [InlineData(SliderDirection.BottomToTop, 17)]
    [InlineData(SliderDirection.TopToBottom, 13)]
    public void A_slider_jumps_to_a_press_and_stops_at_its_bounds(SliderDirection direction, float pressed)
    {
        var slider = new Slider { MinValue = 10, MaxValue = 20, Direction = direction };
        Show(Plate("slider", 100, 100, 100, 100).With(slider));

        // The point lies at 20% of the width and 70% of the height, so a range of 10 to 20 gives
        // 12 from the left, 18 from the right, 17 from below and 13 from above.
        PressAt(120, 170);
        Assert.Equal(pressed, slider.Value, 0.001f);
        MoveTo(0, 900);
        Assert.Equal(pressed < 15 ? 10 : 20, slider.Value);
    }

    [Fact]
    public void A_list_scrolls_by_wheel_drag_and_bar_and_never_past_its_ends()
    {
        // Ten rows make 1000 units behind a window of 300, so the offset runs from 0 at the top to
        // 700.
        var scroll = List(rows: 10);
        Assert.Equal(1, scroll.VerticalPosition);

        MoveTo(50, 50);
        Input.TurnWheel(-1);
        Seconds(1);
        Assert.Equal(120, scroll.Offset.Y, 0.01f);

        // Dragging up by 200 adds to the wheel's 120; the 40 units sideways must not count.
        PressAt(50, 50);
        MoveTo(90, 250);
        Seconds(1);
        Release();
        Seconds(1);
        Assert.Equal(0, scroll.Offset.X);
        Assert.Equal(320, scroll.Offset.Y, 0.01f);

        PressAt(310, 150);
        MoveTo(310, -500);
        Release();
        Assert.Equal(700, scroll.Offset.Y, 0.01f);

        MoveTo(50, 50);
        Input.TurnWheel(100);
        Seconds(1);
        Assert.Equal(0, scroll.Offset.Y, 0.01f);
    }

    [Fact]
    public void A_list_reaches_a_row_just_added_and_comes_back_when_it_shrinks()
    {
        var scroll = List(rows: 3);
        Assert.False(scroll.Bar!.Object.Active);

        var added = Plate("row", 0, 0, 300, 100);
        scroll.Content.Object.Adopt(added);
        // No frame passes after the row is adopted, so this call has to bring the layout up to
        // date itself: 400 units of content, scrolled by 100, put the new row's bottom at 0.
        scroll.ScrollToBottom();
        Assert.Equal(0, added.Rect.WorldBox.Y);
        Assert.True(scroll.Bar.Object.Active);

        added.Destroy();
        Frames();
        Assert.Equal(0, scroll.Offset.Y);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 50, 350, 350, 350)]
    [InlineData(FillMode.TopToBottom, 350, 350, 350, 50)]
    [InlineData(FillMode.Clockwise, 350, 350, 50, 350)]
    [InlineData(FillMode.CounterClockwise, 50, 350, 350, 350)]
    public void A_filled_image_shows_the_right_quarter(FillMode fill, float x, float y, float bareX, float bareY)
    {
        var image = Plate("image", 0, 0, 400, 400).Get<Image>();
        (image.Fill, image.FillAmount) = (fill, 0.25f);
        Show(image.Object).Add(new AlphaGroup { Alpha = 0.5f });

        // White at half opacity over black gives the grey. A quarter of 400 is the strip x < 100
        // or y > 300, or for the turning modes the upper right or upper left square.
        AssertOnScreen("#808080", new Vector2(x, y));
        AssertOnScreen("#000", new Vector2(bareX, bareY));
    }

    /// <summary>Rows of 100 units behind a window of 300.</summary>
    private static ScrollView List(int rows)
    {
        var content = Plate("content", 0, 300, 300, 0)
            .Adopt([.. Enumerable.Range(0, rows).Select(_ => Plate("row", 0, 0, 300, 100))])
            .With(new StackLayout { Direction = Axis.Vertical }, new LayoutItem { Height = Sizing.Fit });
        // With the pivot at the upper edge, the fitted height grows down from the window's top at
        // 300.
        content.Rect.Pivot = Vector2.UnitY;
        var thumb = Plate("thumb", 0, 0, 0, 0).Rect;
        thumb.Pivot = new Vector2(0.5f);
        thumb.Stretch();
        var bar = Plate("bar", 300, 0, 20, 300).Adopt(thumb.Object).Add(new Scrollbar { Thumb = thumb });
        var viewport = Plate("viewport", 0, 0, 300, 300).Adopt(content).With(new RectMask());
        var list = Plate("list", 0, 0, 320, 300).Adopt(viewport, bar.Object);
        Show(list.With(new ScrollView { Content = content.Rect, Bar = bar }));
        return list.Get<ScrollView>();
    }
}
