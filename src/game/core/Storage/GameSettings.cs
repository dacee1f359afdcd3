using Newtonsoft.Json;
using Vantorel.Screens;

namespace Vantorel;

/// <summary>The player's settings, as the settings file holds them.</summary>
public sealed class GameSettings
{
    /// <summary>Whether the player walks with the joystick, rather than by pointing where to go.</summary>
    [JsonProperty("uj")]
    public bool UseJoystick { get; set; } = true;

    [JsonProperty("js")]
    public float JoystickSize { get; set; } = 0.5f;

    [JsonProperty("sv")]
    public float SoundVolume { get; set; } = 0.5f;

    [JsonProperty("mv")]
    public float MusicVolume { get; set; } = 0.5f;

    [JsonProperty("fc")]
    public bool FilterChat { get; set; } = true;

    [JsonProperty("ua")]
    public bool UseAds { get; set; } = true;

    [JsonProperty("tps", NullValueHandling = NullValueHandling.Ignore)]
    public List<TutorialPopup.PopupType> TutorialsPopupsSeen { get; set; } = [];

    [JsonProperty("dt")]
    public bool DisableTutorial { get; set; }
}
