using Vantorel.Battle;

namespace Vantorel.Screens;

public sealed partial class BattleScreen
{
    /// <summary>One row of the task list, with its marker on the minimap.</summary>
    public sealed class TaskInfo(TaskController controller, Label label, SceneObject indicator)
    {
        private const float BlinkSeconds = 0.5f;

        private Color[]? blinkColors;
        private float nextBlinkTime;

        /// <summary>The task's root spot.</summary>
        public TaskController Controller { get; } = controller;

        public Label Label => label;

        public SceneObject Indicator => indicator;

        public TaskData Data => Controller.Data;

        public TaskType Type => Data.Type;

        public Func<string> TextGet { get; private set; } = () => "";

        /// <summary>The spot of the step that the row names.</summary>
        public TaskController Spot { get; private set; } = controller;

        /// <summary>While the radio is down, only its own repair is known.</summary>
        public bool IsJammed => BattleController.SabotagedComms && Data.SabotageRepair != SabotageType.Communications;

        public void ShowStep(TaskData step, bool completed)
        {
            Spot = SpotOf(step, Controller);
            TextGet = TaskDataToFunc(step, completed);
            UpdateText();
        }

        public void UpdateText() => label.Text = TextGet();

        /// <summary>From now on the row counts its seconds down, in two colours by turns.</summary>
        public void StartCountdown(Color[] colors)
        {
            blinkColors = colors;
            BlinkWhenDue();
        }

        public void BlinkWhenDue()
        {
            if (blinkColors is null || Clock.SceneTime < nextBlinkTime)
                return;

            nextBlinkTime = Clock.SceneTime + BlinkSeconds;
            label.Color = blinkColors[IsBlinkOn ? 0 : 1];
            UpdateText();
        }

        public void Destroy()
        {
            indicator.Destroy();
            label.Object.Destroy();
        }
    }
}
