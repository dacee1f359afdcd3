using Tamsel;

namespace Vantorel.Screens;

/// <summary>One line of text on black: a meeting's verdict, or why the player is leaving the ship.</summary>
public sealed class BlackScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    /// <summary>The text is shown as it stands, since it may hold a player's name.</summary>
    public void Show(string text)
    {
        Controls.Label.Text = text;
        if (screenManager.TopScreen != this)
            Open();
    }

    public sealed class ControlsClass
    {
        [Control("words/label")] public Label Label = null!;
    }
}
