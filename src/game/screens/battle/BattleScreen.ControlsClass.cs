/*
 * Holds the screen's references to its layout: each attribute gives the path of one part, with
 * slashes leading from a parent to what lies inside it. The fields start out null, so they must be
 * filled before the screen's Init hooks up their clicks. The rest of the screen reads them to
 * show, hide and write to the parts, so a change of path or type has to match the layout.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

public sealed partial class BattleScreen
{
    /// <summary>The named parts of <see cref="BattleScreenLayout"/>.</summary>
    public sealed class ControlsClass
    {
        [Control("menu")] public ButtonLabelRich MenuButton = null!;
        [Control("map")] public ButtonLabelRich MapButton = null!;
        [Control("impostor")] public ButtonLabelRich ImpostorButton = null!;
        [Control("reset tasks")] public Button ResetTasksButton = null!;
        [Control("room")] public Label RoomNameLabel = null!;
        [Control("log")] public Label LogText = null!;
        [Control("alarm")] public Image ReadOverlay = null!;
        [Control("death")] public Image Death = null!;

        [Control("progress")] public SliderSmoother TaskProgress = null!;
        [Control("progress/caption")] public Label TaskDoneLabel = null!;
        [Control("tasks and chat")] public SceneObject TasksChat = null!;
        /// <summary>
        /// Rows are copied in here, and its parent is the panel that UpdateTaskState slides
        /// sideways.
        /// </summary>
        [Control("tasks and chat/tasks/rows")] public SceneObject TasksHolder = null!;
        [Control("tasks and chat/tasks/tab")] public ButtonLabelRich TaskListButton = null!;
        [Control("tasks and chat/tasks/tab/open")] public SceneObject TaskListButtonOpen = null!;
        [Control("tasks and chat/tasks/tab/close")] public SceneObject TaskListButtonClose = null!;

        [Control("mini-game")] public Animator Minigame = null!;
        [Control("mini-game/frame/close")] public Button MinigameCloseButton = null!;
        /// <summary>
        /// Copies of the mini-games are put in here. ForgetMinigames destroys all its children, and
        /// a tap inside its rectangle closes no panel.
        /// </summary>
        [Control("mini-game/frame/games")] public RectNode MinigameGame = null!;
        [Control("mini-game/completed")] public SceneObject TaskCompleted = null!;
        [Control("mini-game/failed")] public SceneObject TaskFailed = null!;

        [Control("cameras")] public Animator SecCamsMonitor = null!;
        /// <summary>
        /// Paired with the ship's cameras by index; ConnectCameras throws when the counts differ.
        /// </summary>
        [ControlArray("cameras/frame/views")] public Image[] SecCams = null!;
        [Control("cameras/frame/close")] public Button SecCamsCloseButton = null!;

        [Control("minimap")] public SceneObject Minimap = null!;
        [Control("minimap/frame/window/chart")] public Image MinimapPicture = null!;
        [Control("minimap/frame/header/label")] public Label MinimapTitle = null!;
        [Control("minimap/frame/close")] public Button MinimapCloseButton = null!;

        [Control("emergency")] public EmergencyButtonController EmergencyButton = null!;
        [Control("achievement")] public AchievementsBadge AchieveBadge = null!;
    }
}
