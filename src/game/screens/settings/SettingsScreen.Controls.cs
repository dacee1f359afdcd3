/*
 * Ties each control of the settings screen to its place in the scene by a path of object names.
 * The paths fall under two tabs: what begins with "card/general" belongs to Tab1, and what begins
 * with "card/more" belongs to Tab2, so switching one tab object hides its whole group.
 * SettingsScreen reaches the fields through Controls to set texts, bind settings and subscribe to
 * clicks.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Common;

namespace Vantorel.Screens;

public sealed partial class SettingsScreen
{
    public sealed class ControlsClass
    {
        /// <summary>
        /// These prefixes must be constants, since an attribute takes only constant arguments. Each
        /// ends in a slash, so Steering + "size/slider" gives
        /// "card/general/left/controls/size/slider".
        /// </summary>
        private const string Steering = "card/general/left/controls/";
        private const string Audio = "card/general/left/audio/";
        private const string Language = "card/general/language/";
        private const string Switches = "card/more/switches/";
        private const string Hints = "card/more/hints/";

        [Control("title")] public Label Header = null!;
        [Control("card/tabs/general")] public ToggleLabelRich MainToggle = null!;
        [Control("card/tabs/more")] public ToggleLabelRich AdditionalToggle = null!;
        /// <summary>
        /// The parent of the steering, audio and language groups. MainToggle shows and hides it.
        /// </summary>
        [Control("card/general")] public SceneObject Tab1 = null!;
        /// <summary>
        /// The parent of the switches and the hints. AdditionalToggle shows and hides it.
        /// </summary>
        [Control("card/more")] public SceneObject Tab2 = null!;
        [Control("leave")] public ButtonLabelRich LeaveGameButton = null!;

        [Control(Steering + "heading/label")] public Label ControlsLabel = null!;
        [Control(Steering + "joystick")] public ToggleSlider JoystickToggle = null!;
        [Control(Steering + "size/label")] public Label JoystickSizeLabel = null!;
        [Control(Steering + "size/slider")] public Slider JoystickSizeSlider = null!;

        [Control(Audio + "heading/label")] public Label AudioLabel = null!;
        [Control(Audio + "effects/label")] public Label SoundVolumeLabel = null!;
        [Control(Audio + "effects/slider")] public Slider SoundVolumeSlider = null!;
        [Control(Audio + "music/label")] public Label MusicVolumeLabel = null!;
        [Control(Audio + "music/slider")] public Slider MusicVolumeSlider = null!;

        [Control(Language + "heading/label")] public Label LangLabel = null!;
        [Control(Language + "list")] public ScrollView Scroll = null!;

        [Control(Switches + "chat/heading/label")] public Label ChatFilterLabel = null!;
        [Control(Switches + "chat/switch")] public ToggleSlider ChatFilterToggle = null!;
        [Control(Switches + "adverts/heading/label")] public Label AdsLabel = null!;
        [Control(Switches + "adverts/switch")] public ToggleSlider AdvertismentToggle = null!;

        [Control(Hints + "heading/label")] public Label TutorialLabel = null!;
        [Control(Hints + "show")] public Toggle PopupsToggle = null!;
        /// <summary>
        /// Both texts lie below the toggle's own object in the scene, so moving or renaming "show"
        /// changes three paths.
        /// </summary>
        [Control(Hints + "show/label")] public Label PopupsToggleLabel1 = null!;
        [Control(Hints + "show/note")] public Label PopupsToggleLabel2 = null!;
        [Control(Hints + "reset/label")] public Label ResetTutorialLabel = null!;
        [Control(Hints + "reset/button")] public ButtonLabelRich ResetTutorialButton = null!;
    }
}
