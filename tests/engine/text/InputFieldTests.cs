/*
 * Drives a text field through the simulated keyboard, clipboard and pointer, and checks its text,
 * caret, selection and events. Each test starts with one focused, empty field in the middle of the
 * screen, whose events are collected as strings in order. Input is queued first and takes effect
 * when Press or Frames runs a frame.
 */
namespace Vantorel.Engine.Tests;

public class InputFieldTests : StageTest
{
    private readonly InputField field = Show(Screen.Size / 2);
    private readonly List<string> events = [];

    public InputFieldTests()
    {
        field.Changed += text => events.Add($"changed {text}");
        field.Submitted += text => events.Add($"submitted {text}");
        field.EndedEdit += text => events.Add($"ended {text}");
        field.Focus();
    }

    /// <summary>
    /// A character here is what a reader sees as one: Backspace takes the whole emoji, and Delete
    /// takes the thumb with its skin tone. In the fifth row, Right without Shift drops the
    /// selection and leaves the caret at its end. In the sixth, the typed bar replaces all that ^A
    /// selected.
    /// </summary>
    [Theory]
    [InlineData("ab😀c", "Left Backspace", "ab|c")]
    [InlineData("e\u0301👍🏽x", "Home Right Delete", "e\u0301|x")]
    [InlineData("one two  three", "^Backspace ^Left", "one |two  ")]
    [InlineData("one two", "+Left +Left +Left ^X Home ^V", "two|one ")]
    [InlineData("one two", "Home +Right +Right Right", "on|e two")]
    [InlineData("one", "^A ^C", "|")]
    [InlineData("", "Left Backspace Right Delete ^Left ^Right ^X", "|")]
    public void Keys_edit_whole_characters(string typed, string keys, string withCaret)
    {
        Input.Type(typed);
        Press(keys);
        // The bar lands at the caret and so makes its position visible in the text.
        Input.Type("|");
        Frames();

        Assert.Equal(withCaret, field.Text);
    }

    /// <summary>
    /// The limit counts UTF-16 units: after "abcd" one is left, too few for the emoji, which is
    /// dropped whole. In the second row the line break becomes one space, the lone surrogate and
    /// the null character vanish, and the cut falls after five.
    /// </summary>
    [Theory]
    [InlineData("abcd😀", "ABCD")]
    [InlineData("a\r\nb\ud83d\0cdefg\n", "A BCD")]
    public void A_paste_is_cleaned_validated_and_cut_between_characters(string pasted, string kept)
    {
        (field.CharacterLimit, field.ValidateCharacter, Input.Clipboard.Text) = (5, char.ToUpperInvariant, pasted);

        Press("^V");

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Composed_text_counts_only_once_it_is_finished_and_enter_submits()
    {
        Input.Compose("ふね");
        // While text is being composed, Enter does not submit: the label shows the composition,
        // but Text stays empty and no event is raised.
        Press("Enter");
        Assert.Equal(("", "ふね", false), (field.Text, field.TextLabel!.Text, field.Placeholder!.IsLive));

        Input.Type("船");
        Press("Enter");
        // Setting the text it already has raises no second "changed" event.
        field.Text = "船";

        Assert.Equal(["changed 船", "ended 船", "submitted 船"], events);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Hiding_the_field_gives_the_keyboard_back()
    {
        field.Object.Parent!.Active = false;

        Assert.Null(Input.Focus);
        Assert.Equal(["ended "], events);
    }

    [Fact]
    public void The_mouse_selects_in_a_scrolled_line()
    {
        Input.Type("All hands on deck, there is an impostor <b>aboard");
        Frames();
        // The text is wider than the line and the caret is at its end, so the last word should
        // touch the right edge of the box. Its measured width then gives the place where it
        // starts.
        var box = field.TextLabel!.Rect.WorldBox;
        var lastWord = new Label { Text = "aboard" }.PreferredWidth;

        Input.MovePointer(new Vector2(box.Right - lastWord, box.Centre.Y));
        Input.PressPointer();
        // Dragging past the edge has to select up to the end of the text.
        Input.MovePointer(new Vector2(box.Right + 50, box.Centre.Y));
        Input.ReleasePointer();
        Press("^C");

        Assert.Equal("aboard", Input.Clipboard.Text);
        // The first added field is empty and shows its placeholder in the picture; the second
        // holds a long text without focus.
        Show(new Vector2(960, 700));
        Show(new Vector2(960, 380)).Text = "A field that is not edited shows its beginning";
        Shot("InputField");
    }

    private static InputField Show(Vector2 position)
    {
        var (text, placeholder) = (new InputLabel(), new Label { Text = "Your name", Alpha = 0.5f });
        var field = new InputField { TextLabel = text, Placeholder = placeholder };
        var back = new Image { Color = Color.Hex("#3d5a73"), TakesPointer = true };
        // The label and the placeholder share one box, so they occupy the same place.
        var line = new SceneObject("line").With(new RectNode { ExtraSize = new Vector2(460, 60) }, text, placeholder);
        var node = new SceneObject("field", line).With(new RectNode { ExtraSize = new Vector2(500, 80) }, back, field);
        Scenes.Add(InterfaceRoot.Create("root", 0, node));
        node.Position = position;
        return field;
    }

    /// <summary>"^" holds Control and "+" holds Shift.</summary>
    private static void Press(string keys)
    {
        foreach (var name in keys.Split(' '))
        {
            if (name[0] is '^' or '+')
                Input.PressKey(name[0] == '^' ? Key.Control : Key.Shift);

            Input.PressKey(Enum.Parse<Key>(name.TrimStart('^', '+')));
            // Releases the modifier along with the key, so "^" and "+" hold for a single name.
            Input.ReleaseAll();
        }

        Frames();
    }
}
