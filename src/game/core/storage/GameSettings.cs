using Newtonsoft.Json;
using Vantorel.Screens;

namespace Vantorel;

/// <summary>The player's settings, as the settings file holds them.</summary>
public sealed class GameSettings
{
    private const float Half = 0.5f;

    /// <summary>Whether the player walks with the joystick, rather than by pointing where to go.</summary>
    [JsonProperty("uj")]
    public bool UseJoystick { get; set; } = true;

    [JsonProperty("js")]
    public float JoystickSize { get; set => field = AsShare(value); } = Half;

    [JsonProperty("sv")]
    public float SoundVolume { get; set => field = AsShare(value); } = Half;

    [JsonProperty("mv")]
    public float MusicVolume { get; set => field = AsShare(value); } = Half;

    [JsonProperty("fc")]
    public bool FilterChat { get; set; } = true;

    [JsonProperty("ua")]
    public bool UseAds { get; set; } = true;

    [JsonProperty("tps", NullValueHandling = NullValueHandling.Ignore)]
    public List<TutorialPopup.PopupType> TutorialsPopupsSeen { get; set; } = [];

    [JsonProperty("dt")]
    public bool DisableTutorial { get; set; }

    // A damaged file can hold any number.
    private static float AsShare(float value) => value is >= 0 and <= 1 ? value : Half;
}
