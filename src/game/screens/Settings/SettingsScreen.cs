namespace Vantorel.Screens;

/// <summary>Where the player changes the settings and the language.</summary>
public sealed class SettingsScreen : Component
{
    /// <summary>Each language's own name, by its code. Start-up fills it from the data asset.</summary>
    public OrderedDictionary<string, string> Langs { get; } = [];
}
