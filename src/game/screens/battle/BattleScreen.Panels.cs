/*
 * Opens and closes the panels so that one gives way to the next. OpenPanel dismisses what is
 * there, pauses the player and starts a short delay during which taps outside don't close.
 * ClosePopup lifts the pause and either removes the panel at once or starts its fade, which is
 * kept in closing until FinishClosing takes the panel away and runs the follow-up. DismissPanels
 * can cut that fade short at any time, so the follow-up is not lost.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;

namespace Vantorel.Screens;

// What the panels have in common, and the simplest of them, the camera monitor. At most one panel is open.
public sealed partial class BattleScreen
{
    internal const string HideTrigger = "hide";
    internal const float HideSeconds = 0.5f;

    /// <summary>Keeps the tap that opened a panel, or its nervous second, from closing it again.</summary>
    private const float CloseDelaySeconds = 0.5f;

    private float closeAllowTime;

    /// <summary>The panel that is fading out, with the routine that waits for it and what is to follow.</summary>
    private (Animator Panel, Routine Fading, Action? AfterClose)? closing;

    /// <summary>
    /// Raises the end of watching as soon as the fade starts, not when the panel is gone.
    /// </summary>
    public void CloseCameras(bool overSettings)
    {
        if (!Controls.SecCamsMonitor.Object.Active || closing is not null)
            return;

        ClosePopup(overSettings, Controls.SecCamsMonitor, afterClose: null, noCloseAnimation: false);
        GameEvents.Raise(GameEvent.CamerasWatching(false));
    }

    /// <summary>Lets the player go on, or opens the settings, and takes the panel away.</summary>
    public void ClosePopup(bool overSettings, Animator panel, Action? afterClose, bool noCloseAnimation)
    {
        GameEvents.Raise(GameEvent.Pause(false));
        // A screen that isn't live can't count on a routine to finish the fade, so the panel goes
        // at once.
        if (noCloseAnimation || !IsLive)
        {
            TakeAway(panel, afterClose);
        }
        else
        {
            panel.SetTrigger(HideTrigger);
            closing = (panel, StartRoutine(AwaitFade()), afterClose);
        }

        // Comes last: OpenSettings finishes the fade just begun and pauses again, which the
        // Pause(false) above would otherwise undo.
        if (overSettings)
            OpenSettings();

        IEnumerator AwaitFade()
        {
            yield return Wait.Seconds(HideSeconds);
            FinishClosing();
        }
    }

    private static void TakeAway(Animator panel, Action? afterClose)
    {
        panel.Object.Active = false;
        afterClose?.Invoke();
    }

    /// <summary>
    /// Finds the spot, active or not, that holds this step; the root stands in when none does.
    /// </summary>
    private static TaskController SpotOf(TaskData step, TaskController root) =>
        root.Object.FindBelow<TaskController>(includeInactive: true).Find(spot => spot.Data == step) ?? root;

    private void OpenSettings()
    {
        DismissPanels();
        GameEvents.Raise(GameEvent.Pause(true));
        screenManager.Settings.Open();
    }

    private void OnActionActivate(GameEvent activation)
    {
        var action = activation.ActionData!;
        // Steps are told by their type, before any name is compared.
        if (action is TaskData step)
            OpenMinigame(step);
        else if (action.Name == ActionName.SecCams)
            OpenCameras();
        else if (action.Name == ActionName.Sabotage)
            MiniMapToggle(MiniMapType.Sabotage, showTask: false, showPlayers: false, showSabotage: true);
        else if (action.Name == ActionName.Admin)
            MiniMapToggle(MiniMapType.Admin, showTask: false, showPlayers: true, showSabotage: false);
    }

    private void OpenPanel(SceneObject panel)
    {
        // Must precede the pause, because closing another panel raises Pause(false).
        DismissPanels();
        GameEvents.Raise(GameEvent.Pause(true));
        panel.Active = true;
        closeAllowTime = Clock.SceneTime + CloseDelaySeconds;
    }

    private void FinishClosing()
    {
        if (closing is not var (panel, fading, afterClose))
            return;

        // Cleared before the follow-up runs, so that it finds no panel closing and a repeated call
        // does nothing. When the fade's own routine calls this, stopping it is harmless, as it has
        // no steps left.
        closing = null;
        fading.Stop();
        TakeAway(panel, afterClose);
    }

    /// <summary>Closes at once whatever is open or closing, and tells everybody who has to know.</summary>
    private void DismissPanels()
    {
        // CloseMinigame and CloseCameras do nothing during a fade, and CloseMinigame also refuses
        // while a result is shown, so both states are ended first.
        FinishClosing();
        StopResult();
        CloseMinigame(overSettings: false, noCloseAnimation: true);
        CloseCameras(overSettings: false);
        // CloseCameras fades on a live screen; this second call completes that fade.
        FinishClosing();
        CloseMiniMap();
        Controls.EmergencyButton.Hide();
    }

    private void CloseOnTapOutside()
    {
        var point = Input.PointerPosition;
        // A panel opened at 12.0 ignores taps up to and including 12.5.
        if (!Input.PointerDown || Clock.SceneTime <= closeAllowTime || Controls.MinigameGame.Contains(point))
            return;

        // The tap that closes a panel also opens the settings if it fell on the menu button.
        var overSettings = Controls.MenuButton.Rect.Contains(point);
        CloseMinigame(overSettings, noCloseAnimation: false);
        CloseCameras(overSettings);
    }

    private void ConnectCameras(SecCamController[] secCams)
    {
        // Zip would silently drop the surplus of the longer list, so unequal counts are refused.
        if (secCams.Length != Controls.SecCams.Length)
            throw new InvalidOperationException("secCams.Length != Controls.SecCams.Length");

        foreach (var (camera, view) in secCams.Zip(Controls.SecCams))
            view.Picture = camera.RenderTextureGet((int)view.Rect.Width, (int)view.Rect.Height);
    }

    private void OpenCameras()
    {
        OpenPanel(Controls.SecCamsMonitor.Object);
        GameEvents.Raise(GameEvent.CamerasWatching(true));
    }
}
