/*
 * Turns what a host reports about pointer and keyboard into the state that the game polls and the
 * calls that handlers and the focused receiver get. The public methods only enqueue a Report.
 * Deliver, run once a frame, ends the previous frame's presses and releases, then drains the queue
 * and routes each report by its kind to the pointer, the focus or the key sets. Setting Focus also
 * empties both key sets, so the order of focus changes and key reports matters.
 */
using System.Collections.Concurrent;

namespace Vantorel.Engine;

// What a host reports. It is queued, and delivered in order at the start of the next frame.
public static partial class Input
{
    private static readonly ConcurrentQueue<Report> Reports = [];

    private static readonly Cadence RestingLook = new();

    private static bool controlHeld;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyPress,
        KeyRepeat,
        KeyRelease,
        Text,
        Composition,
        ReleaseAll,
    }

    /// <summary>The position is on the virtual <see cref="Screen"/>.</summary>
    public static void MovePointer(Vector2 position) => Reports.Enqueue(new Report(Kind.Move, position));

    public static void PressPointer() => Reports.Enqueue(new Report(Kind.Press));

    public static void ReleasePointer() => Reports.Enqueue(new Report(Kind.Release));

    /// <summary>Notches away from the player, which scroll towards the top, are positive.</summary>
    public static void TurnWheel(float notches) => Reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public static void PressKey(Key key, bool repeat = false) =>
        Reports.Enqueue(new Report(repeat ? Kind.KeyRepeat : Kind.KeyPress, Key: key));

    public static void ReleaseKey(Key key) => Reports.Enqueue(new Report(Kind.KeyRelease, Key: key));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    /// <summary>The unfinished text of an input method.</summary>
    public static void Compose(string text) => Reports.Enqueue(new Report(Kind.Composition, Text: text));

    /// <summary>For a window that loses the keyboard, and so will not hear the keys come up.</summary>
    public static void ReleaseAll() => Reports.Enqueue(new Report(Kind.ReleaseAll));

    /// <summary>
    /// PointerDown, PointerUp and PressedKeys last from one call to the next, so they are emptied
    /// before the queue is read. A hidden focus is dropped first as well, so that queued keys go to
    /// the game.
    /// </summary>
    internal static void Deliver()
    {
        PointerDown = PointerUp = false;
        PressedKeys.Clear();
        if (Focus is { Object.IsShown: false })
            Focus = null;

        // Taken before the loop, which empties the queue. Reports that handlers add meanwhile are
        // delivered in the same loop.
        var reported = !Reports.IsEmpty;
        while (Reports.TryDequeue(out var report))
            Stage.Guard(report, Deliver);

        // Things also move, appear and vanish under a pointer that rests.
        if (RestingLook.IsDue() || reported)
        {
            Pointer.Refresh();
            SecondPointer.Refresh();
        }
    }

    /// <summary>
    /// Clearing Focus still calls OnFocusLost on its receiver, but the pointers are replaced
    /// without any up or end-drag event.
    /// </summary>
    internal static void Reset()
    {
        Reports.Clear();
        (Focus, Cursor, Pointer, SecondPointer) = (null, null, new Pointer(0), new Pointer(1));
        PointerDown = PointerUp = ShiftHeld = controlHeld = false;
        HeldKeys.Clear();
        PressedKeys.Clear();
    }

    private static void Deliver(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                Pointer.Move(report.Vector);
                break;
            case Kind.Press:
                DeliverPress();
                break;
            case Kind.Release:
                DeliverRelease();
                break;
            case Kind.Wheel:
                Pointer.TurnWheel(report.Vector.Y);
                break;
            case Kind.KeyPress or Kind.KeyRepeat:
                DeliverKey(report.Key, report.Kind == Kind.KeyRepeat);
                break;
            case Kind.KeyRelease:
                TrackModifier(report.Key, held: false);
                HeldKeys.Remove(report.Key);
                break;
            case Kind.Text:
                Focus?.OnText(report.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(report.Text);
                break;
            case Kind.ReleaseAll:
                // PressedKeys stays, so a key pressed earlier in this frame still reads as held
                // until the next Deliver.
                ShiftHeld = controlHeld = false;
                HeldKeys.Clear();
                DeliverRelease();
                break;
        }
    }

    /// <summary>
    /// A press that hits nothing also counts as outside the focus. The focus goes before the press
    /// is sent, so a receiver focused by a press handler keeps it.
    /// </summary>
    private static void DeliverPress()
    {
        if (Focus is { } focus && Raycast.First(PointerPosition)?.IsWithin(focus.Object) != true)
            Focus = null;

        PointerDown = true;
        Pointer.Press();
    }

    private static void DeliverRelease()
    {
        // Read before Release clears IsHeld. A second release in the same frame leaves an earlier
        // true standing.
        PointerUp |= Pointer.IsHeld;
        Pointer.Release();
    }

    private static void DeliverKey(Key key, bool repeat)
    {
        // Comes first so that OnKey for Shift itself already gets shift as true.
        TrackModifier(key, held: true);
        // A key pressed during focus never enters HeldKeys, and its repeats are ignored once the
        // focus is gone, so the game needs a fresh press. Pressed and released within one frame, a
        // key leaves HeldKeys but stays in PressedKeys, which keeps KeyHeld true for that frame.
        if (Focus is { } focus)
            focus.OnKey(key, ShiftHeld, controlHeld);
        else if (!repeat && HeldKeys.Add(key))
            PressedKeys.Add(key);
    }

    private static void TrackModifier(Key key, bool held)
    {
        ShiftHeld = key == Key.Shift ? held : ShiftHeld;
        controlHeld = key == Key.Control ? held : controlHeld;
    }

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "");
}
