namespace Vantorel.Engine;

/// <summary>What gets the keyboard, in place of the game, while it is the <see cref="Input.Focus"/>.</summary>
public interface ITextReceiver
{
    /// <summary>A press outside this object, or hiding it, takes the focus away.</summary>
    SceneObject Object { get; }

    /// <summary>A key went down, or repeats because it is held.</summary>
    void OnKey(Key key, bool shift, bool control);

    void OnText(string text);

    /// <summary>
    /// The text that an input method is still putting together; empty when it has finished or given up.
    /// </summary>
    void OnComposition(string text);

    void OnFocusLost();
}
