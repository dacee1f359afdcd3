using System.Globalization;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>For a step without a game of its own: it is done a few seconds after it was first opened.</summary>
public sealed class TempMiniGameController : MiniGameBehaviour, ITaskMiniGame
{
    private static readonly NumberFormatInfo Percentage = new() { PercentPositivePattern = 1 };

    private float timeStart;
    private bool raised;

    public Label ProgressText { get; set; } = null!;
    public Label Header { get; set; } = null!;
    public Label Description { get; set; } = null!;
    public Image CheckImage { get; set; } = null!;
    public float Duration { get; set; } = 5;

    public void SetTask(TaskData taskData)
    {
        var texts = LocaleManager.Instance;
        Header.Text = Locale.task;
        Description.Text = $"{texts.GetRoom(taskData.Room)}: {texts.GetTask(taskData.Type, taskData.Level)}";
    }

    public override void ResetGame() => (timeStart, raised) = (Clock.SceneTime, false);

    protected override void OnCreate() => timeStart = Clock.SceneTime;

    protected override void OnUpdate()
    {
        var progress = Math.Min((Clock.SceneTime - timeStart) / Duration, 1);
        CheckImage.Object.Active = progress >= 1;
        ProgressText.Text = progress.ToString("P0", Percentage);
        if (progress >= 1 && !raised)
        {
            raised = true;
            RaiseDone(true);
        }
    }
}
