namespace Vantorel.Screens;

/// <summary>Where the player changes the settings and the language.</summary>
public sealed class SettingsScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public OrderedDictionary<string, string> Langs { get; } = [];

    public void SetInGame(bool inGame) => _ = inGame;

    public override object GetControls() => Controls;

    public sealed class ControlsClass;
}
