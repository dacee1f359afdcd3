/*
 * Opens a popup that tells how many tokens were given. Show writes the count and then opens, while
 * the fixed texts come from UpdateLocalization. Both buttons do no more than close it.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>Shows the tokens that the player has just been given.</summary>
public sealed class PopupAchievementReward : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public void Show(int tokenCount)
    {
        Controls.ValueText.Text = $"x{tokenCount}";
        // The screen beneath is to stay open, so closing the popup leads back to it.
        Open(closePrevious: false);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.PopupAchievementReward_your_reward;
        Controls.BuyButton.Label.Text = Locale.close;
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        Controls.BuyButton.Clicked += Close;
    }

    public sealed class ControlsClass
    {
        [Control("card/close")] public Button CloseButton = null!;
        [Control("card/header")] public Label Header = null!;
        /// <summary>
        /// Bound to the "done" node and labelled as a close button; nothing is bought with it.
        /// </summary>
        [Control("card/done")] public ButtonLabelRich BuyButton = null!;
        [Control("card/reward/count")] public Label ValueText = null!;
    }
}
