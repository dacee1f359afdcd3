/*
 * Handles what the keyboard and the input method send to the field. Finished text and editing keys
 * change the editor, then Show redraws and Report raises Changed if the text differs from the copy
 * taken beforehand. Text still being composed stays outside the editor, so it is displayed without
 * altering Text.
 */
namespace Vantorel.Engine;

public partial class InputField
{
    void ITextReceiver.OnText(string text)
    {
        var before = Text;
        // Cleared before Show, which would otherwise draw the composition in place of the caret or
        // selection.
        composition = "";
        Insert(text);
        Show();
        Report(before);
    }

    void ITextReceiver.OnComposition(string text)
    {
        composition = text;
        Show();
    }

    void ITextReceiver.OnKey(Key key, bool shift, bool control)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
            return;

        if (key == Key.Enter)
        {
            Submit();
        }
        else if (key == Key.Escape)
        {
            Unfocus();
        }
        else
        {
            var before = Text;
            Edit(key, shift, control);
            Show();
            Report(before);
        }
    }

    private void Submit()
    {
        // Focus goes first, so a handler of Submitted that focuses the field again is not undone.
        if (!KeepsFocusOnSubmit)
            Unfocus();

        Submitted?.Invoke(Text);
    }

    private void Edit(Key key, bool shift, bool control)
    {
        var back = control ? editor.WordBefore(editor.Caret) : editor.CharacterBefore(editor.Caret);
        var ahead = control ? editor.WordAfter(editor.Caret) : editor.CharacterAfter(editor.Caret);
        // Without shift, an arrow only drops the selection: with 2 to 5 selected, Left goes to 2
        // and Right to 5.
        var collapses = editor.HasSelection && !shift;
        switch (key)
        {
            case Key.Left:
                editor.MoveTo(collapses ? editor.SelectionStart : back, shift);
                break;
            case Key.Right:
                editor.MoveTo(collapses ? editor.SelectionEnd : ahead, shift);
                break;
            case Key.Home or Key.Up:
                editor.MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                editor.MoveTo(Text.Length, shift);
                break;
            case Key.Backspace:
                // With a selection, DeleteTo ignores the index and removes the selection instead.
                editor.DeleteTo(back);
                break;
            case Key.Delete:
                editor.DeleteTo(ahead);
                break;
            case Key.A when control:
                editor.Select(0, Text.Length);
                break;
            case Key.C or Key.Insert when control && editor.HasSelection:
                Input.Clipboard.Text = editor.Selection;
                break;
            case Key.X when control && editor.HasSelection:
                Input.Clipboard.Text = editor.Selection;
                editor.DeleteTo(editor.Caret);
                break;
            case Key.V when control:
            case Key.Insert when shift:
                // Outer line breaks are trimmed because the editor would turn them into spaces, as
                // it does with inner ones.
                Insert(Input.Clipboard.Text.Trim('\r', '\n'));
                break;
        }
    }

    private void Insert(string text)
    {
        var accepted = ValidateCharacter is null
            ? text
            : string.Concat(text.Select(ValidateCharacter)).Replace("\0", "");
        // Inserting nothing would still delete the selection, so a refused character must not
        // reach the editor.
        if (accepted.Length > 0)
            editor.Insert(accepted, CharacterLimit);
    }
}
