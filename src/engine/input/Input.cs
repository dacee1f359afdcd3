namespace Vantorel.Engine;

/// <summary>The pointer and the keyboard as the game sees them in this frame.</summary>
public static partial class Input
{
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];

    /// <summary>The mouse.</summary>
    public static Pointer Pointer { get; private set; } = new(0);

    /// <summary>A second thumb, which the game moves itself.</summary>
    public static Pointer SecondPointer { get; private set; } = new(1);

    public static Vector2 PointerPosition => Pointer.Position;

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>Whether the button came up in this frame.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Even the shortest press is held for one frame.</summary>
    public static bool PointerHeld => Pointer.IsHeld || PointerDown;

    public static bool IsPointerOverInterface => Pointer.Over is not null;

    /// <summary>
    /// The picture that the host shows as the cursor, pointing with its top left corner; null for its own.
    /// </summary>
    public static Picture? Cursor { get; set; }

    public static IClipboard Clipboard { get; set; } = new OwnClipboard();

    /// <summary>The text field that has the keyboard. While there is one, no key reaches the game.</summary>
    public static ITextReceiver? Focus
    {
        get;
        set
        {
            var previous = field;
            if (previous == value)
                return;

            field = value;
            HeldKeys.Clear();
            PressedKeys.Clear();
            if (previous is not null)
                Stage.Guard(previous, static receiver => receiver.OnFocusLost());
        }
    }

    /// <summary>Whether Shift is down, also while a text field has the keyboard.</summary>
    public static bool ShiftHeld { get; private set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool KeyDown(Key key) => PressedKeys.Contains(key);

    /// <summary>Even the shortest press is held for one frame.</summary>
    public static bool KeyHeld(Key key) => HeldKeys.Contains(key) || PressedKeys.Contains(key);

    private sealed class OwnClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
