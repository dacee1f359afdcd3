/*
 * Shows a claimed reward and then switches its own object off once the clock reaches hideTime.
 * Calling Show again sets a new deadline.
 */
using Tamsel;

namespace Vantorel.Screens;

/// <summary>The banner that shows for a moment what a claim has paid.</summary>
public sealed class RewardPopup : ControlsBehavior
{
    /// <summary>
    /// The row's claim routine waits just as long before it covers itself.
    /// </summary>
    public const float Seconds = 1.9f;

    public ControlsClass Controls = null!;

    private float hideTime;

    public override object GetControls() => Controls;

    public void Show(int count)
    {
        Controls.Text_header.Text = Locale.AchievementsGroupScreen_achievement_reward_claimed;
        Controls.Text_counter.Text = $"x{count}";
        // Set before the object is activated, because OnUpdate would hide the banner again on an
        // old deadline.
        hideTime = Clock.Time + Seconds;
        Object.Active = true;
    }

    protected override void OnUpdate() => Object.Active = Clock.Time < hideTime;

    public sealed class ControlsClass
    {
        [Control("header/label")] public Label Text_header = null!;
        [Control("count")] public Label Text_counter = null!;
    }
}
