/*
 * Plays pointer and key input into a small interface and checks which objects hear of it, and in
 * what order. Tests build plates, attach listeners, show them and then press, move and release.
 * The listeners write to one shared list, so its text gives the order of events across objects,
 * not just within one. Other tests ask Raycast or the Input state directly. Plates shown later lie
 * in front, which decides the hits.
 */
using Vantorel.Testing;

namespace Vantorel.Engine.Tests;

public sealed class PointerTests : InterfaceTest
{
    /// <summary>
    /// Handed to each listener as the same list; clearing it in mid-test drops what was heard so
    /// far.
    /// </summary>
    private readonly List<string> heard = [];

    private string Heard => string.Join(", ", heard);

    [Fact]
    public void A_press_and_a_release_in_one_frame_rise_from_the_child_that_was_hit()
    {
        // The icon has no listener of its own, so what hits it is heard by the button that holds
        // it.
        Show(Listening(Plate("button", 0, 0, 200, 200)).Adopt(Plate("icon", 50, 50, 50, 50)));

        Input.MovePointer(new Vector2(60, 60));
        Input.PressPointer();
        Release();

        Assert.Equal("button enter, button down, button up, button click", Heard);
        // Down, held and up are true together for the frame that had both press and release, and
        // are gone a frame later.
        Assert.True(Input.PointerDown && Input.PointerHeld && Input.PointerUp);
        Frames();
        Assert.False(Input.PointerDown || Input.PointerHeld || Input.PointerUp);
    }

    [Fact]
    public void A_release_elsewhere_ends_the_press_without_a_click()
    {
        Show(Listening(Plate("a", 0, 0, 100, 100)), Listening(Plate("b", 200, 0, 100, 100)));

        PressAt(50, 50);
        MoveTo(250, 50);
        Release();

        // The release goes to the plate that was pressed, not to the one under the pointer, and b
        // hears only the enter.
        Assert.Equal("a enter, a down, a exit, b enter, a up", Heard);
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("hidden", "back")]
    [InlineData("destroyed", "back")]
    [InlineData("not solid", "back")]
    [InlineData("in a group that lets the pointer through", "back")]
    [InlineData("masked", "back")]
    [InlineData("masked, but a layer of its own", "front")]
    [InlineData("under a raised layer", "back")]
    public void The_frontmost_solid_thing_is_hit(string frontIs, string hit)
    {
        var (back, front) = (Plate("back", 0, 0, 100, 100), Plate("front", 0, 0, 100, 100));
        // The holder is 10 by 10 and the probed point (50, 50) lies outside it, so a mask on the
        // holder cuts the front plate off there while the plate itself still covers the point.
        var holder = Plate("holder", 0, 0, 10, 10).Adopt(front);
        Show(back, holder);

        switch (frontIs)
        {
            case "hidden": holder.Active = false; break;
            case "destroyed": front.Destroy(); break;
            case "not solid": front.Get<Image>().TakesPointer = false; break;
            case "in a group that lets the pointer through": holder.Add(new AlphaGroup { TakesPointer = false }); break;
            case "masked": holder.Add<RectMask>(); break;
            case "masked, but a layer of its own": holder.Add<RectMask>(); front.Add<InterfaceLayer>(); break;
            case "under a raised layer": back.Add(new InterfaceLayer { Order = 1 }); break;
        }

        // The case "nothing" matches no branch above and so checks the plain order.
        Assert.Equal(hit, Raycast.First(new Vector2(50, 50))?.Name);
    }

    [Fact]
    public void Dragging_a_list_by_its_button_takes_the_press_from_the_button()
    {
        Show(Draggable(Plate("list", 0, 0, 500, 500)).Adopt(Listening(Plate("button", 0, 0, 500, 200))));

        PressAt(50, 50);
        // Five pixels are too few to begin a drag, and the thirty of the next move are enough.
        MoveTo(50, 55);
        Assert.DoesNotContain("list begin", heard);
        MoveTo(50, 80);
        Release();

        // The button is released as soon as the list begins, before the first drag, and gets no
        // click.
        Assert.Equal("button enter, button down, list begin, button up, list drag, list end", Heard);
    }

    [Fact]
    public void What_is_hidden_in_mid_drag_is_let_go_and_neither_dropped_nor_clicked()
    {
        var stick = Draggable(Listening(Plate("stick", 0, 0, 200, 200)));
        Show(stick);
        PressAt(50, 50);
        MoveTo(90, 50);
        heard.Clear();

        stick.Active = false;
        Frames();
        stick.Active = true;
        MoveTo(120, 50);
        Release();

        // Hiding ends the press with an up only. Back on show, the stick takes the still held
        // pointer as a newcomer, without drag, end or click.
        Assert.Equal("stick up, stick enter", Heard);
    }

    [Fact]
    public void The_second_pointer_drags_beside_the_mouse_but_not_through_an_overlay()
    {
        var stick = Draggable(Plate("stick", 0, 0, 200, 200));
        var overlay = Plate("overlay", 0, 0, 300, 300);
        Show(stick, Listening(Plate("button", 400, 0, 100, 100)), overlay);
        // The overlay was shown last and covers the point, so the press is refused and nothing is
        // heard from the stick.
        Assert.False(Input.SecondPointer.PressOn(stick, new Vector2(100, 100)));

        overlay.Active = false;
        Assert.True(Input.SecondPointer.PressOn(stick, new Vector2(100, 100)));
        // A single pixel suffices here, unlike with the mouse, and the stick's drag stays open
        // through the button's whole click.
        Input.SecondPointer.Move(new Vector2(101, 100));
        PressAt(450, 50);
        Release();
        Input.SecondPointer.Release();

        Assert.Equal("stick begin, stick drag, button enter, button down, button up, button click, stick end", Heard);
    }

    [Fact]
    public void No_key_reaches_the_game_while_a_field_has_the_focus()
    {
        var field = Plate("field", 0, 0, 100, 100).Add(new InputField());
        Show(field.Object);
        Input.PressKey(Key.D);
        Frames();
        Assert.True(Input.KeyDown(Key.D) && Input.KeyHeld(Key.D));

        field.Focus();
        Input.PressKey(Key.W);
        Frames();
        // Focus also silences D, which was held before the field took it.
        Assert.False(Input.KeyHeld(Key.D) || Input.KeyHeld(Key.W));

        // A press away from the field takes its focus, so the next key is heard again.
        PressAt(500, 500);
        Input.PressKey(Key.A);
        Frames();
        Assert.True(Input.Focus is null && Input.KeyHeld(Key.A));

        Input.ReleaseAll();
        Frames();
        Assert.False(Input.KeyHeld(Key.A) || Input.PointerHeld);
    }

    private SceneObject Listening(SceneObject node) => node.With(new PressListener(heard));

    private SceneObject Draggable(SceneObject node) => node.With(new DragListener(heard));

    /// <summary>
    /// Writes the object's name with each event, so a test can compare the whole sequence as one
    /// string.
    /// </summary>
    private sealed class PressListener(List<string> heard) : Component, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerDown(Pointer pointer) => heard.Add($"{Object.Name} down");

        public void OnPointerUp(Pointer pointer) => heard.Add($"{Object.Name} up");

        public void OnPointerClick(Pointer pointer) => heard.Add($"{Object.Name} click");

        public void OnPointerEnter(Pointer pointer) => heard.Add($"{Object.Name} enter");

        public void OnPointerExit(Pointer pointer) => heard.Add($"{Object.Name} exit");
    }

    /// <summary>
    /// Kept apart from the press listener, so a plate can take drags without hearing presses, as
    /// the list does.
    /// </summary>
    private sealed class DragListener(List<string> heard) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(Pointer pointer) => heard.Add($"{Object.Name} begin");

        public void OnDrag(Pointer pointer) => heard.Add($"{Object.Name} drag");

        public void OnEndDrag(Pointer pointer) => heard.Add($"{Object.Name} end");
    }
}
