using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>One line of text that the player edits. Its object needs a graphic that takes the pointer.</summary>
public partial class InputField : Selectable, ITextReceiver, IDragHandler
{
    private const float DoubleClickSeconds = 0.4f;

    private TextEditor editor = new();
    [NotCopied] private string composition = "";
    [NotCopied] private (float Time, int Index) lastPress = (float.NegativeInfinity, 0);

    /// <summary>Raised whenever the text becomes another, by the player's hand or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EndedEdit;

    public InputLabel? TextLabel { get; set; }

    /// <summary>On show while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>In UTF-16 units; 0 is no limit. A character that would cross it is left out whole.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Replaces each character that is typed or pasted; '\0' refuses it.</summary>
    public Func<char, char>? ValidateCharacter { get; set; }

    /// <summary>For a chat, where one message follows another.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            SetWithoutNotice(value);
            Report(before);
        }
    }

    public bool IsFocused => Input.Focus == this;

    public void SetWithoutNotice(string? text)
    {
        if (text != Text)
        {
            editor.Select(0, Text.Length);
            editor.Insert(text ?? "", CharacterLimit);
            Show();
        }
    }

    /// <summary>Takes the keyboard, unless the field is hidden or disabled.</summary>
    public void Focus()
    {
        if (IsLive && IsInteractable && !IsFocused)
        {
            Input.Focus = this;
            editor.MoveTo(Text.Length, extend: false);
            Show();
        }
    }

    /// <summary>Takes the keyboard so that typing replaces the text.</summary>
    public void FocusAndSelectAll()
    {
        Focus();
        editor.Select(0, Text.Length);
        Show();
    }

    public void Unfocus()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        var extend = IsFocused && Input.ShiftHeld;
        Focus();
        if (IndexUnder(pointer) is not { } index)
            return;

        if (index == lastPress.Index && Clock.Time - lastPress.Time < DoubleClickSeconds)
            editor.SelectWordAt(index);
        else
            editor.MoveTo(index, extend);

        lastPress = (Clock.Time, index);
        Show();
    }

    public void OnDrag(Pointer pointer)
    {
        if (IndexUnder(pointer) is { } index)
        {
            editor.MoveTo(index, extend: true);
            Show();
        }
    }

    void ITextReceiver.OnFocusLost()
    {
        composition = "";
        editor.MoveTo(editor.Caret, extend: false);
        Show();
        EndedEdit?.Invoke(Text);
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (IsFocused && !IsInteractable)
            Unfocus();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    private int? IndexUnder(Pointer pointer) =>
        IsFocused && composition.Length == 0 ? TextLabel?.IndexAt(pointer.Position) : null;

    private void Report(string before)
    {
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        var (start, end) = (editor.SelectionStart, editor.SelectionEnd);
        var composing = composition.Length > 0;
        Placeholder?.Enabled = Text.Length == 0 && !composing;
        if (composing)
        {
            TextLabel?.Text = Text[..start] + composition + Text[end..];
            TextLabel?.Mark(start + composition.Length, start, start + composition.Length, composing);
        }
        else
        {
            TextLabel?.Text = Text;
            TextLabel?.Mark(IsFocused ? editor.Caret : null, start, end, composing);
        }
    }
}
